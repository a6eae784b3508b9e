namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Tells the skies, and whoever else listens, that the player has changed worlds.</summary>
public sealed class PowerPortalCallTeleportSuccessEvent : ActionNode
{
    protected override void Act() => PowersManager.Instance()?.CallTeleportSuccessEvent();
}
