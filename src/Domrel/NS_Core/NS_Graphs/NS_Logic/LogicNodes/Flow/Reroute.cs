namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Passes on: a place where edges meet.</summary>
public sealed class Reroute : OneWayNode;
