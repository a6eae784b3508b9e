using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Giving the power, and opening portals.</summary>
public static class PowerVerbs
{
    /// <summary>The button, and with it teleporting unless the player is only to look.</summary>
    public static Chain GivePower(this Chain chain, bool teleporting = true) => chain.Power(PowerPortal.PowerOperation.ActivateUse)
        .Power(teleporting ? PowerPortal.PowerOperation.EnableTeleporting : PowerPortal.PowerOperation.DisableTeleporting);

    public static Chain TakePower(this Chain chain) => chain.Power(PowerPortal.PowerOperation.DeactivateUse);

    public static Chain Power(this Chain chain, PowerPortal.PowerOperation operation) =>
        chain.Then(new PowerPortal { operation = operation });

    public static Chain IfPowerOn(this Chain chain) => chain.Then(new PowerPortalActive());

    /// <summary>It shows when the power is next switched on. A load opens it again by the value that it was made with.</summary>
    public static Chain Open(this Chain chain, PortalPair portal) =>
        chain.Close(portal).Then(new PortalsHandler { listOfIDObjects = Target.List(portal.Present, portal.Past) });

    public static Chain Close(this Chain chain, PortalPair portal) => chain.Then(
        new PortalsHandler
        {
            operation = PowersManager.PortalOperation.Remove,
            listOfIDObjects = Target.List(
            portal.Present, portal.Past)
        });
}
