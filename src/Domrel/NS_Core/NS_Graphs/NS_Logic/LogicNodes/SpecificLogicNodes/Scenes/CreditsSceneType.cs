/*
 * Copies both flags into static fields of the credits controller, so they outlast this node and
 * the scene it runs in.
 */
using Qrv.Domrel.Core.CustomBehaviour;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Tells the credits scene what to show.</summary>
public sealed class CreditsSceneType : ActionNode
{
    public bool special;
    public bool showThankYouScreen;

    protected override void Act() =>
        (CreditsSceneConroller.specialCredits, CreditsSceneConroller.showThankYouScreen) = (special, showThankYouScreen);
}
