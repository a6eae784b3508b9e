/*
 * Writes isEnabled to the animator that the ID resolves to, and does nothing when none does.
 */
using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches an animator on or off.</summary>
public sealed class VortaAnimatorEnabled : ActionNode
{
    public ObjectID? vortaAnimatorObjectID;
    public bool isEnabled;

    protected override void Act() => Resolve<Animator>(vortaAnimatorObjectID)?.Enabled = isEnabled;
}
