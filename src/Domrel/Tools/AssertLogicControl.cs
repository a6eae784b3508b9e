namespace Qrv.Domrel.Tools;

/// <summary>Answers whether an operation on a control flag is permitted. It is there for content; the locks do not ask it.</summary>
public abstract class AssertLogicControl : Component
{
    public abstract bool assertLogicControlFlags(GameControlingFlagsEnum flag, LogicControllerManager.Operation operation);
}
