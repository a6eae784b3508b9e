namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Numbers a node's inputs and outputs.</summary>
public enum NodeSlotEnum
{
    /// <summary>As an output: the chain ends here.</summary>
    None,
    S1,
    S2,
    S3,
    S4,
}
