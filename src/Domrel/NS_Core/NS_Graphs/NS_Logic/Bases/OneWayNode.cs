namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>A node with one input and one output, which it follows.</summary>
public abstract class OneWayNode : BaseLogicNode
{
    [Stored] private List<LogicTransition> slotOut1 = [];

    public override bool SlotIn1 => true;

    public sealed override List<LogicTransition>? SlotOut1 { get => slotOut1; set => slotOut1 = value ?? []; }

    public override NodeSlotEnum NodeExecutionFinish() => NodeSlotEnum.S1;
}
