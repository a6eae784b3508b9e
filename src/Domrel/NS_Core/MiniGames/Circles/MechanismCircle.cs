using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Circles that line up a route for one stone after another. The graph shows each roll, and asks whether that was all.</summary>
public sealed class MechanismCircle : WorkedMiniGame, IEndSnappingHandlerActionObject
{
    public List<SnapNormalRotationActionObject?> circles = [];
    public List<Stone> stones = [];

    protected override IEnumerable<BaseActionObject?> Handles => circles;

    public override bool IsMiniGameFinished() => correctStageUsage() && stones.TrueForAll(stone => stone.isFinish);

    /// <summary>A snap never runs the completion test: only this does.</summary>
    public void checkEndMiniGame() => CheckEndMiniGame();

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO)
    {
        if (checkFinishStone() is { } stone)
        {
            sendCustomSignal(stone.finishSignal);
        }
    }

    // One snap finishes one stone at most.
    private Stone? checkFinishStone()
    {
        foreach (var stone in stones)
        {
            if (stone.finishPaths.Find(each => each.finishPaths.TrueForAll(step => RestsAt(step.snapNormalAO, step.finishRotations))) is { } route)
            {
                stone.finishSignal = route.finishSignal;
                if (!stone.isFinish)
                {
                    stone.isFinish = true;
                    return stone;
                }
            }
        }

        return null;
    }

    /// <summary>A circle, and the angles at which it suits a route.</summary>
    public sealed class FinishPath
    {
        public SnapNormalRotationActionObject? snapNormalAO;
        public List<float> finishRotations = [];
    }

    /// <summary>One route of a stone.</summary>
    public sealed class FinishPaths
    {
        public List<FinishPath> finishPaths = [];
        public string finishSignal = "";
    }

    /// <summary>A stone with its routes, and the signal of the one that matched last.</summary>
    public sealed class Stone
    {
        public List<FinishPaths> finishPaths = [];
        public bool isFinish;
        public string finishSignal = "";
    }
}
