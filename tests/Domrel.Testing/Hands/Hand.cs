namespace Qrv.Domrel.Testing;

/// <summary>Works one device through the engine's input queue. Each act runs the frames that it takes.</summary>
internal abstract class Hand(TestEngine game)
{
    protected const int GestureFrames = 10;

    /// <summary>Where it points, in screen pixels.</summary>
    public abstract Vector2 Position { get; }

    protected static InputQueue Queue => InputQueue.Current;

    public abstract void MoveTo(Vector2 point);

    public abstract void SetPressed(bool pressed);

    public abstract void ZoomIn(Vector2 point);

    public abstract void BackOut();

    /// <summary>Moves there evenly.</summary>
    public void Glide(Vector2 point, int frames)
    {
        var start = Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.LerpClamped(start, point, (float)frame / frames));
        }
    }

    /// <summary>Drags the picture by that many pixels, starting on the background.</summary>
    public virtual void LookAround(Vector2 pixels, int frames)
    {
        MoveTo(Reach.FindBackground(pixels));
        SetPressed(true);
        Glide(Position + pixels, frames);

        // A hand that has come to rest gives the camera no swing.
        RunFrames(frames);
        SetPressed(false);
    }

    protected void RunFrames(int count = 1) => game.RunFrames(count);
}
