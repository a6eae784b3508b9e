namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Waits for a named signal.</summary>
public sealed class CustomSignalEventVerifier : EventVerifierNode<CustomSignalEventData>;
