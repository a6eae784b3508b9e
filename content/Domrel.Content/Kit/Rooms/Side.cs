namespace Qrv.Domrel.Content.Kit;

/// <summary>A wall of a room. North is along Z and east along X.</summary>
public enum Side
{
    North,
    East,
    South,
    West,
}
