namespace Qrv.Domrel.Core.Audio;

/// <summary>Where the audio manager looks for a sound, in this order.</summary>
public sealed class AudioItemCollections : Asset
{
    public List<AudioItemCollection?> Collections = [];
}
