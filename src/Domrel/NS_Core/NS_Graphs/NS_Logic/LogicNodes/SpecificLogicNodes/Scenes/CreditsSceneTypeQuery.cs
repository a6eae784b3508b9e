/*
 * Answers with one of the two static flags of the credits controller and leaves both as they are.
 */
using Qrv.Domrel.Core.CustomBehaviour;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks what the credits scene was told to show.</summary>
public sealed class CreditsSceneTypeQuery : ConditionNode
{
    /// <summary>
    /// Picks the flag to ask about, not a platform.
    /// </summary>
    public InfoQueryEnum platformEnum = InfoQueryEnum.SpecialCredits;

    public enum InfoQueryEnum { ShowThankYouScreen, SpecialCredits }

    /// <summary>
    /// An undefined value answers false.
    /// </summary>
    protected override bool Holds() => platformEnum switch
    {
        InfoQueryEnum.ShowThankYouScreen => CreditsSceneConroller.showThankYouScreen,
        InfoQueryEnum.SpecialCredits => CreditsSceneConroller.specialCredits,
        _ => false,
    };
}
