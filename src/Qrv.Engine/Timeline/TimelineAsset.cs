namespace Qrv.Engine.Timeline;

/// <summary>Tracks of clips that play side by side. It knows no scene: its player binds each track to an object.</summary>
public sealed class TimelineAsset : Asset
{
    public List<TimelineTrack> Tracks = [];

    /// <summary>The end of its last clip, in seconds.</summary>
    public float Duration => Tracks.SelectMany(track => track.Clips).Select(clip => clip.End).DefaultIfEmpty().Max();
}
