/*
 * Moves the player between stages and tells the game of each departure and arrival. Requests come
 * in through SetNewStage, which picks a teleport, a switch to or from the inventory, or a Move
 * with a transition. The two instant ways share one order: Leave while the old stage is still
 * current, SwitchTo to change the current stage and the camera, then AnnounceInstantEntry, because
 * a stage drops signals while it is not current. CurrentStageControl holds the origin during a
 * transition, so code that wants the stage the player is heading for asks GetCurrentStageControl.
 */
using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.Persistence;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Knows where the player stands, and moves them from stage to stage.</summary>
[HookOrder(GameHookOrder.Stages)]
public sealed partial class StageManager : MonoSingleton<StageManager>
{
    public const string StageEnterSignal = "stageEnter";
    public const string StageEnterAfterTrSignal = "stageEnterAfterTr";
    public const string StageLeaveSignal = "stageLeave";
    public const string StageBackSignal = "back";

    public StageGraph? ChapterStageGraph;

    /// <summary>Entered first when no last visited stage is stored.</summary>
    public ObjectID? StartingStageControlID;

    /// <summary>Otherwise a graph enters the first stage.</summary>
    public bool InitStageInStart;

    /// <summary>
    /// The camera values of the main stage that was left for the inventory. SwitchForInventory
    /// writes them on the way in and reads them on the way out, so a room left at (0.3, 0.6) is
    /// entered again at (0.3, 0.6).
    /// </summary>
    private Vector2 cameraModuleInternalValuesFromMainStage;

    public delegate void StageAndTimingEventHandler(StageControl newStageControl, float tranDur);

    public delegate void StageEventHandler(StageControl newStageControl);

    /// <summary>As the move begins.</summary>
    public event StageAndTimingEventHandler? EnteredStage;

    public event StageEventHandler? EnteredStageAfterTransition;

    public event Action<StageControl>? LeaveStage;

    public event Action? StageInited;

    public StageGraph? ChapterStageGraphP => ChapterStageGraph;

    /// <summary>During a transition, the stage that it started from.</summary>
    public StageControl? CurrentStageControl { get; set; }

    /// <summary>
    /// Looked up anew on each use; without a camera manager it is null and the camera steps are
    /// skipped while the stage still changes.
    /// </summary>
    private static CameraManager? View => CameraManager.Instance(suppressError: true);

    /// <summary>
    /// For an inventory stage these are the values it was last left with, since SwitchForInventory
    /// overwrites them. A stage without a node gives (0, 0).
    /// </summary>
    public static Vector2 GetDefaultCamModuleValues(StageControl stage) =>
        stage.ControledStage?.defaultInternalValuesForCamerModule ?? default;

    /// <summary>
    /// If several stages share the name, the first one found wins.
    /// </summary>
    public static StageControl? GetStageControlFromSceneByStageName(string? name) =>
        string.IsNullOrEmpty(name) ? null : SceneManager.FindComponents<StageControl>().Find(stage => stage.StageName == name);

    /// <summary>Dropped by the stage unless it is the current one.</summary>
    public static void SendSignalToStageControl(StageControl? stage, string signal) =>
        stage.IfAlive()?.NewEvent(new CustomSignalEventData(signal));

    /// <summary>The destination as soon as a move has begun. None before the first stage is entered.</summary>
    public StageControl? GetCurrentStageControl() =>
        (inTransition && !transitionReversed ? MovingToStageControl : CurrentStageControl).IfAlive();

    public void SendSignalToCurrentStage(string signal) => SendSignalToStageControl(GetCurrentStageControl(), signal);

    public Vector2 GetInternalModuleValues() => ValuesOf(GetCurrentStageControl());

    public void changeInternalModuleValues(Vector2 newValues) => GetCurrentStageControl()?.CameraModule?.InternalModuleValues = newValues;

    /// <summary>
    /// With no current stage the sum starts from (0, 0) and is then dropped.
    /// </summary>
    public void AddInternalModuleValues(Vector2 addValue) => changeInternalModuleValues(GetInternalModuleValues() + addValue);

