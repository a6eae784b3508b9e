namespace Qrv.Services.SavedGames;

/// <summary>Describes one saved game. Only an open one can be read, written or deleted.</summary>
/// <param name="Strategy">Decides, when it is written, whether the version in the folder stays.</param>
public sealed record SavedGame(
    string FileName,
    string Description,
    TimeSpan TotalTimePlayed,
    bool IsOpen = false,
    ConflictResolutionStrategy Strategy = ConflictResolutionStrategy.UseLongestPlaytime);
