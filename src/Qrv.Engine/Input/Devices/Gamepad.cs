namespace Qrv.Engine.Input;

/// <summary>A connected gamepad as of this frame.</summary>
public sealed class Gamepad
{
    /// <summary>A stick tilted less than this reads exactly 0; beyond it the reading rises smoothly to 1.</summary>
    public const float DeadZone = 0.2f;

    internal Gamepad(long id) => Id = id;

    /// <summary>The one that was used last, or none when none is connected.</summary>
    public static Gamepad? Active => InputQueue.Current.ActiveGamepad;

    /// <summary>x to the right, y up, no longer than 1.</summary>
    public Vector2 LeftStick { get; private set; }

    /// <inheritdoc cref="LeftStick"/>
    public Vector2 RightStick { get; private set; }

    internal long Id { get; }

    internal ButtonBank Buttons { get; } = new(Enum.GetValues<GamepadButton>().Length);

    /// <summary>It stays for the frame in which it was pulled, so that its releases are seen.</summary>
    internal bool IsUnplugged { get; set; }

    public ButtonState this[GamepadButton button] => Buttons[(int)button];

    internal void Tilt(GamepadStick stick, Vector2 tilt)
    {
        var reading = tilt.NormalizedOrZero() * Scalar.InverseLerp(DeadZone, 1f, tilt.Length());
        (LeftStick, RightStick) = stick == GamepadStick.Left ? (reading, RightStick) : (LeftStick, reading);
    }

    internal void LetGo()
    {
        Buttons.ReleaseAll();
        LeftStick = RightStick = Vector2.Zero;
    }
}
