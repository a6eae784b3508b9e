/*
 * Shows the diary book over the game and takes it away again. Init loads the prefab, so it has to
 * run before InstantiateDiary, which spawns the book, remembers the stage in use and switches to
 * the book's own stage. Closing takes two steps: PrepareToDestroysDiary asks the book to close,
 * and DestroyDiary then removes it and returns to the remembered stage. DiaryInstance and
 * previousMainGameStageControl carry the state between opening and closing.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.Powers;
using Qrv.Engine.Rendering;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Core.Managers;

// The book is shown where items are, from a stage that comes with it.
public sealed partial class DiaryManager
{
    public const string signal_diaryShow = "diary_show";
    public const string signal_diaryHide = "diary_hide";
    public const string signal_pageTurn = "diary_pageturn";

    public CubeTexture? CubemapInDiary;
    public SceneObject? receiveSignalHandler_diaryShow;
    public SceneObject? receiveSignalHandler_diaryHide;
    public SceneObject? receiveSignalHandler_pageTurn;
    public Vector3 positionShowDiaryOffset = new(0f, -2f, 0f);

    private SceneObject? DiaryPrefab;
    private SceneObject? DiaryInstance;
    private Transform? positionShowDiary;
    private StageControl? previousMainGameStageControl;

    public event Action? DiaryStartShow;

    public event Action? DiaryStopShow;

    public DiaryBook? DiaryBookReference { get; private set; }

    /// <summary>
    /// Derived from the instance itself, so there is no separate flag to keep in step; a book
    /// destroyed by other means also counts as closed.
    /// </summary>
    public bool DiaryShowing => DiaryInstance.IsAlive();

    private static CameraManager? View => CameraManager.Instance(suppressError: true);

    private static InventoryManager? Inventory => InventoryManager.Instance(suppressError: true);

    /// <summary>
    /// Without a LogicControllerManager the comparison is null != false, which is true, so use is
    /// denied only by an explicit false.
    /// </summary>
    private static bool MayBeUsed =>
        LogicControllerManager.Instance(suppressError: true)?.CheckControl(GameControlingFlagsEnum.UseDiary) != false;

    public override void Init()
    {
        base.Init();
        positionShowDiary = InventoryManager.Instance(suppressError: true, withoutInit: true)?.positionShowInventory;
        DiaryPrefab = Runtime.Current.Assets.Load<SceneObject>(GeneralPaths.DiaryPrefabInResources);
        // The probe hangs below the inventory position with the same offset that InstantiateDiary
        // adds for the book. Without a living inventory position no probe is made.
        positionShowDiary.IfAlive()?.SceneObject.CreateChild("DiaryReflProbe")
            .Add(new ReflectionProbe { Texture = CubemapInDiary, Size = Vector3.One }).Transform.LocalPosition = positionShowDiaryOffset;
    }

    public void InstantiateDiary()
    {
        // All refusals come before the first side effect, so a refused call changes nothing. The
        // last test looks into the prefab, because a book without a stage of its own would leave
        // nothing to switch to. canUseDiary is not tested here but in reverseDiaryAction.
        if (StageManager.Instance(
            suppressError: true) is not { InTransition: false } stages || stages.GetCurrentStageControl() is not { } origin
            || DiaryShowing || Inventory is { IsShowingItem: true } or { draggingObject: true } || !MayBeUsed
            || PhysicRayCaster.Instance(suppressError: true)?.isAOUnderControl() == true
            || DiaryPrefab?.GetComponent<DiaryBook>()?.DiaryMainStageControl is null)
        {
            return;
        }

        if (PowersManager.Instance(suppressError: true) is { PowerActive: true } powers)
        {
            powers.reverseCurrentActivePower();
        }

        // Without an inventory position the base is the world origin, which with the default
        // offset puts the book at (0, -2, 0).
        DiaryInstance =
            DiaryPrefab.Instantiate((positionShowDiary.IfAlive()?.Position ?? default) + positionShowDiaryOffset, Quaternion.Identity);
        DiaryBookReference = DiaryInstance.GetComponent<DiaryBook>();
        // The order matters to the book: its stage is initialised before it becomes the current
        // one, and InitDiaryBook runs only after the switch.
        DiaryBookReference?.DiaryMainStageControl?.PerformInit();
        // origin was read in the guard above, before SetNewStage replaces the current stage;
        // DestroyDiary refuses to run without it.
        previousMainGameStageControl = origin;
        Inventory?.handleCameras(true);
        stages.SetNewStage(DiaryBookReference?.DiaryMainStageControl);
        DiaryBookReference?.InitDiaryBook();
        Signal(receiveSignalHandler_diaryShow, signal_diaryShow);
        DiaryStartShow?.Invoke();
        SwitchPostEffect(on: false);
        AudioManager.Instance(suppressError: true)?.Pause3DAmbientSounds();
        View?.CameraMovementAudioSource.IfAlive()?.Stop();
        GeneralSoundsManager.Play(static sounds => sounds.Diary_Open);
    }

    /// <summary>Has the book close itself, which ends in <see cref="DestroyDiary"/>.</summary>
    public void PrepareToDestroysDiary()
    {
        if (DiaryShowing && MayBeUsed)
        {
            DiaryBookReference?.PrepareToDestroyDiary();
        }
    }

    public void DestroyDiary()
    {
        // The permission is asked again here, so while UseDiary is denied an open book stays open.
        if (!DiaryShowing || !MayBeUsed || previousMainGameStageControl is null)
        {
            return;
        }

        View?.DeAttachFocalPoint();
        // The instance and the reference are gone before the signal and the event go out, so
        // listeners to DiaryStopShow already read DiaryShowing as false. Listeners to
        // DiaryStartShow read it as true.
        DiaryInstance?.Destroy();
        (DiaryInstance, DiaryBookReference) = (null, null);
        Signal(receiveSignalHandler_diaryHide, signal_diaryHide);
        DiaryStopShow?.Invoke();
        StageManager.Instance(suppressError: true)?.SetNewStage(previousMainGameStageControl);
        previousMainGameStageControl = null;
        SwitchPostEffect(on: true);
        Inventory?.handleCameras(false);
        AudioManager.Instance(suppressError: true)?.UnPause3DAmbientSounds();
    }

    /// <summary>The gamepad's button, which opens and closes.</summary>
    public void reverseDiaryAction()
    {
        // The only place in this class where canUseDiary gates the book: when it is false, the
        // button neither opens nor closes.
        if (canUseDiary && DiaryShowing)
        {
            PrepareToDestroysDiary();
        }
        else if (canUseDiary)
        {
            InstantiateDiary();
        }
    }

    public void SendSignalPageTurn() => Signal(receiveSignalHandler_pageTurn, signal_pageTurn);

    private static void SwitchPostEffect(bool on) => View?.gameCamera.IfAlive()?.GetComponent<TheDomrelPostEffect>()?.Enabled = on;

    /// <summary>
    /// A receiver that is unset, destroyed or without a handler drops the signal silently. The show
    /// and hide signals both go out between the two stage switches, while the book's stage is the
    /// one last set.
    /// </summary>
    private void Signal(SceneObject? receiver, string signal) =>
        receiver.IfAlive()?.GetComponent<IReceiveSignalHandler>()?.OnReceiveSignal(this, signal, sendOutOfCurrentStage: true);
}
