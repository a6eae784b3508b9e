namespace Qrv.Domrel.Core.Cameras;

/// <summary>The edges of a camera module's range.</summary>
[Flags]
public enum CameraBounceType { Left = 1, Right = 2, Up = 4, Down = 8 }
