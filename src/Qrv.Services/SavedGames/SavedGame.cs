namespace Qrv.Services.SavedGames;

/// <summary>Describes one saved game. Only an open one can be read, written or deleted.</summary>
/// <param name="FileName">Its name in the saves folder, which names it in every call.</param>
/// <param name="Description">What the player is shown of it.</param>
/// <param name="TotalTimePlayed">Over all the runs that wrote it.</param>
/// <param name="IsOpen">Opened, and not yet closed, by the service.</param>
/// <param name="Strategy">Decides, when it is written, whether the version in the folder stays.</param>
public sealed record SavedGame(
    string FileName,
    string Description,
    TimeSpan TotalTimePlayed,
    bool IsOpen = false,
    ConflictResolutionStrategy Strategy = ConflictResolutionStrategy.UseLongestPlaytime);
