namespace Qrv.Engine.Timeline;

/// <summary>A row of clips. This plain kind only groups or marks, and takes no binding.</summary>
public class TimelineTrack : StoredRecord
{
    /// <summary>In the order of their start.</summary>
    public List<TimelineClip> Clips = [];

    public virtual bool TakesBinding => false;

    /// <summary>Before the first clip of a run.</summary>
    protected internal virtual void Prepare(EngineObject? binding)
    {
    }
}
