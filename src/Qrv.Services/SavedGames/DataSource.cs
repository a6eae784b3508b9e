namespace Qrv.Services.SavedGames;

/// <summary>Where a saved game is read from.</summary>
public enum DataSource
{
    /// <summary>From the shared folder itself, never from a copy kept on this device.</summary>
    ReadNetworkOnly,
}
