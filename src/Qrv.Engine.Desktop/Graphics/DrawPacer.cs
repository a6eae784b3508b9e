namespace Qrv.Engine.Desktop.Graphics;

/// <summary>
/// Tells when to start the device on what it was given so far. A renderer that paints on the processor sets up each draw's
/// triangles on the thread that asks for it, and its painting threads start only when what it holds is flushed: so a frame whose
/// triangles are all given before the first flush is set up and then painted, one after the other, where every so many triangles
/// the painting of one part goes on while the next is being set up.
/// </summary>
internal sealed class DrawPacer(int trianglesPerPart)
{
    private int _given;

    /// <summary>Whether the device should be flushed now, after a draw of this many triangles.</summary>
    public bool Drew(int triangles)
    {
        _given += triangles;
        if (_given < trianglesPerPart)
        {
            return false;
        }

        _given = 0;
        return true;
    }
}
