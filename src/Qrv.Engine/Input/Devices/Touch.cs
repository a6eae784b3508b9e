namespace Qrv.Engine.Input;

/// <summary>A finger on the screen. It takes the lowest free number, so the first is always 0.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    /// <summary>The device's own name for the contact.</summary>
    internal long Contact { get; init; }
}
