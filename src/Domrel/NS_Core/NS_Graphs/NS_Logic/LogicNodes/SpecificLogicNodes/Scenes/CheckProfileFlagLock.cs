using Qrv.Domrel.Core.Profile;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Asks whether the current profile has all of these chapter flags.</summary>
public sealed class CheckProfileFlagLock : ConditionNode
{
    public ProfileDataFlagsEnum flag;

    protected override bool Holds() => ProfileManager.Instance()?.CurrentProfile?.IsSetProfileDataFlag(flag) == true;
}
