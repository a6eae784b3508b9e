namespace Qrv.Engine.Input;

/// <summary>A button of the mouse. Touches and the gamepad's cursor press as the left one.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
