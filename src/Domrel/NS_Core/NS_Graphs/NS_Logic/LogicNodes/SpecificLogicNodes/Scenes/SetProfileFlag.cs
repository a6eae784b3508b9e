using Qrv.Domrel.Core.Profile;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sets or clears chapter flags of the current profile, and saves it.</summary>
public sealed class SetProfileFlag : ActionNode
{
    public ProfileDataFlagsEnum flags;
    public bool value;

    protected override void Act()
    {
        if (flags != 0 && ProfileManager.Instance() is { CurrentProfile: { } profile } profiles)
        {
            profile.SetBitOnProfileDataFlag(flags, value);
            profiles.saveProfile();
        }
    }
}