    public void initStage()
    {
        // A stored name that matches no stage in the scene falls through to the starting stage
        // too. If neither is found, SetNewStage ignores the null and StageInited is raised all the
        // same.
        SetNewStage(GetStageControlFromSceneByStageName(ChapterStageGraph?.StoredLastVisitedStage)
            ?? StartingStageControlID.Find<StageControl>());
        StageInited?.Invoke();
    }

    /// <summary>
    /// With no live current stage, or with strictTeleport, the target is entered at once.
    /// JumpBetweenItems goes from one inventory stage to another and does nothing unless both are
    /// such stages. Without it, a change between room and inventory is instant, and two stages of
    /// the same kind go through Move. Only Move receives movingBackward, the transformation values
    /// and stageTransition.
    /// </summary>
    public void SetNewStage(
        StageControl? moveToStageControl,
        bool movingBackward = false,
        bool dontTrackPreviousStage = false,
        bool JumpBetweenItems = false,
        bool strictTeleport = false,
        bool transformationOverride = false,
        float transformationX = 0.5f,
        float transformationY = 0.5f,
        StageTransition? stageTransition = null)
    {
        if (moveToStageControl.IfAlive() is not { ControledStage: not null } target)
        {
            return;
        }

        if (strictTeleport || CurrentStageControl.IfAlive() is not { } current)
        {
            Teleport(target, dontTrackPreviousStage);
        }
        else if (JumpBetweenItems
            ? current.IsInventoryStage && target.IsInventoryStage
            : current.IsInventoryStage != target.IsInventoryStage)
        {
            SwitchForInventory(current, target);
        }
        else if (!JumpBetweenItems)
        {
            // Null lets Move tell "no override" from the defaults of 0.5, which are ignored unless
            // transformationOverride is set.
            Vector2? entryValues = transformationOverride ? new Vector2(transformationX, transformationY) : null;
            Move(current, target, movingBackward, dontTrackPreviousStage, entryValues, stageTransition);
        }
    }

    public void SetNewStageAsPreviousStage(bool movingbackward)
    {
        if (CurrentStageControl.IfAlive()?.ControledStage is not { } node)
        {
            return;
        }

        // The live reference comes first; the backup ID serves when that stage is unset or no
        // longer alive.
        if ((node.PreviousStageControl.IfAlive() ?? node.PreviousStageBackupID.Find<StageControl>()) is { } previous)
        {
            // Tracking is off because going back from B to A would otherwise record B as the
            // previous stage of A, and the next "back" would return to B.
            SetNewStage(previous, movingbackward, dontTrackPreviousStage: true);
        }
        else
        {
            Logging.Log_Error($"STAGE: {node.StageName} MISSING PREVIOUS STAGE INFO!");
        }
    }

    /// <summary>At rest at a stage that "back" leaves for nowhere, such as the first of a chapter.</summary>
    public bool HasNoWayBack => !inTransition && CurrentStageControl.IfAlive()?.ControledStage is { } node
        && node.PreviousStageControl.IfAlive() is null && node.PreviousStageBackupID.Find<StageControl>() is null;

    public void SendBackSignalToCurrentStage()
    {
        if (!PauseManager.IsPaused)
        {
            handleTransition();
        }
    }

    protected override void OnStart()
    {
        if (InitStageInStart)
        {
            initStage();
        }
    }

    private static Vector2 ValuesOf(StageControl? stage) => stage?.CameraModule?.InternalModuleValues ?? default;

    private static void ApplyLookOf(StageControl stage) =>
        View?.ApplyInstantPostProcessingFromModule(stage.ControledStage?.StagePostProcessModule);

    private static void ApplyLensOf(StageControl stage)
    {
        if (stage.ControledStage is { } node && View is { } view)
        {
            (view.FarClipPlane, view.FieldOfView) = (node.StageFarPlane, node.StageFOV);
        }
    }

