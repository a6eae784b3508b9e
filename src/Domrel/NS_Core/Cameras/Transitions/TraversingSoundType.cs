namespace Qrv.Domrel.Core.Cameras;

/// <summary>Which sound goes with a move between stages.</summary>
public enum TraversingSoundType { Default, None, Custom, MoveForwardOnly }
