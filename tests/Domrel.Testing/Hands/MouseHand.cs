namespace Qrv.Domrel.Testing;

/// <summary>Points with the mouse, zooms in with the wheel and backs out with the right button.</summary>
internal sealed class MouseHand(TestEngine game) : Hand(game)
{
    public override Vector2 Position => Mouse.Position;

    public override void MoveTo(Vector2 point)
    {
        Queue.MoveMouse(point);
        RunFrames();
    }

    public override void SetPressed(bool pressed) => SetButton(MouseButton.Left, pressed);

    public override void ZoomIn(Vector2 point)
    {
        MoveTo(point);
        Queue.TurnWheel(1f);
        RunFrames();
    }

    public override void BackOut()
    {
        SetButton(MouseButton.Right, held: true);
        SetButton(MouseButton.Right, held: false);
    }

    private void SetButton(MouseButton button, bool held)
    {
        Queue.SetMouseButton(button, held);
        RunFrames();
    }
}
