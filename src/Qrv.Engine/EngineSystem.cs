namespace Qrv.Engine;

/// <summary>
/// A facility with state of its own for one run, such as physics or sound. It is made on first use by
/// <see cref="Runtime.System{T}"/> and called at these places of every frame, in the order that each declares.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Its place in every phase, lowest first, from <see cref="SystemOrder"/>; equals keep the order in which they were made.</summary>
    public abstract int Order { get; }

    /// <summary>After the host was polled, before loads are delivered and anything starts.</summary>
    protected internal virtual void BeginFrame()
    {
    }

    /// <summary>In each physics step, between the step hooks and the routines that wait for it.</summary>
    protected internal virtual void Simulate()
    {
    }

    /// <summary>Before the frame hooks.</summary>
    protected internal virtual void SendInputEvents()
    {
    }

    /// <summary>After the routines, before the late hooks.</summary>
    protected internal virtual void Animate()
    {
    }

    /// <summary>After the late hooks, when everything stands where it will be seen and heard.</summary>
    protected internal virtual void PrepareOutput()
    {
    }

    /// <summary>Also with no window.</summary>
    protected internal virtual void Draw()
    {
    }

    /// <summary>
    /// At a change of scene, once the last scene is destroyed and before the next one's first frame, and never during a phase:
    /// what was kept of the last scene until the next pass is let go now, so that it is not held while that frame uploads.
    /// </summary>
    protected internal virtual void ForgetTheLastScene()
    {
    }

    /// <summary>After every object is destroyed and every asset released.</summary>
    protected internal virtual void Shutdown()
    {
    }
}
