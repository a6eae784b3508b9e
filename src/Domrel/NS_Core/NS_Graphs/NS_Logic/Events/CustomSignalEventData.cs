/*
 * Pairs a signal's text with its runtime class, by which verifiers are matched.
 */
namespace Qrv.Domrel.Core;

/// <summary>A named signal.</summary>
public class CustomSignalEventData(string customSignal = "") : BaseLogicEventData
{
    public string CustomSignal = customSignal;

    public sealed override Type EventType => GetType();
}
