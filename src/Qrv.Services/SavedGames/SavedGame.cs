namespace Qrv.Services.SavedGames;

/// <summary>Describes one saved game. Only an open one can be read, written or deleted.</summary>
public sealed record SavedGame(string FileName, string Description, TimeSpan TotalTimePlayed, bool IsOpen = false);
