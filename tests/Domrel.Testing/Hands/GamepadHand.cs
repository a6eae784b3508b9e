using Qrv.Domrel.Core.UI;

namespace Qrv.Domrel.Testing;

/// <summary>Steers the cursor with the left stick, watching where it goes, and looks around with the right.</summary>
internal sealed class GamepadHand : Hand
{
    private const long Pad = 1;
    private const float CloseEnough = 0.25f;
    private const int MostSteeringFrames = 300;

    /// <summary>About how far the right stick drags the picture in a frame at full tilt, in screen heights.</summary>
    private const float LookSpeed = 0.028f;

    /// <summary>Of the cursor at full tilt, per frame. It depends on the player's settings, and is learnt from each move.</summary>
    private float _cursorSpeed = Screen.Height / 20f;

    public GamepadHand(TestEngine game)
        : base(game) => Queue.SetGamepadConnected(Pad, connected: true);

    public override Vector2 Position => Cursor.CursorPosition;

    private static Cursor Cursor => ControllerManager.Instance(suppressError: true)?.cursor.IfAlive()
        ?? throw new OutOfReachException($"The scene \"{SceneManager.ActiveScene.Key}\" has no cursor for the gamepad.");

    public override void MoveTo(Vector2 point)
    {
        point = Vector2.Clamp(point, Vector2.Zero, Screen.Size);
        if (!Cursor.isActivatedCursor())
        {
            Tilt(GamepadStick.Left, Vector2.UnitX * 0.1f);
        }

        var frames = 0;
        do
        {
            if (++frames > MostSteeringFrames)
            {
                throw new OutOfReachException($"The cursor stays at {Position} and does not come to {point}.");
            }

            var start = Position;
            var reading = ((point - start) / _cursorSpeed).ClampedToLength(1f);
            Tilt(GamepadStick.Left, reading);
            if (Vector2.Distance(Position, start) is > 1f and var moved)
            {
                _cursorSpeed = moved / reading.Length();
            }
        }
        while (Vector2.Distance(Position, point) > CloseEnough);
    }

    public override void SetPressed(bool pressed) => SetButton(ControllerManager.Action1, pressed);

    public override void ZoomIn(Vector2 point)
    {
        MoveTo(point);
        Tap(ControllerManager.Action4);
    }

    public override void BackOut() => Tap(ControllerManager.Action2);

    public override void LookAround(Vector2 pixels, int frames)
    {
        var framesAtFullTilt = pixels / (LookSpeed * Screen.Height);
        frames = Math.Max(frames, Scalar.CeilToInt(framesAtFullTilt.Length()));
        for (var frame = 0; frame < frames; frame++)
        {
            Tilt(GamepadStick.Right, -framesAtFullTilt / frames);
        }

        RunFrames();
    }

    public void Tap(GamepadButton button)
    {
        SetButton(button, held: true);
        SetButton(button, held: false);
    }

    private void SetButton(GamepadButton button, bool held)
    {
        Queue.SetGamepadButton(Pad, button, held);
        RunFrames();
    }

    /// <summary>For one frame, as far past the dead zone as it takes to give that reading.</summary>
    private void Tilt(GamepadStick stick, Vector2 reading)
    {
        Queue.SetGamepadStick(Pad, stick, reading.NormalizedOrZero() * Scalar.LerpClamped(Gamepad.DeadZone, 1f, reading.Length()));
        RunFrames();
        Queue.SetGamepadStick(Pad, stick, Vector2.Zero);
    }
}
