using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Rings or discs that must each rest at one of their accepted snaps.</summary>
public abstract class CirclesMiniGame : WorkedMiniGame, IEndSnappingHandlerActionObject
{
    public List<CircleInformation> circles = [];

    protected override IEnumerable<BaseActionObject?> Handles => circles.Select(each => each.circle);

    public override bool IsMiniGameFinished() => correctStageUsage() && circles.TrueForAll(each => RestsAt(each.circle, each.finishSnapS));

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO) => CheckEndMiniGame();

    /// <summary>A circle and its accepted angles.</summary>
    public sealed class CircleInformation
    {
        public SnapNormalRotationActionObject? circle;
        public List<float> finishSnapS = [];
    }
}
