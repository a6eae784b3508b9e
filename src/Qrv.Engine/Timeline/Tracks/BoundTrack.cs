namespace Qrv.Engine.Timeline;

/// <summary>A track whose clips work on one object: animation clips on an animator, sounds on an audio source.</summary>
public class BoundTrack : TimelineTrack
{
    public override bool TakesBinding => true;
}
