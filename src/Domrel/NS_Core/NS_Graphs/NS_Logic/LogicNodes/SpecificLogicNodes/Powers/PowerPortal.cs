/*
 * Forwards one chosen operation to the powers manager, and does nothing if there is none. Related
 * operations share a case, which passes the manager a boolean that tells them apart.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Gives and takes the power's button, switches the power, and allows or forbids teleporting.</summary>
public sealed class PowerPortal : ActionNode
{
    /// <summary>
    /// The default is set by hand, as the member with number zero is ActivateUse.
    /// </summary>
    public PowerOperation operation = PowerOperation.Activate;

    public enum PowerOperation
    {
        ActivateUse,
        DeactivateUse,
        Activate,
        Deactivate,
        EnableTeleporting,
        DisableTeleporting,
        DeactivateUseWithoutDeactivatePower,
    }

    protected override void Act()
    {
        var powers = PowersManager.Instance();
        switch (operation)
        {
            case PowerOperation.ActivateUse:
                powers?.activateUsePower();
                break;
            case PowerOperation.DeactivateUse or PowerOperation.DeactivateUseWithoutDeactivatePower:
                // DeactivateUse passes true and DeactivateUseWithoutDeactivatePower false, which
                // is all that separates the two.
                powers?.deactivateUsePower(operation == PowerOperation.DeactivateUse);
                break;
            case PowerOperation.Activate or PowerOperation.Deactivate:
                // Activate passes true and Deactivate false; the permission to use the power is
                // handled by the cases above.
                powers?.enabledPower(operation == PowerOperation.Activate);
                break;
            case PowerOperation.EnableTeleporting or PowerOperation.DisableTeleporting:
                powers?.enableTeleporting(operation == PowerOperation.EnableTeleporting);
                break;
        }
    }
}
