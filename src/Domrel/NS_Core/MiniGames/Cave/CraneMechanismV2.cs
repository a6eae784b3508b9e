/*
 * Does the crane's per-frame work on the scene references, tuning and progress values it holds.
 * Each frame runs the cut-scene's follow step, refreshes the input area of the rope's hook base
 * and, while that base is being handled, measures how far the hook is from its target. TryToHook
 * turns the first frame that is close enough into a coroutine that hooks the sack or the trapdoor.
 * The current rope, the sack in view and the handling flag are the state these steps share.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// The cave's overhead crane. Two winch levers move its trolley and its rope; the rope hooks sacks of stones or the trapdoor.
/// Every state of the puzzle is in its progress values, and each move is shown by a short cut-scene in which the rope is swapped
/// for one of the right length.
/// </summary>
public sealed partial class CraneMechanismV2 : Component, IEnterTriggerZoneHandleActionObject, IPointerUpHandleActionObject,
    IInitializePotentialDragHandlerActionObject
{
    public const float targetSmoothTime = 0.5f;

    private const int FadeSortOrder = 10;
    private const int TrolleyPositions = 3;
    private const int PlaceAboveTrapdoor = 1;
    private const int PlaceAboveBridge = 7;
    private const int PlaceAboveCart = 10;

    private static readonly Color fadeBlack = new(0f, 0f, 0f, 1f);
    /// <summary>
    /// The same black with zero alpha, so a fade between the two changes only the opacity.
    /// </summary>
    private static readonly Color fadeBlackA0 = new(0f, 0f, 0f, 0f);

    public SnapLinearBasicMovementCustomDefinedActionObject? horizontalWinchAO;
    public SnapLinearBasicMovementCustomDefinedActionObject? verticalWinchAO;
    public Transform? craneBase;
    public List<Transform?> craneBasePositions = [];
    public Transform? craneTop;
    public List<Transform?> craneTopPositions = [];
    public Transform? craneRopeOrigin;
    public Transform? craneRopeOriginDefaultPosition;

    public CraneRope? ropeShortPrefab;
    public CraneRope? ropeMediumToSackPrefab;
    public CraneRope? ropeMediumToHatchPrefab;
    public CraneRope? ropeMediumToGroundPrefab;
    public CraneRope? ropeLongToSackPrefab;
    public CraneRope? ropeLongMedzistavPrefab;
    public CraneRope? ropeMediumMedzistavPrefab;

    public List<Transform?> sackPositions = [];
    public SackWithStonesV2? sack1NotPrefab;
    public SackWithStonesV2? sack2NotPrefab;
    public SackWithStonesV2? sackGeneralNotPrefab;
    public TrapDoorV2? trapDoor;
    public Transform? bridge;
    public GraphicalLogicHandler? craneMechanismLogicHandler;

    public ValueNode? cranePosition;
    public ValueNode? craneTopPosition;
    public ValueNode? sack1PositionIdx;
    public ValueNode? sack2PositionIdx;
    public ValueNode? sackOnRope;
    public ValueNode? ropeDown;
    public ValueNode? trapdoorRaised;
    public ValueNode? bridgeDown;
    public ValueNode? ropeInMedzistav;
    public ValueNode? bridgeCollapsed;
    public ValueNode? ironbarDoorUnlocked;
    public ValueNode? isSomethingHookedToRope;

    public StageControl? showRopeCutsceneStage;
    public Transform? showRopeCutsceneSource;
    public Transform? showRopeCutsceneTarget;
    public Transform? viewPointOnCraneLookingUp;
    public Transform? viewPointOnCraneLookingDown;
    public Transform? viewPointInDeepCave;
    public Transform? viewPointForOpeningTrapdoor;
    public Transform? viewPointTragetTrapdoor;

    public Transform? wheelUp;
    public Transform? wheelDown;
    public Transform? wheelVerticalR;
    public Transform? wheelVerticalM;
    public Transform? wheelVerticalL;
    public Transform? wheelTopFBL;
    public Transform? wheelTopFBR;
    public Transform? wheelTopBBL;
    public Transform? wheelTopBBR;
    public Transform? wheelTopFTL;
    public Transform? wheelTopFTR;
    public AudioItemID? craneControllWheelsLifting;
    public AudioItemID? craneControllWheelsDropping;

    /// <summary>
    /// World distance from the hook to the sack's hook area. The test is strict: a hook 0.14 away
    /// catches, one exactly at the threshold does not.
    /// </summary>
    public float hookSackToRopeDistanceTreshold = 0.15f;
    /// <summary>
    /// Measured to the trapdoor's own hook anchor, with the same strict test.
    /// </summary>
    public float hookTrapdoorToRopeDistanceTreshold = 0.15f;
    public Curve animationSmoothed = new(new Keyframe(0f, 0f), new Keyframe(1f, 1f));
    public Curve animationCurveSmoothStartToLinear = new(new Keyframe(0f, 0f), new Keyframe(1f, 1f, 1f, 1f));
    public Curve animationLinearToSmoothEnd = new(new Keyframe(0f, 0f, 1f, 1f), new Keyframe(1f, 1f));
    public Curve curveForLiftingBridge = new(new Keyframe(0f, 0f), new Keyframe(1f, 1f, 1f, 1f));

    /// <summary>
    /// May be missing or destroyed, hence the IfAlive checks in the frame code.
    /// </summary>
    private CraneRope? currentCraneRope;
    private SackWithStonesV2? sackWeAreZoomedTo;
    /// <summary>
    /// Gate for the hooking test. TryToHook clears it on a hit, so it must be set again before
    /// anything else can be hooked.
    /// </summary>
    private bool handlingRopeHookBase;
    private Transform? cutsceneFollowingTarget;
    private Vector3 cutsceneTargetVelocity;
    private bool subscribedToTrapDoor;
    /// <summary>
    /// Release can come from OnDisable and then again from OnDestroy, so a second release must stay
    /// harmless.
    /// </summary>
    private ControlLock cutsceneLock;

    /// <summary>The rope that hangs in the scene now.</summary>
    public CraneRope? CurrentCraneRope => currentCraneRope;

    /// <summary>
    /// Looked up at each use and null when there is no manager, without an error being raised, so
    /// callers have to allow for null.
    /// </summary>
    private static CustomCoroutinesManager? Motions => CustomCoroutinesManager.Instance(suppressError: true);

    private static StageManager? Stages => StageManager.Instance(suppressError: true);

    public void OnPointerUpActionObject(Engine.Input.PointerEvent eventData, BaseActionObject current)
    {
    }

    public void OnInitializePotentialDragActionObject(Engine.Input.PointerEvent eventData, BaseActionObject current)
    {
    }

    protected override void OnFrame()
    {
        FollowCutsceneTarget();
        if (currentCraneRope.IfAlive()?.HookBaseAO.IfAlive()?.gameArea.IfAlive() is { } area)
        {
            // The position is read anew each frame, because the hook base moves with the rope and
            // with the player's drag.
            area.MoveInputArea(area.Transform.Position);
        }

        if (handlingRopeHookBase)
        {
            // Tested each frame and not at the end of a drag, so the hook catches as soon as it
            // comes within reach.
            TryToHook();
        }
    }

    // A cut-scene cut short by a change of scene must not leave the controls locked.
    protected override void OnDisable()
    {
        // Switching off only this component leaves the object active and keeps the lock; it is
        // given back here when the object or a parent goes inactive.
        if (!SceneObject.ActiveInHierarchy)
        {
            cutsceneLock.Release();
        }
    }

    protected override void OnDestroy() => cutsceneLock.Release();

    private void TryToHook()
    {
        var hook = currentCraneRope.IfAlive()?.RopeHook.IfAlive()?.Transform;
        if (hook is null)
        {
            // The flag stays set, so the test resumes once a rope with a hook is there.
            return;
        }

        // A live sack claims this branch even when its hook area is missing or too far away, so
        // the trapdoor is tested only while no sack is zoomed to.
        if (sackWeAreZoomedTo.IfAlive() is { } sack)
        {
            if (sack.GameAreaForHook.IfAlive() is { } area
                && Vector3.Distance(hook.Position, area.Transform.Position) < hookSackToRopeDistanceTreshold)
            {
                // Cleared before the routine starts: the hook may still be within reach on the
                // next frame, and a set flag would start a second hooking.
                handlingRopeHookBase = false;
                StartRoutine(HookSackToRopeCoroutine());
            }
        }
        else if (trapDoor.IfAlive()?.AnchorForHook.IfAlive() is { } anchor
            && Vector3.Distance(hook.Position, anchor.Position) < hookTrapdoorToRopeDistanceTreshold)
        {
            handlingRopeHookBase = false;
            StartRoutine(HookTrapdoorToRopeCoroutine());
        }
    }
}
