namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A node with one input and four outputs.</summary>
public abstract class FourWayNode : ThreeWayNode
{
    [Stored] private List<LogicTransition> slotOut4 = [];

    public sealed override List<LogicTransition>? SlotOut4 { get => slotOut4; set => slotOut4 = value ?? []; }
}
