namespace Qrv.Domrel.Core.InputControl;

/// <summary>An object whose components want some of an action object's notifications.</summary>
public abstract class ReceiverEntry<TEvents>
    where TEvents : struct, Enum
{
    public SceneObject? receiver;

    internal abstract TEvents Events { get; }
}
