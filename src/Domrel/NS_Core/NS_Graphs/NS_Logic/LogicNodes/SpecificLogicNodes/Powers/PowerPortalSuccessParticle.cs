namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sets off the teleport's particles around the camera.</summary>
public sealed class PowerPortalSuccessParticle : ActionNode
{
    protected override void Act() => PowersManager.Instance()?.EmittSuccessPortalParticle();
}
