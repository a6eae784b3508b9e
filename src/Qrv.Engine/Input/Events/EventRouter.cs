namespace Qrv.Engine.Input;

/// <summary>Knows the enabled event systems and ray casters, and gives the newest event system its turn in the frame.</summary>
internal sealed class EventRouter : EngineSystem
{
    public override int Order => SystemOrder.Input;

    public static EventRouter Current => Runtime.Current.System<EventRouter>();

    public List<EventSystem> EventSystems { get; } = [];

    public List<RayCaster> RayCasters { get; } = [];

    /// <summary>The receivers of the events on their way; a handler that sends in turn stacks its own on top.</summary>
    public List<Component> Receivers { get; } = [];

    protected internal override void SendInputEvents() => EventSystem.Current?.Process();
}
