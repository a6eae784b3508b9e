namespace Qrv.Domrel.Core.Audio;

/// <summary>Tracks that belong together, and the seconds of quiet before and between them.</summary>
public sealed class AlbumedMusic
{
    public int Album;
    public float MinWaitFirstTime = 5f;
    public float MaxWaitFirstTime = 5f;
    public float MinWait = 30f;
    public float MaxWait = 180f;
    public List<AudioItemID?> AudioItemIDs = [];
}
