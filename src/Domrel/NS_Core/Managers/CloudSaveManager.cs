namespace Qrv.Domrel.Core.Managers;

/// <summary>Keeps the profiles in step with the cloud.</summary>
public sealed partial class CloudSaveManager : SurvivingSingleton<CloudSaveManager>
{
    /// <summary>Whether a synchronisation has begun.</summary>
    public static bool TrySynchronizeWithCloud()
    {
        Logging.Log(Instance(suppressError: true) is null
            ? "CloudSaveManager not in scene"
            : "CloudSaveManager.TrySynchronizeWithCloud: Platform not supported");
        return false;
    }
}
