namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A stored pose of a set of simulated objects, in world space.</summary>
public sealed class SimStateData : Asset
{
    public List<Vector3> Positions = [];
    public List<Quaternion> Rotations = [];
}
