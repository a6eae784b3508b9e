namespace Qrv.Engine.Timeline;

/// <summary>Tracks of clips that play side by side. It knows no scene: its player binds each track to an object.</summary>
public sealed class TimelineAsset : Asset
{
    /// <summary>Each bound to an object when it plays.</summary>
    public List<TimelineTrack> Tracks = [];

    /// <summary>The end of its last clip, in seconds.</summary>
    public float Duration => Tracks.SelectMany(track => track.Clips).Select(clip => clip.End).DefaultIfEmpty().Max();
}
