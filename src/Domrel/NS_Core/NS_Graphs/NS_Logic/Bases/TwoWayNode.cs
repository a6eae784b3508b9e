namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A node with one input and two outputs.</summary>
public abstract class TwoWayNode : OneWayNode
{
    [Stored] private List<LogicTransition> slotOut2 = [];

    public sealed override List<LogicTransition>? SlotOut2 { get => slotOut2; set => slotOut2 = value ?? []; }
}
