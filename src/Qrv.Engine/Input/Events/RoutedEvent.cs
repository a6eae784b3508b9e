namespace Qrv.Engine.Input;

/// <summary>What a handler is told. The sender reuses it, so a handler copies what it wants to keep.</summary>
public class RoutedEvent
{
    /// <summary>Set by a handler that has taken the input for itself.</summary>
    public bool Used { get; set; }
}
