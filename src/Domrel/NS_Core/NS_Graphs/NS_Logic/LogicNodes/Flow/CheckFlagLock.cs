namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks whether any of the control flags is locked.</summary>
public sealed class CheckFlagLock : ConditionNode
{
    public GameControlingFlagsEnum flag;

    protected override bool Holds() => LogicControllerManager.Instance(suppressError: true)?.CheckControl(flag) == false;
}
