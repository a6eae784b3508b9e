/*
 * Lets callers use cloud saves, achievements and event logging without any service behind them:
 * the methods do nothing or answer false, and only SetAuthenticate stores a value.
 */
namespace Qrv.Domrel.Core.Managers;

public sealed partial class CloudSaveManager
{
    public event Action<bool>? OnSynchronizedWithCloud { add { } remove { } }

    public event Action<bool>? OnRemovedFromCloud { add { } remove { } }

    /// <summary>
    /// False for every profile name, so callers must handle a removal that did not happen.
    /// </summary>
    public static bool TryRemoveFromCloud(string profileName) => false;
}

public sealed partial class AchievementManager
{
    public bool SetAuthenticate { get; set; }
}

public sealed class FacebookEventManager : MonoSingleton<FacebookEventManager>
{
    public bool CollectsAdvertiserId => false;

    public void ActivateFBApp() { }

    public void LogFinishGame() { }
}

public sealed class AppsFlyerEventManager : MonoSingleton<AppsFlyerEventManager>
{
    public void startSDK() { }

    public void LogFinishGame() { }
}
