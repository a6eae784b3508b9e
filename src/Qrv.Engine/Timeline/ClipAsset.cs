namespace Qrv.Engine.Timeline;

/// <summary>What a <see cref="TimelineClip"/> does.</summary>
public abstract class ClipAsset : StoredRecord
{
    /// <summary>For one run, with what its track is bound to. None if that is of no use to it.</summary>
    protected internal abstract ClipBehaviour? CreateBehaviour(EngineObject? binding);
}
