namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Waits for its duration.</summary>
public sealed class Delay : OneWayNode;
