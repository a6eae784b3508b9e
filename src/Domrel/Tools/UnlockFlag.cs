/*
 * Decides by the operation alone: the flag is ignored, so Unlock is refused for each one.
 */
namespace Qrv.Domrel.Tools;

/// <summary>Permits everything but unlocking.</summary>
public sealed class UnlockFlag : AssertLogicControl
{
    public override bool assertLogicControlFlags(GameControlingFlagsEnum flag, LogicControllerManager.Operation operation) =>
        operation != LogicControllerManager.Operation.Unlock;
}
