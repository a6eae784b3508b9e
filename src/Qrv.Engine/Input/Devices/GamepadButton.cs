namespace Qrv.Engine.Input;

/// <summary>A gamepad's buttons; those of the face are named by where they lie.</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    LeftBumper,
    RightBumper,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
}
