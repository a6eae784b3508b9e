namespace Qrv.Domrel.Core;

/// <summary>Something that happened, as it is posted to a logic handler.</summary>
public abstract class BaseLogicEventData
{
    /// <summary>Only verifiers for exactly this class are started.</summary>
    public abstract Type EventType { get; }
}
