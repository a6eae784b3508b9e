/*
 * Plans the stone's whole path first and only then moves the stone along it. handleMoveStone reads
 * the program slots, which extends finalTravelPath and shifts currentPosition, then rides the path
 * while rotationsAtPath collects the facing of each leg. A path that ends on a finish point not
 * yet done goes to Advance, which makes that point the new start; any other goes to RideBack,
 * which uses up both collections to retrace the way. Between runs currentPosition and
 * initPositionStone are the same point, and _running stays true until either ending is complete.
 */
namespace Qrv.Domrel.Core.MiniGames;

// A run: the program is read slot by slot, the stone rides what it made, and the board advances or is set back.
public sealed partial class TrainMiniGame
{
    public const string LeverSignal = "handleLever";
    public const string CheckpointSignal = "Checkpoint";
    public const string FinishSignal = "finish";
    public const string PhaseResetSignal = "resetMiniGame1";
    public const string ResetSignal = "resetMiniGame";

    private const float SettleSeconds = 0.1f;
    private const float PauseSeconds = 1f;
    private const float AfterPhaseSeconds = 3.2f;
    private const float AfterFinishSeconds = 2.2f;
    private const float HalfTurn = 180f;

    /// <summary>
    /// Indexed by the number of a Phase, so the order has to follow that enum.
    /// </summary>
    private static readonly string[] SectionSignals = ["sendToBotSection", "sendToMiddleSection", "sendToTopSection"];

    // The stone's model lies along its own X, with its top along -Z.
    private static readonly Quaternion StoneFacing = Quaternion.Euler(0f, -90f, 0f) * Quaternion.Euler(-90f, 0f, 0f);

    /// <summary>Once a chip is dropped, it cannot be taken again for a moment.</summary>
    public IEnumerator<Wait> CorrectPlaceRoutine()
    {
        // Kept in a local, because currentChipHold may change to another chip during the wait.
        var chip = currentChipHold;
        LockEverything();
        chip.IfAlive()?.deactivateAO(true, false, false, false);
        yield return Wait.Seconds(SettleSeconds);
        UnlockEverything();
        chip.IfAlive()?.enabledAllRigidBodyColliders(true);
    }

    public IEnumerator<Wait> handleMoveStone()
    {
        _running = true;
        sendCustomSignalToCurrentStage(LeverSignal);
        LockEverything();
        yield return Wait.Seconds(PauseSeconds);

        finalTravelPath.Clear();
        // The start has to be entry 0: a double step whose second half fails removes its first
        // point and falls back to the entry before it.
        if (initPositionStone is { } start)
        {
            finalTravelPath.Add(start);
        }

        foreach (var slot in socketChips)
        {
            if (slot.initAO is not null)
            {
                continue;
            }

            // This moves currentPosition while the stone itself stays put. A slot that fails does
            // not end the reading; the next one is tried from the same point. Opening a barrier
            // succeeds without adding a point to the path.
            var stepped = checkMoveFromSlotByCurrentPosition(slot);
            if (stepped)
            {
                Play(audioItemIdCheckerRotate);
            }

            yield return Motions?.rotationCustom(
                stepped ? slot.greenChecker : slot.redChecker, durationChecker, phaseRotaCheckerCurve, rotationAngleZ: HalfTurn,
                worldRotation: false);
        }

        UnlockEverything();
        sendCustomSignalToCurrentStage(SectionSignals[(int)currentPhase]);
        yield return Wait.Seconds(PauseSeconds);

        LockEverything();
        rotationsAtPath.Clear();
        for (var i = 0; i < finalTravelPath.Count; i++)
        {
            var point = finalTravelPath[i];
            // The stone already stands on entry 0, so there only the barriers swing. At each point
            // they open before the next leg leaves it.
            if (i > 0 && stoneT.IsAlive())
            {
                var up = stoneT.Parent?.Forward ?? Vector3.Forward;
                var facing = Quaternion.LookRotation(point.Position - stoneT.Position, up) * StoneFacing;
                rotationsAtPath.Push(facing);
                yield return Wait.For(RotateOverTime(stoneT, facing, rotationSpeed, rotationCurve));
                yield return RideTo(point);
            }

            yield return Wait.For(SwingBarriers(point, open: true));
        }

        // Drops the facing of the last leg, which the stone still has. For a path S, A, B, C the
        // stack holds SA, AB, BC; without BC, the ride back finds AB on arriving at B and SA at A.
        rotationsAtPath.TryPop(out _);
        var end = TreeAt(finalTravelPath.Count > 0 ? finalTravelPath[^1] : null);
        // A finish point from an earlier phase has isDone set, so a run that never leaves it, or
        // returns to it, is ridden back.
        if (end is { isFinishPoint: true, isDone: false })
        {
            yield return Wait.For(Advance(end));
        }
        else
        {
            yield return Wait.For(RideBack(end));
        }

        UnlockEverything();
        _running = false;
    }

    /// <summary>Turns along the short way, for as long as the turn about Z takes at the given speed.</summary>
    public IEnumerator<Wait> RotateOverTime(Transform transform, Quaternion rotTo, float rotationSpeed, Curve rotationCurve)
    {
        var start = transform.Rotation;
        var duration = 0f;
        if (rotationHelper.IsAlive())
        {
            // Giving the helper the target rotation yields local angles that compare with the
            // stone's: 90 degrees apart at speed 45 take 2 seconds. Without a helper the duration
            // stays 0, the loop is skipped, and the target is set after one frame.
            rotationHelper.Rotation = rotTo;
            duration = MathF.Abs(rotationHelper.LocalEulerAngles.Z - transform.LocalEulerAngles.Z) / rotationSpeed;
        }

        transform.Rotation = Quaternion.LerpClamped(start, rotTo, rotationCurve.Evaluate(0f));
        yield return Wait.NextFrame;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            transform.Rotation = Quaternion.LerpClamped(start, rotTo, rotationCurve.Evaluate(elapsed / duration));
            yield return Wait.NextFrame;
        }

