namespace Qrv.Domrel.Core.Audio;

/// <summary>What the author of a zone sees of it.</summary>
public abstract class AuthoredZone
{
    public string ZoneName = "";
    public Color GizmoColor;
    public bool GizmoSolid;
    public bool EditLock;
}
