/*
 * Turns columns of track segments by thirds and finishes when one route has all its segments at
 * suitable counts. A lever pull blocks the handles and advances its column; the end of snapping
 * runs the check and, unless the game is finished, gives the handles back. The reset lever starts
 * ResetAllCoumns, which turns columns on until their counts return to 0. While _resetsRunning is
 * above 0, the check is held back.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Columns of three-sided track segments, each turned by a pull lever until some route runs through.</summary>
public sealed class CartGatePathMiniGame : WorkedMiniGame, IEnterTriggerZoneHandleActionObject, IEndSnappingHandlerActionObject
{
    private const int Sides = 3;
    private const int ColumnsReset = 4;

    public List<LeverInformation> levers = [];
    public SnapLinearBasicMovementCustomDefinedActionObject? resetLever;
    public List<FinishPath> finishPath = [];
    public Curve phaseCurveRotationBlocks = Curve.Linear();
    public float rotationDuration = 0.3f;
    public AudioItemID? rotationCubesSound;

    private int _resetsRunning;

    /// <summary>
    /// Without levers the reset lever is not handed out either.
    /// </summary>
    protected override IEnumerable<BaseActionObject?> Handles => levers.Count == 0 ? [] : [.. levers.Select(each => each.lever), resetLever];

    public override bool IsMiniGameFinished() => correctStageUsage()
        && finishPath.Exists(path => path.segments.TrueForAll(each => each.finishCountRotate.Contains(each.internalCountRotate)));

    public void ResetMinigame() => StartRoutine(ResetAllCoumns());

    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO)
    {
        if (currentAO == resetLever)
        {
            currentAO.releaseObject(false);
            ResetMinigame();
            return;
        }

        // The handles stay blocked until OnEndSnappingActionObject makes them usable again.
        SetUsable(false);
        Play(rotationCubesSound);
        levers.Find(each => each.lever == currentAO)?.segmentsToRotate.ForEach(Advance);
    }

    public void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO)
    {
        // On their way back the columns may pass through a solution.
        if (_resetsRunning == 0)
        {
            CheckEndMiniGame();
        }

        if (!MinigameAlreadyFinished)
        {
            SetUsable(true);
        }
    }

    protected override void SetUsable(bool usable)
    {
        base.SetUsable(usable);
        if (usable && !Enabled && levers.Count > 0)
        {
            resetLever.IfAlive()?.enabledAllRigidBodyColliders(false);
        }
    }

    private void Advance(Transform? segment)
    {
        // Each route keeps its own count for the segment, so they have to be advanced together,
        // while the turn itself plays once. A count of 2 goes to (2 + 1) % 3 = 0, which completes
        // a full turn.
        foreach (var path in finishPath)
        {
            if (path.segments.Find(each => each.segment == segment) is { } listed)
            {
                listed.internalCountRotate = (listed.internalCountRotate + 1) % Sides;
            }
        }

        Motions?.rotationCustom(
            segment, rotationDuration, phaseCurveRotationBlocks, rotationAngleZ: 360f / Sides, oppositeZ: true, worldRotation: false);
    }

    private IEnumerator<Wait> ResetAllCoumns()
    {
        LockEverything();
        // Counts one for this routine and one for each running column, so it falls to 0 only when
        // the last of them ends.
        _resetsRunning++;
        var columns = Math.Min(levers.Count, ColumnsReset);
        for (var i = 0; i < columns; i++)
        {
            var column = StartRoutine(ResetColumn(levers[i].segmentsToRotate));
            // Columns start one rotation apart; only after starting the last one does the routine
            // wait for a column to end.
            yield return i < columns - 1 ? Wait.Seconds(rotationDuration) : column;
        }

        _resetsRunning--;
        UnlockEverything();
    }

    // A column that is at its start already makes a full turn.
    private IEnumerator<Wait> ResetColumn(List<Transform?> column)
    {
        _resetsRunning++;
        // The first route's counts decide when a segment is home, which suits the other routes
        // only if their counts agree with it.
        var turning = finishPath.FirstOrDefault()?.segments.FindAll(each => column.Contains(each.segment)) ?? [];
        do
        {
            turning.ForEach(each => Advance(each.segment));
            Play(rotationCubesSound);
            yield return Wait.Seconds(rotationDuration);
            // A segment at count 1 makes two turns and one at 2 makes a single turn; each drops
            // out on reaching 0 while the rest go on.
            turning.RemoveAll(each => each.internalCountRotate == 0);
        }
        while (turning.Count > 0);
        _resetsRunning--;
    }

    /// <summary>A lever and its column.</summary>
    public sealed class LeverInformation
    {
        public SnapLinearBasicMovementCustomDefinedActionObject? lever;
        public List<Transform?> segmentsToRotate = [];
    }

    /// <summary>A segment, the thirds of a turn at which it suits a route, and those that it has made.</summary>
    public sealed class Segment
    {
        public Transform? segment;
        public List<int> finishCountRotate = [];
        public int internalCountRotate;
    }

    /// <summary>A route. It lists every segment that can turn.</summary>
    public sealed class FinishPath
    {
        public List<Segment> segments = [];
    }
}
