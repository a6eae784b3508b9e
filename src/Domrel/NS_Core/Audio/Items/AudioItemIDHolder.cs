namespace Qrv.Domrel.Core.Audio;

/// <summary>All sound identifiers, and the source of their unique numbers.</summary>
public sealed class AudioItemIDHolder : Asset
{
    public int uniqueIDSufix;
    public List<AudioItemID> audioItemIDs = [];

    public List<AudioItemID> AudioItemIDs => audioItemIDs;

    public int GetNextUniqueSufix() => uniqueIDSufix++;
}
