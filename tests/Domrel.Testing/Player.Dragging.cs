namespace Qrv.Domrel.Testing;

public sealed partial class Player
{
    private const float PixelsPerFrame = 8f;

    /// <summary>How long a thing has to stand still to count as having arrived.</summary>
    private const double RestSeconds = 0.1;

    private const double LongestCatchUp = 2;

    private Grip? _grip;

    private Grip Held => _grip ?? throw new InvalidOperationException("The player holds nothing.");

    /// <summary>Presses on it, and keeps holding until <see cref="LetGo"/>.</summary>
    public void Grab(string name) => Grab(Aim(name));

    /// <summary>Moves the hand so that the held thing's pivot would come to each of these world points in turn.</summary>
    public void MoveThrough(params ReadOnlySpan<Vector3> points)
    {
        foreach (var point in points)
        {
            MoveHand(ToScreen(Held.CentresOnPointer ? point : point + Held.Spot.World - Held.StartPosition));
            AwaitRest();
        }
    }

    public void LetGo()
    {
        _grip = null;
        _hand.SetPressed(false);
    }

    /// <summary>Leads its pivot through the world points. It may be stopped on the way, but fails if it does not move at all.</summary>
    public void Drag(string name, params ReadOnlySpan<Vector3> points)
    {
        Grab(name);
        MoveThrough(points);
        LetGoOfWhatMoved();
    }

    /// <summary>Drags it by that offset in the world.</summary>
    public void Slide(string name, Vector3 offset)
    {
        Grab(name);
        MoveThrough(Held.StartPosition + offset);
        LetGoOfWhatMoved();
    }

    /// <summary>The same for a stick or a handle that may be taken out of the hand, or not follow it at all.</summary>
    public void Push(string name, Vector3 offset)
    {
        Grab(name);
        MoveThrough(Held.StartPosition + offset);
        LetGo();
    }

    /// <summary>Drags from one thing to another, as an item from its slot to its place.</summary>
    public void DragOnto(string name, string target)
    {
        Grab(name);
        StartDragging(Screen.Size / 2f - _hand.Position);
        MoveHand(Aim(target).Screen);
        _game.RunSeconds(RestSeconds);
        LetGo();
    }

    /// <summary>Drags from it by that many pixels and lets go in full swing. It need not move.</summary>
    public void Swipe(string name, Vector2 pixels, double seconds = 0.2)
    {
        Grab(name);
        _hand.Glide(_hand.Position + pixels, FramesIn(seconds));
        LetGo();
    }

    /// <summary>Drags from a screen position by that many pixels, whatever is there, and lets go in full swing.</summary>
    public void SwipeAt(Vector2 point, Vector2 pixels, double seconds = 0.2)
    {
        _hand.MoveTo(point);
        _hand.SetPressed(true);
        _hand.Glide(point + pixels, FramesIn(seconds));
        _hand.SetPressed(false);
    }

    /// <summary>Presses on it for that long.</summary>
    public void Hold(string name, double seconds)
    {
        Grab(name);
        _game.RunSeconds(seconds);
        LetGo();
    }

    private void Grab(Spot spot)
    {
        if (_grip is not null)
        {
            throw new InvalidOperationException($"The player still holds \"{_grip.Spot.Target.Path}\".");
        }

        _hand.MoveTo(spot.Screen);
        _grip = new Grip(spot);
        _hand.SetPressed(true);
    }

    private void LetGoOfWhatMoved()
    {
        var grip = Held;
        LetGo();
        if (!grip.HasMoved)
        {
            throw new OutOfReachException($"\"{grip.Spot.Target.Path}\" was grabbed at {grip.Spot.Screen}, but does not move that way.");
        }
    }

    private Vector2 ToScreen(Vector3 point) => Reach.Project(Held.Spot.Target, point)
        ?? throw new OutOfReachException($"\"{Held.Spot.Target.Path}\" cannot be led to {point}, which is behind the camera.");

    private void MoveHand(Vector2 point)
    {
        // A move too short to count as a drag goes a little too far first.
        if (Vector2.Distance(point, Held.Spot.Screen) < DragThreshold)
        {
            StartDragging(point - Held.Spot.Screen);
        }

        var start = _hand.Position;
        var frames = Math.Max(1, Scalar.CeilToInt(Vector2.Distance(start, point) / PixelsPerFrame));
        for (var frame = 1; frame <= frames; frame++)
        {
            Step(Vector2.LerpClamped(start, point, (float)frame / frames));
        }
    }

    private static float DragThreshold => (EventSystem.Current?.DragThreshold ?? 0f) + 1f;

    private void StartDragging(Vector2 direction)
    {
        if (!Held.IsDragging)
        {
            Step(Held.Spot.Screen + direction.NormalizedOrZero() * (DragThreshold + 1f));
        }
    }

    private void Step(Vector2 point)
    {
        _hand.MoveTo(point);
        Held.IsDragging |= Vector2.Distance(_hand.Position, Held.Spot.Screen) >= DragThreshold;
        Held.Look();
    }

    private void AwaitRest()
    {
        for (int frame = 0, still = 0; still < FramesIn(RestSeconds) && frame < FramesIn(LongestCatchUp); frame++)
        {
            _game.RunFrames();
            still = Held.Look() ? 0 : still + 1;
        }
    }
}
