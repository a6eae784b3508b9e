using Silk.NET.OpenGL;

namespace Qrv.Engine.Desktop.Graphics;

/// <summary>
/// A software renderer sets up a frame's triangles on the drawing thread and paints them on its own threads only once the frame is
/// handed on, so that each waits for the other. Handing on a part of the frame as soon as the painters are idle lets them paint it
/// while the rest is set up: a fifth off the costliest frames. Never more than one part waits, as every part that the driver had
/// in hand at once it keeps, with what it drew with, until it is needed again.
/// </summary>
internal sealed class PaintingStarts(GL gl)
{
    /// <summary>Fewer, and the painters wait on the setup of each part; more, and they wait on the first.</summary>
    public const int TrianglesPerPart = 6000;

    private nint _lastPart;
    private int _trianglesSince;

    /// <summary>Whether anything was drawn since the driver last took up the parts that it kept.</summary>
    public bool HasDrawn { get; set; }

    /// <summary>Called after each draw, with its triangles.</summary>
    public void Drew(int triangles)
    {
        _trianglesSince += triangles;
        HasDrawn = true;
        if (_trianglesSince < TrianglesPerPart || (_lastPart != 0 && gl.ClientWaitSync(_lastPart, 0u, 0ul) == GLEnum.TimeoutExpired))
        {
            return;
        }

        if (_lastPart != 0)
        {
            gl.DeleteSync(_lastPart);
        }

        // A fence hands on what came before it.
        _lastPart = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        _trianglesSince = 0;
    }
}
