namespace Qrv.Engine.Input;

/// <summary>One of a gamepad's two sticks.</summary>
public enum GamepadStick
{
    Left,
    Right,
}
