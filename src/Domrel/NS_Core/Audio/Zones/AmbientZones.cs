namespace Qrv.Domrel.Core.Audio;

/// <summary>The ambient zones of a scene; where they overlap, the first is found.</summary>
public sealed class AmbientZones : Asset
{
    public List<AmbientZone> ambientZones = [];

    public int AmbientZonesCount => ambientZones.Count;

    public AmbientZone? GetZoneAtIndex(int index) => ambientZones.ElementAtOrDefault(index);
}
