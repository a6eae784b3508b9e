namespace Qrv.Services.SavedGames;

/// <summary>Which of two versions of a saved game stays when both are written.</summary>
public enum ConflictResolutionStrategy
{
    /// <summary>The one that was played longer; of two equal ones, the later.</summary>
    UseLongestPlaytime,
}
