namespace Qrv.Domrel.Core.Audio;

/// <summary>A box of the world with its own ambience.</summary>
public sealed class AmbientZone : AuthoredZone
{
    public Bounds ZoneBounds;
    public AudioItemID? ZoneAudioItemID;

    public bool Contains(Vector3 worldPosition) => ZoneBounds.Contains(worldPosition);
}
