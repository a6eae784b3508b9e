/*
 * Turns pointing, pressing and pinching into queued touch events, running a frame after each step.
 * While the finger is up, its position is only remembered, and the next press begins there.
 */
namespace Qrv.Domrel.Testing;

/// <summary>Points with one finger, zooms in by spreading two and backs out by pinching them.</summary>
internal sealed class TouchHand(TestEngine game) : Hand(game)
{
    private const long Finger = 1, Thumb = 2;

    // Half the gap between the fingers, in screen heights.
    private const float Together = 0.01f, Apart = 0.07f;

    private Vector2 _position;
    private bool _isDown;

    public override Vector2 Position => _position;

    public override void MoveTo(Vector2 point)
    {
        _position = Vector2.Clamp(point, Vector2.Zero, Screen.Size);
        // A lifted finger queues nothing and runs no frame, so aiming takes no game time.
        if (_isDown)
        {
            Queue.SetTouch(Finger, TouchPhase.Moved, _position);
            RunFrames();
        }
    }

    public override void SetPressed(bool pressed)
    {
        _isDown = pressed;
        Queue.SetTouch(Finger, pressed ? TouchPhase.Began : TouchPhase.Ended, _position);
        RunFrames();
    }

    public override void ZoomIn(Vector2 point) => Pinch(point, Together, Apart);

    public override void BackOut() => Pinch(Screen.Size / 2f, Apart, Together);

    /// <summary>
    /// Leaves the remembered position and pressed state alone, yet reuses the pointing finger's id,
    /// so call it with that finger up.
    /// </summary>
    private void Pinch(Vector2 middle, float from, float to)
    {
        Place(TouchPhase.Began, from);
        for (var frame = 1; frame <= GestureFrames; frame++)
        {
            // Halfway through zooming in, frame 5 of 10 gives 0.04; frame 10 lands on the final
            // gap.
            Place(TouchPhase.Moved, Scalar.LerpClamped(from, to, (float)frame / GestureFrames));
        }

        Place(TouchPhase.Ended, to);

        void Place(TouchPhase phase, float halfGap)
        {
            var reach = Vector2.UnitX * halfGap * Screen.Height;
            Queue.SetTouch(Finger, phase, middle - reach);
            Queue.SetTouch(Thumb, phase, middle + reach);
            // Both fingers are queued first, so they change within the same frame.
            RunFrames();
        }
    }
}
