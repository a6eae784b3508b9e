namespace Qrv.Domrel.Core.Audio;

/// <summary>The reverb zones of a scene.</summary>
public sealed class ReverbZones : Asset
{
    public List<ReverbZone> reverbZones = [];

    public int ReverbZonesCount => reverbZones.Count;

    public ReverbZone? GetZoneAtIndex(int index) => reverbZones.ElementAtOrDefault(index);
}
