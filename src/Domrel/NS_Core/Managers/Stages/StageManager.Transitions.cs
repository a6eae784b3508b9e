/*
 * Runs the moves between stages. Move picks a transition and either switches at once, if its
 * module has no duration, or stores the module and target, takes a control lock and leaves the
 * rest to OnFrame, which watches the module's phase. At phase 1 the target becomes current; after
 * ReverseTransition the move ends at phase 0 instead. CurrentStageControl stays the origin
 * throughout a timed move, and both endings call EndTransition and then Arrive, which releases the
 * lock.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Core.Managers;

public sealed partial class StageManager
{
    /// <summary>
    /// The masks below name what is locked, so they are the complement of these flags.
    /// </summary>
    private const GameControlingFlagsEnum FreeInEveryTransition =
        GameControlingFlagsEnum.UseInventory | GameControlingFlagsEnum.PauseMenuAccess | GameControlingFlagsEnum.UsePowers;

    /// <summary>
    /// CancelingTransition is kept out of this lock, so that IsFree lets ReverseTransition through.
    /// </summary>
    public GameControlingFlagsEnum ControllFlags_FlagsForTransitionsWithCancelTr =
        ~(FreeInEveryTransition | GameControlingFlagsEnum.CancelingTransition);
    /// <summary>
    /// Locks CancelingTransition as well, which makes ReverseTransition return at its first check.
    /// </summary>
    public GameControlingFlagsEnum ControllFlags_FlagsForTransitionsWithoutCancelTr = ~FreeInEveryTransition;

    private Vector2 cameraModuleInternalValuesFromNextStage;
    private bool inTransition;

    // Which of the two masks the running transition holds: the one that still lets the player turn back.
    private bool inTransitionWithCancelTrFlag;
    /// <summary>
    /// Decides which end of the phase OnFrame waits for. Set by TransitionBackwardStart and cleared
    /// by EndTransition.
    /// </summary>
    private bool transitionReversed;
    /// <summary>
    /// How the move began, not whether it was turned round. It selects the input that may reverse
    /// it: handleTransition for a forward move, a new Move to the current stage for a backward one.
    /// </summary>
    private bool transitionStartedWithMovingBackward;
    private ControlLock _transitionLock;

    /// <summary>
    /// Set only during a timed move. It keeps naming the destination after a reversal, until
    /// EndTransition clears it.
    /// </summary>
    public StageControl? MovingToStageControl { get; private set; }

    public BaseTransitionModule? CurrentTransitionModule { get; private set; }

    public bool InTransition => inTransition;

    public bool TransitionReversed => transitionReversed;

    /// <summary>Only a move that has a way back can be turned round.</summary>
    public void ReverseTransition()
    {
        if (!inTransition || transitionReversed || !IsFree(GameControlingFlagsEnum.CancelingTransition))
        {
            return;
        }

        if (GeneralSoundsManager.Instance(suppressError: true) is { } sounds && AudioManager.Instance(suppressError: true) is { } audio)
        {
            audio.StopAudioSound(sounds.Transition_ZoomIn);
            audio.StopAudioSound(sounds.Transition_ZoomOut);
        }

        // The destination must list a transition to the origin, or the move runs on forward. Only
        // the storing flag of that way back is used; the running module stays in place.
        if (CurrentStageControl is { ControledStage: { } from } origin && MovingToStageControl is { ControledStage: { } to } destination
            && GetStageTransitionForReverse(to, from) is { } wayBack)
        {
            TransitionBackwardStart(origin, destination, wayBack.DoNotStorePreviousStageAtTheEndOfTransition);
        }
    }

    /// <summary>For when one of the two views has moved.</summary>
    public void RefreshCurrentTransitionModule()
    {
        // The order stays origin to destination even in a reversed move, because
        // CurrentStageControl has not changed.
        if (CurrentStageControl?.ControledStage is { } from && MovingToStageControl?.ControledStage is { } to)
        {
            CurrentTransitionModule?.InitTransition(from.StageCameraModule, to.StageCameraModule, from, to);
        }
    }

    protected override void OnFrame()
    {
        if (!inTransition || CurrentTransitionModule is not { TransitionPhase01: var phase })
        {
            return;
        }

        // A move reversed at phase 0.4 waits here until the phase is down to 0; one that was not
        // reversed waits for 1.
        if (transitionReversed && phase <= 0f)
        {
            TransitionBackwardFinish();
        }
        else if (!transitionReversed && phase >= 1f)
        {
            TransitionForwardFinish();
        }
    }

    /// <summary>
    /// With no LogicControllerManager the result is null, which counts as free.
    /// </summary>
    private static bool IsFree(GameControlingFlagsEnum flag) =>
        LogicControllerManager.Instance(suppressError: true)?.CheckControl(flag) != false;

    /// <summary>
    /// The first match in the list wins. A transition without a condition module, or with one of
    /// another type, counts as allowed.
    /// </summary>
    private static StageTransition? GetStageTransition(StageNode from, StageNode to, bool movingBackwards, Vector2 curStageModVals) =>
        from.StageTransitions.Find(transition => transition?.Leads(from, to) == true
            && (transition.TransitionConditionModule as BasicTransitionConditionModule)?.Eval(curStageModVals, movingBackwards) != false);

    /// <summary>
    /// A transition handed in by the caller must belong to the origin and lead to the target, but
    /// its condition is not asked.
    /// </summary>
    private static StageTransition? ResolveCustomTransition(StageNode from, StageNode to, StageTransition newTransition) =>
        from.StageTransitions.Contains(newTransition) && newTransition.Leads(from, to) ? newTransition : null;

    /// <summary>
    /// Asks no condition, so a way back can be found where GetStageTransition would refuse it.
    /// </summary>
    private static StageTransition? GetStageTransitionForReverse(StageNode from, StageNode to) =>
        from.StageTransitions.Find(transition => transition?.Leads(from, to) == true);

    private static void PlayTraversingSound(TraversingSoundType? sound, bool movingBackward)
    {
        if (sound is TraversingSoundType.Default or TraversingSoundType.MoveForwardOnly
            && GeneralSoundsManager.Instance(suppressError: true) is { } sounds)
        {
            // Default sounds differ by direction; MoveForwardOnly gets the zoom-in sound either
            // way.
            var zoomsOut = movingBackward && sound == TraversingSoundType.Default;
            AudioManager.Instance(suppressError: true)?.PlayAudioSound(zoomsOut ? sounds.Transition_ZoomOut : sounds.Transition_ZoomIn);
        }
    }

    /// <summary>None if there is no time to blend in.</summary>
    private static BaseTransitionPostProcessModule? StartBlend(StageTransition transition, float moveDuration)
    {
        var blend = transition.TransitionPostProcessModule;
        // The blend's own duration wins unless it is absent or 0. With a move of 2, an override of
        // 0.5 gives 0.5 and one of 0 gives 2; an instant move passes 0, so only an override can
        // make it blend.
        var duration = blend?.GetTransitionDurationOVERRIDE() is { } own and not 0f ? own : moveDuration;
        if (duration == 0f)
        {
            return null;
        }

        blend?.InitTransition(
            duration, transition.StageOrigin?.StagePostProcessModule, transition.StageDestination?.StagePostProcessModule);
        return blend;
    }

    /// <summary>
    /// Entry point of a move. A custom transition replaces the search by condition, and entryValues
    /// override the view in which the target is entered.
    /// </summary>
    private void Move(
        StageControl current, StageControl target, bool movingBackward, bool dontTrack, Vector2? entryValues, StageTransition? custom)
    {
        // A request during a move never starts a second one. It can at most turn back a move that
        // began backward, when it asks for the stage that is still current.
        if (inTransition)
        {
            if (transitionStartedWithMovingBackward && target == current)
            {
                ReverseTransition();
            }

            return;
        }

        // Refused without a log line, unlike a missing transition, which is logged below.
        if (!IsFree(
            GameControlingFlagsEnum.MoveBetweenStages) || current.ControledStage is not { } from || target.ControledStage is not { } to)
        {
            return;
        }

        var transition = custom is null
            ? GetStageTransition(from, to, movingBackward, ValuesOf(current))
            : ResolveCustomTransition(from, to, custom);
        if (transition is null)
        {
            Logging.Log_Error($"Transition not found: {from.StageName} --> {to.StageName}");
            return;
        }

        var module = transition.TransitionModule;
        PlayTraversingSound(module?.TraversingSound, movingBackward);
        // The caller's values come first, then the transition's transformation of the current
        // view, then the target's default.
        var values = entryValues ?? transition.Transformation?.TransformValues(ValuesOf(current)) ?? to.defaultInternalValuesForCamerModule;
        // Set before InitTransition, which is handed this camera module and should find it at its
        // entry view.
        to.StageCameraModule?.InternalModuleValues = values;
        module?.InitTransition(from.StageCameraModule, to.StageCameraModule, from, to);
        // No module, no duration, 0 or a negative one all mean an instant switch, which takes no
        // lock and never sets inTransition.
        if (module?.GetTransitionDuration() is not (> 0f and var duration))
        {
            Leave(current);
            ResolvePersistanceBeforeEnteringNewStage(current, target, dontTrack, transition.DoNotStorePreviousStageAtTheEndOfTransition);
            SwitchTo(target, values, StartBlend(transition, 0f));
            AnnounceInstantEntry(target);
            return;
        }

        (CurrentTransitionModule, MovingToStageControl) = (module, target);
        cameraModuleInternalValuesFromNextStage = to.defaultInternalValuesForCamerModule;
        View?.SetTransitionPostProcessModule(StartBlend(transition, duration));
        View?.SetTransitionModule(module);

        // A stage hears signals only while it counts as current, which the destination does from the start of the move.
        Leave(current);
        TransitionForwardStart(transition.CancelingTransitionDisabled);
        transitionStartedWithMovingBackward = movingBackward;
        ResolvePersistanceBeforeEnteringNewStage(current, target, dontTrack, transition.DoNotStorePreviousStageAtTheEndOfTransition);
        // The target gets its enter signal at the start of the move; StageEnterAfterTrSignal
        // follows from Arrive.
        SendSignalToStageControl(target, StageEnterSignal);
        View?.FarClipPlane = to.StageFarPlane;
        EnteredStage?.Invoke(target, duration);
    }

    /// <summary>
    /// Outside a move the stage itself gets the back signal. During a forward move it reverses the
    /// move, and during a backward one it does nothing.
    /// </summary>
    private void handleTransition()
    {
        if (!inTransition)
        {
            SendSignalToStageControl(CurrentStageControl, StageBackSignal);
        }
        else if (!transitionStartedWithMovingBackward)
        {
            ReverseTransition();
        }
    }

    private void TransitionForwardStart(bool cancelTransitionDisabled)
    {
        (inTransition, inTransitionWithCancelTrFlag) = (true, !cancelTransitionDisabled);
        // Any earlier hold is given up first, since the assignment below would overwrite the only
        // handle to it.
        _transitionLock.Release();
        _transitionLock = ControlLock.Take(
            inTransitionWithCancelTrFlag ? ControllFlags_FlagsForTransitionsWithCancelTr : ControllFlags_FlagsForTransitionsWithoutCancelTr);
    }

    private void TransitionForwardFinish()
    {
        // Must come before EndTransition, which clears MovingToStageControl.
        CurrentStageControl = MovingToStageControl;
        EndTransition();
        View?.SetCameraModule(CurrentStageControl?.CameraModule);
        Arrive();
    }

    /// <summary>
    /// The names keep their roles from the forward move: the player returns to origin. The module
    /// and MovingToStageControl stay set, because OnFrame still has to follow the phase down to 0.
    /// </summary>
    private void TransitionBackwardStart(StageControl origin, StageControl destination, bool dontStorePreviousStage)
    {
        Leave(destination);
        transitionReversed = true;
        ResolvePersistanceBeforeEnteringNewStage(destination, origin, dontTrackPreviousStage: true, dontStorePreviousStage);
        SendSignalToStageControl(origin, StageEnterSignal);
        ApplyLensOf(origin);
        EnteredStage?.Invoke(origin, 0f);
    }

    /// <summary>
    /// Needs no change of CurrentStageControl, which never stopped being the origin.
    /// </summary>
    private void TransitionBackwardFinish()
    {
        EndTransition();

        // A blend that is left would run forward again, to the look of the stage that was never reached.
        View?.SetTransitionPostProcessModule(null);
        if (CurrentStageControl is { } origin)
        {
            ApplyLookOf(origin);
        }

        Arrive();
    }

    /// <summary>
    /// Leaves the lock to Arrive. transitionStartedWithMovingBackward keeps its old value, which is
    /// read only while inTransition is true.
    /// </summary>
    private void EndTransition()
    {
        (MovingToStageControl, CurrentTransitionModule, inTransition, transitionReversed) = (null, null, false, false);
        View?.SetTransitionModule(null);
    }

    private void Arrive()
    {
        // Released before the signal and the event, so that a listener can start the next move at
        // once; releasing afterwards would drop the lock of that new move. It also happens when
        // the stage is no longer alive, or the controls would stay locked.
        _transitionLock.Release();
        if (CurrentStageControl.IfAlive() is { } stage)
        {
            View?.FinishPostProcessingInStageControl(stage);
            SendSignalToStageControl(stage, StageEnterAfterTrSignal);
            EnteredStageAfterTransition?.Invoke(stage);
        }
    }
}