        // The last step can overshoot the duration and the curve need not end at 1, so the exact
        // target is set here.
        transform.Rotation = rotTo;
    }

    /// <summary>
    /// Time is distance over speed, so long and short legs have the same average speed: 3 units at
    /// speed 1.5 take 2 seconds.
    /// </summary>
    private Wait RideTo(Transform point) => stoneT.IsAlive()
        ? Motions?.move(stoneT, point, Vector3.Distance(stoneT.Position, point.Position) / stoneTspeed, phaseMoveCurveStone)
        : Wait.NextFrame;

    private IEnumerator<Wait> SwingBarriers(Transform point, bool open)
    {
        if (TreeAt(point) is not { } tree)
        {
            yield break;
        }

        foreach (var path in tree.pointPaths)
        {
            if (path.isPathBlocked || !path.leftBarier.IsAlive())
            {
                continue;
            }

            Play(open ? audioItemIdBarierOpens : audioItemIdBarierCloses);
            // Not yielded, so the left barrier swings together with the right one, and only the
            // right one is waited for.
            Motions?.rotation(path.leftBarier, open ? path.openPosLeftBarier : path.initPosLeftBarier, durationBarierRotation,
                rotationBarierInfoCurve, worldRotation: false);
            yield return Motions?.rotation(path.rightBarier, open ? path.openPosRightBarier : path.initPoRightBarier,
                durationBarierRotation, rotationBarierInfoCurve, worldRotation: false);
        }
    }

    private IEnumerator<Wait> Advance(TrainMiniGameTreePoint.PointTree end)
    {
        end.isDone = true;
        initPositionStone = end.point;
        // Keeps the finished phase for the choices below, as currentPhase moves on next and with
        // it the chips that Handles returns.
        var solved = currentPhase;
        currentPhase = solved == Phase.Third ? Phase.Third : solved + 1;
        if (solved == Phase.Third)
        {
            UnlockEverything();
            sendCustomSignalToCurrentStage(FinishSignal);
            LockEverything();
            yield return Wait.Seconds(AfterFinishSeconds);
        }
        else
        {
            UnlockEverything();
            // After First this is index 1 and after Second index 2; Third took the other branch,
            // so the index stays in range.
            sendCustomSignalToCurrentStage(SectionSignals[(int)solved + 1]);
            LockEverything();
            Play(solved == Phase.First ? audioItemIdMainLeverMoveToPos2 : audioItemIdMainLeverMoveToPos3);
            yield return Motions?.move(mainLeverHolder, solved == Phase.First ? positionForSecondPhase : positionForThirdPhase,
                duratioMainLeverHolder, phaseCurveMainLeverHolder);
            sendCustomSignalToCurrentStage(CheckpointSignal);
            yield return Wait.For(SwingResetLever());
            UnlockEverything();
            sendCustomSignal(PhaseResetSignal, outOfCurrentStage: true);
            LockEverything();
            yield return Wait.Seconds(AfterPhaseSeconds);
        }

        foreach (var slot in socketChips)
        {
            // Empties the program slots for the next phase. A chip goes to the first free stock
            // socket, which need not be the one it came from.
            if (slot.initAO is null && slot.chip is not null)
            {
                returnTokenToEmptyPosition(slot);
            }
        }
    }

    private IEnumerator<Wait> RideBack(TrainMiniGameTreePoint.PointTree? end)
    {
        yield return Wait.For(SwingResetLever());
        if (end?.point is { } last)
        {
            yield return Wait.For(SwingBarriers(last, open: false));
        }

        if (finalTravelPath.Count > 0)
        {
            // The stone already stands on the last point, so that one goes before the reversal: S,
            // A, B, C becomes B, A, S.
            finalTravelPath.RemoveAt(finalTravelPath.Count - 1);
        }

        finalTravelPath.Reverse();
        foreach (var point in finalTravelPath)
        {
            yield return RideTo(point);
            // The stone backs along a leg with the facing it had on the way out, then turns to
            // that of the leg before. At the start the stack is empty and no turn follows.
            if (stoneT.IsAlive() && rotationsAtPath.TryPop(out var facing))
            {
                yield return Wait.For(RotateOverTime(stoneT, facing, rotationSpeed, rotationCurve));
            }

            yield return Wait.For(SwingBarriers(point, open: false));
        }

        // Has to come after the barriers have swung shut, since SwingBarriers skips blocked ways
        // and would leave the ones that a chip opened standing open.
        pointsTree.ForEach(point => point.IfAlive()?.initPathBlocks());
        // Reading the slots left this at the end of the planned path, and the next run has to plan
        // from the start again.
        currentPosition = initPositionStone;
        UnlockEverything();
        sendCustomSignal(ResetSignal, outOfCurrentStage: true);
        LockEverything();
    }

    private IEnumerator<Wait> SwingResetLever()
    {
        Play(audioItemIdResetLever);
        yield return Motions?.move(resetLever, endPLever, durationResetLever, moveResetLever);
        yield return Motions?.move(resetLever, startPLever, durationResetLever, moveResetLever);
    }
}