    private void Teleport(StageControl target, bool dontTrackPreviousStage)
    {
        // A stage that is jumped from is left all the same: its ways and what it owns go out of reach.
        if (CurrentStageControl.IfAlive() is { } current && current != target)
        {
            Leave(current);
        }

        SwitchTo(target, GetDefaultCamModuleValues(target));
        // With no origin passed, the previous stage already recorded on the target stays as it
        // was, whatever dontTrackPreviousStage says. This runs before the announcement, so
        // handlers of the entry find the visited flag already set.
        ResolvePersistanceBeforeEnteringNewStage(null, target, dontTrackPreviousStage, dontStorePreviousStage: false);
        AnnounceInstantEntry(target);
        PowersManager.Instance(suppressError: true)?.RecalculateBetweenWorldPosition();
    }

    // Each item is found again as it was left, and so is the room.
    private void SwitchForInventory(StageControl current, StageControl target)
    {
        _transitionLock.Release();
        var entryValues = target.IsInventoryStage ? GetDefaultCamModuleValues(target) : cameraModuleInternalValuesFromMainStage;
        if (current.IsInventoryStage)
        {
            // Kept on the node itself, where GetDefaultCamModuleValues finds it at the next visit.
            // It must be read before SwitchTo changes the camera.
            current.ControledStage?.defaultInternalValuesForCamerModule = ValuesOf(current);
        }
        else
        {
            // In mid-transition the player is treated as bound for the next stage, so the values
            // meant for that stage are kept instead of those of the origin.
            cameraModuleInternalValuesFromMainStage = inTransition ? cameraModuleInternalValuesFromNextStage : ValuesOf(current);
        }

        Leave(current);
        SwitchTo(target, entryValues);
        AnnounceInstantEntry(target);
    }

    /// <summary>Without a blend to run on, the stage's look is applied at once.</summary>
    private void SwitchTo(StageControl target, Vector2 entryValues, BaseTransitionPostProcessModule? blend = null)
    {
        CurrentStageControl = target;
        EndTransition();
        _transitionLock.Release();
        // The module has to be in place first, as the instant transition below applies the entry
        // values to the current one.
        View?.SetCameraModule(target.CameraModule);
        View?.SetTransitionPostProcessModule(blend);
        View?.InstantTransitionToCurrentModuleWithValues(entryValues);
        if (blend is null)
        {
            ApplyLookOf(target);
        }

        View?.FinishPostProcessingInStageControl(target);
    }

    private void Leave(StageControl stage)
    {
        // Subscribers hear of the departure before the stage's own signal handler does.
        LeaveStage?.Invoke(stage);
        SendSignalToStageControl(stage, StageLeaveSignal);
    }

    private void AnnounceInstantEntry(StageControl target)
    {
        // There is no transition to wait for, so both entry signals go out back to back, and the
        // events follow with a duration of 0.
        SendSignalToStageControl(target, StageEnterSignal);
        SendSignalToStageControl(target, StageEnterAfterTrSignal);
        ApplyLensOf(target);
        EnteredStage?.Invoke(target, 0f);
        EnteredStageAfterTransition?.Invoke(target);
    }

    private void ResolvePersistanceBeforeEnteringNewStage(
        StageControl? fromStage, StageControl newStage, bool dontTrackPreviousStage, bool dontStorePreviousStage)
    {
        if (newStage.ControledStage is not { } node)
        {
            return;
        }

        var saves = PersistenceManager.Instance(suppressError: true);
        // The name stored here is the one that initStage looks up to resume the chapter.
        if (node.StoreLastVisitedStage)
        {
            ChapterStageGraph?.StoredLastVisitedStage = node.StageName;
            saves?.saveBlocks(GamePersistentBlock.LastVisitedStage);
        }

        // Set and saved on the first visit only; later visits skip the save.
        if (node.StoreStageOnceVisitedValue && !node.StageOnceVisited)
        {
            node.StageOnceVisited = true;
            saves?.saveBlocks(GamePersistentBlock.AtLeastOnceVisitedStage);
        }

        if (!dontTrackPreviousStage && !dontStorePreviousStage && fromStage.IsAlive())
        {
            node.PreviousStageControl = fromStage;
            saves?.saveBlocks(GamePersistentBlock.PreviousVisitedStage);
        }
    }
}
