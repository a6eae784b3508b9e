namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A node with one input and three outputs.</summary>
public abstract class ThreeWayNode : TwoWayNode
{
    [Stored] private List<LogicTransition> slotOut3 = [];

    public sealed override List<LogicTransition>? SlotOut3 { get => slotOut3; set => slotOut3 = value ?? []; }
}
