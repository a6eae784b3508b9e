namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Where an object stood, and whether it showed, when a lighting state was baked.</summary>
public sealed class LightmapScenarioGO(string path, Vector3 lPos, Quaternion lRot, bool en)
{
    /// <summary>As in "/Room/Shutter".</summary>
    public string GOPath = path;

    public Vector3 LPos = lPos;
    public Quaternion LRot = lRot;
    public bool En = en;

    public LightmapScenarioGO()
        : this("", Vector3.Zero, Quaternion.Identity, false)
    {
    }
}
