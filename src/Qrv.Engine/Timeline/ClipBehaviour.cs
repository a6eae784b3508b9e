namespace Qrv.Engine.Timeline;

/// <summary>One run of a clip. Times are seconds from the clip's start.</summary>
public abstract class ClipBehaviour
{
    /// <summary>Also for a clip shorter than a frame, and again after a pause.</summary>
    protected internal virtual void OnClipStart(float time)
    {
    }

    /// <summary>In every frame that touches the clip; in the last, with its full length.</summary>
    protected internal virtual void OnClipFrame(float time)
    {
    }

    /// <summary>At its end, and when the timeline is paused or stopped.</summary>
    protected internal virtual void OnClipStop(bool isPaused)
    {
    }
}
