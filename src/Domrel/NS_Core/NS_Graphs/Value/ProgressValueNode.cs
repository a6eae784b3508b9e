namespace Qrv.Domrel.Core.Graphs.Value;

/// <summary>A step of the player's progress.</summary>
public sealed class ProgressValueNode : ValueNode
{
    [Stored] private bool _isCheckPoint;

    /// <summary>A change of a checkpoint saves the game.</summary>
    public bool IsCheckPoint { get => _isCheckPoint; set => _isCheckPoint = value; }
}
