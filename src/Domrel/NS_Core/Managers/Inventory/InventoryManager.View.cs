/*
 * Shows a carried item as a model with a stage of its own, and later returns the player to the
 * stage he came from. ShowItem makes or reuses the model, switches the cameras and hands the
 * model's stage to StageManager; StopShowItem takes this back. The shown item, its model and the
 * stage to return to are null while nothing is shown. When one item replaces another, the first
 * two change and the return stage stays. Both directions are refused while the control flags
 * forbid the use of the inventory.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.Inventory;
using Qrv.Engine.Rendering;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Core.Managers;

// An item is looked at from a stage of its own, which comes with its model.
public sealed partial class InventoryManager
{
    private static readonly ShaderId DirectionToLight = "_BRDFDirToLightFromInventoryCamera";

    /// <summary>Draws what lies behind the item, before the game camera draws that.</summary>
    public Camera? inventoryCamera;

    /// <summary>The diary appears here too.</summary>
    public Transform? positionShowInventory;

    public CubeTexture? CubemapInInventory;

    private InventoryObject? currentlyShowing;
    private SceneObject? instanceOfCurrentlyShowingObject;
    /// <summary>
    /// Set when the view opens and kept while items replace each other, so closing leads back to
    /// the game rather than to an earlier item.
    /// </summary>
    private StageControl? previousMainGameStageControl;
    private ReflectionProbe? invRP;

    public event Action? InventoryStartShowItem;

    public event Action? InventoryStopShowItem;

    public InventoryObject? CurrentlyShowing => currentlyShowing;

    public bool IsShowingItem => currentlyShowing is not null;

    public ReflectionProbe? InvRP => invRP;

    private static CameraManager? View => CameraManager.Instance(suppressError: true);

    private static StageControl? CurrentStage => StageManager.Instance(suppressError: true)?.GetCurrentStageControl();

    /// <summary>
    /// Only an explicit false forbids it; a scene without a logic manager allows it.
    /// </summary>
    private static bool MayBeUsed => LogicControllerManager.Instance(suppressError: true)?.CheckControl(GameControlingFlagsEnum.UseInventory) != false;

    public override void Init()
    {
        base.Init();
        // Starts with the view closed: the inventory camera is off and the game camera clears
        // colour and depth.
        handleCameras(false);
        invRP = positionShowInventory.IfAlive()?.SceneObject.CreateChild("InventoryReflProbe")
            .Add(new ReflectionProbe { Texture = CubemapInInventory, Size = Vector3.One });
    }

    public void refreshReflectionProbe(CubeTexture? cubeMap) => invRP?.Texture = cubeMap;

    public void handleCameras(bool enabled)
    {
        inventoryCamera.IfAlive()?.SceneObject.SetActive(enabled);

        // This may run before the camera manager's own creation, which must stay in its place in the order.
        if (CameraManager.Instance(suppressError: true, withoutInit: true) is { } view)
        {
            // With the view open, the game camera must keep the colours that the inventory camera
            // has drawn, so it clears only the depth.
            view.gameCamera.IfAlive()?.Clear = enabled ? ClearMode.DepthOnly : ClearMode.ColorAndDepth;
            view.refreshPlaneFitter();
        }
    }

    public void ShowItemInSlot(int slot) => ShowItem(GetInventoryObjectyInSlot(slot));

    public void ShowItem(InventoryObject? invObject)
    {
        if (invObject is null)
        {
            Logging.Log_Warning("Wrong parameters ShowItem");
            return;
        }

        // The order matters: instantiateNewItem comes last because it creates or activates a
        // model, which may happen only once nothing else refuses. Asking for the item already
        // shown stops at the first test and leaves its model untouched.
        if (invObject == currentlyShowing || PhysicRayCaster.Instance(suppressError: true)?.isAOUnderControl() == true || draggingObject
            || CurrentStage is not { } origin || !MayBeUsed || !currentItems.Contains(invObject) || instantiateNewItem(invObject) is not { } stage)
        {
            return;
        }

        // Kept aside because the fields are overwritten below, while the old model is put away
        // only after that.
        var (shownBefore, modelBefore) = (currentlyShowing, instanceOfCurrentlyShowingObject);
        if (shownBefore is not null)
        {
            View?.DeAttachFocalPoint();
        }
        else if (PowersManager.Instance(suppressError: true) is { PowerActive: true } powers)
        {
            powers.reverseCurrentActivePower();
        }

        (currentlyShowing, instanceOfCurrentlyShowingObject) = (invObject, invObject.instantiatePrefab);
        // On a change from item A to item B, origin is A's own stage. Storing it would make
        // StopShowItem return to a model that is gone or switched off.
        previousMainGameStageControl = shownBefore is null ? origin : previousMainGameStageControl;
        SetViewMode(true);
        PutAway(shownBefore, modelBefore);
        StageManager.Instance()?.SetNewStage(stage, JumpBetweenItems: shownBefore is not null);
        // Only for entering the view. Between two items the ambient sounds are already paused, and
        // no opening sound plays.
        if (shownBefore is null)
        {
            AudioManager.Instance(suppressError: true)?.Pause3DAmbientSounds();
            View?.CameraMovementAudioSource.IfAlive()?.Stop();
            Play(Sounds?.inventory_Open);
        }
    }

    public void StopShowItem()
    {
        // The flag also bars closing, so an item stays in view while the use of the inventory is
        // forbidden.
        if (!MayBeUsed || currentlyShowing is null)
        {
            return;
        }

        View?.DeAttachFocalPoint();
        PutAway(currentlyShowing, instanceOfCurrentlyShowingObject);
        instanceOfCurrentlyShowingObject = null;
        // Must come before the fields are cleared, since it reads the stage to return to.
        // IsShowingItem is still true during this call, and false by the time
        // InventoryStopShowItem is raised.
        StageManager.Instance()?.SetNewStage(previousMainGameStageControl);
        (currentlyShowing, previousMainGameStageControl) = (null, null);
        SetViewMode(false);
        AudioManager.Instance(suppressError: true)?.UnPause3DAmbientSounds();
        Play(Sounds?.inventory_Close);
    }

    /// <summary>After a swap: shows the new item from where the player was looking at the old one.</summary>
    public void SetNewItemStage(InventoryObject? itemToSwap, InventoryObject? forThisNewOne)
    {
        if (StageManager.Instance(suppressError: true) is { } stages && stages.GetCurrentStageControl() is not null)
        {
            // Must precede ShowItem, which makes the model from this prefab and enters its stage.
            // The values are read while the old item's stage is still current.
            forThisNewOne?.InventoryObjectPrefab?.GetComponent<StageControl>()?.ControledStage?.defaultInternalValuesForCamerModule =
                stages.GetInternalModuleValues();
        }

        ShowItem(forThisNewOne);
    }

    protected override void OnFrame()
    {
        if (IsShowingItem && View?.gameCamera.IfAlive() is { } camera)
        {
            // The negated forward vector points from the scene back towards the camera. It is set
            // each frame because the camera can turn while an item is shown.
            Shader.Globals.SetVector(DirectionToLight, -camera.Transform.Forward);
        }
    }

    private static void PutAway(InventoryObject? item, SceneObject? model)
    {
        if (item is null || !model.IsAlive())
        {
            return;
        }

        // A kept model is only switched off and its ids stay registered; instantiateNewItem finds
        // it again through instantiatePrefab.
        if (item.notDestroyPrefabOnHide)
        {
            model.SetActive(false);
            return;
        }

        // The model lives to the end of the frame, and a new one may need its ids before that.
        unregisteredHotfix(model);
        model.Destroy();
    }

    private static void unregisteredHotfix(SceneObject model) => model.GetComponentsInChildren<IdentifiableComponent>(includeInactive: true)
        .ForEach(identity => ComponentsManager.Instance(suppressError: true)?.UnRegisterIDComponent(identity));

    /// <summary>Answers the item's stage; with none, nothing is left of the attempt.</summary>
    private StageControl? instantiateNewItem(InventoryObject invObject)
    {
        // Only a kept model that is still alive is reused; otherwise a new one is made. Without
        // positionShowInventory it stands at the zero position.
        if (!invObject.notDestroyPrefabOnHide || !invObject.instantiatePrefab.IsAlive())
        {
            invObject.instantiatePrefab = invObject.InventoryObjectPrefab?.Instantiate(
                positionShowInventory.IfAlive()?.Position ?? default, Quaternion.Euler(invObject.StartRotation));
        }

        invObject.instantiatePrefab?.SetActive(true);
        // The stage is looked up by id and not searched for in the model, so ids left behind by a
        // discarded copy would get in the way.
        if (invObject.InitStageID.Find<StageControl>() is not { } stage)
        {
            EngineLog.Error("Its model has no stage to be looked at from.", invObject);
            // The caller has not touched its fields yet, so an item shown before stays in view.
            PutAway(invObject, invObject.instantiatePrefab);
            return null;
        }

        stage.PerformInit();
        return stage;
    }

    private void SetViewMode(bool showing)
    {
        View?.gameCamera.IfAlive()?.GetComponent<TheDomrelPostEffect>()?.Enabled = !showing;
        // The cameras switch before the event, so its listeners find them in their new state.
        handleCameras(showing);
        (showing ? InventoryStartShowItem : InventoryStopShowItem)?.Invoke();
    }
}
