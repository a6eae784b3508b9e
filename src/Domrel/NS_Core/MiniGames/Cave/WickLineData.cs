namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A fuse as it was laid, kept while the game runs; saves do not hold it.</summary>
public sealed class WickLineData : Asset
{
    public Vector3[] WickLinePositions = [];
}
