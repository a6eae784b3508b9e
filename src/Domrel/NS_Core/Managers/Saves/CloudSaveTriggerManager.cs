/*
 * Passes checkpoints from the base class on to the cloud save, but only when the interval in real
 * time has gone by since Init or the last request.
 */
namespace Qrv.Domrel.Core.Managers;

/// <summary>Asks for a cloud synchronisation at a checkpoint, at most once in five minutes.</summary>
public sealed class CloudSaveTriggerManager : CheckpointListener<CloudSaveTriggerManager>
{
    private double lastTime;

    public override void Init()
    {
        base.Init();
        lastTime = Time.RealSeconds;
    }

    public void TriggerCloudSaveManager()
    {
        if (Time.RealSeconds >= lastTime + CloudSaveManager.CLOUD_SAVE_TRIGGER_INTERVAL)
        {
            // Set before the call, so a failed attempt also waits out the interval.
            lastTime = Time.RealSeconds;
            Logging.Log("CloudSaveTriggerManager.TriggerCloudSaveManager()");
            CloudSaveManager.TrySynchronizeWithCloud();
        }
    }

    protected override void OnCheckpoint() => TriggerCloudSaveManager();
}
