namespace Qrv.Engine.Timeline;

/// <summary>A stretch of a track, in seconds.</summary>
public sealed class TimelineClip
{
    public float Start;
    public float Duration;
    public string DisplayName = "";
    public ClipAsset? Asset;

    public float End => Start + Duration;
}
