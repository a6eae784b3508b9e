/*
 * Builds one scene object per authored reverb zone under a shared container, at start and again
 * whenever a rebuild is asked for.
 */
namespace Qrv.Domrel.Core.Audio;

/// <summary>Puts the authored reverb zones into the scene when it starts.</summary>
public sealed class ReverbZonesPlayer : Component
{
    public ReverbZones? reverbZones;

    private SceneObject? reverbZonesRoot;

    public ReverbZones? ReverbZones => reverbZones;

    public void RebuildReverbZones()
    {
        if (!Runtime.IsRunning)
        {
            return;
        }

        if (reverbZones is null)
        {
            Logging.Log_Warning("Reverb zones are missing!");
            return;
        }

        // The container is reused while it is alive and emptied before it is filled, or a second
        // rebuild would double every zone.
        reverbZonesRoot = reverbZonesRoot.IfAlive() ?? SceneObject.Create("ReverbZonesContainer");
        var container = reverbZonesRoot.Transform;
        foreach (var old in container.Children)
        {
            old.SceneObject.Destroy();
        }

        reverbZones.reverbZones.ForEach(zone => zone.CreateUnder(container));
    }

    protected override void OnStart() => RebuildReverbZones();
}
