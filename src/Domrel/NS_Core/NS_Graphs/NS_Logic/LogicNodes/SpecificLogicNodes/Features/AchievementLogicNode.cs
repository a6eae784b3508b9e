/*
 * Unlocks one achievement by reporting full progress for its ID to the achievement manager. With
 * no holder set, or no manager to be had, it does nothing.
 */
using Qrv.Domrel.Core.Achievements;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Unlocks an achievement.</summary>
public sealed class AchievementLogicNode : ActionNode
{
    private const double Complete = 100;

    public AchievementIDHolder? _achievementInfoHolder;

    protected override void Act()
    {
        if (_achievementInfoHolder is not null)
        {
            AchievementManager.Instance(suppressError: true)?.UnlockAchievement(_achievementInfoHolder.AchievementID, Complete);
        }
    }
}
