/*
 * Turns lever and hook input into crane movement and works out from the scene where things stand.
 * Levers arrive in OnEnterTriggerZoneHandlerActionObject, which starts a trolley or rope routine;
 * grabbing the hook and letting it go switch the last link between scripted and simulated.
 * MarkerIndex finds the markers the trolley and the base stand on, GetSackPositionIdxUnderCraneTop
 * makes one place number of the two, and FindOutDownUpCase turns that place and the progress nodes
 * into a height case for the rope.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// The first form of the cave's crane: its rope is one simulated chain whose top links ride on a winch anchor, and its sacks and
/// trapdoor are payloads on that chain. Nothing rebuilds its scene from the progress values.
/// </summary>
public sealed partial class CraneMechanism : Component, IEnterTriggerZoneHandleActionObject, IInitializePotentialDragHandlerActionObject,
    IPointerUpHandleActionObject
{
    public const string OldInitLine = "POZOR OLD CRANE MECHANISM InitCraneMechanism() sa uz nevola.";

    private const int TrolleyPositions = 3;
    private const int NoSack = -1;
    private const int RopeUp = -1;

    public SnapNormalRotationActionObject? leftRightAO;
    public SnapLinearBasicMovementCustomDefinedActionObject? dowUpAO;
    public SnapLinearMovementActionObject? hookAO;
    public List<ActionObjectsInputAreaGroups> hookAOInputAreaGroups = [];
    /// <summary>
    /// World distance under which an object counts as standing on a marker. The test is strictly
    /// less, so at 0 even an exact fit would not match.
    /// </summary>
    public float maxDistanceDeviation = 0.01f;

    public CoroutineData craneTopAnimData = new();
    public List<RotationData> craneTopMoveLeftRotData = [];
    public List<RotationData> craneTopMoveRightRotData = [];
    public Transform? craneTop;
    /// <summary>
    /// Order matters: the index is the trolley's part of the place number, and the list's length is
    /// the step from one base position to the next.
    /// </summary>
    public List<Transform?> craneTopPositions = [];

    public List<CoroutineData> downUpAnimData = [];
    public float movingToCorrectRopeDownPositionIdxTimeModifier = 1f;
    public List<RotationData> downUpRotOrientationData = [];
    public float downUpAnglePerMeter;
    public Transform? craneBase;
    public List<Transform?> craneBasePositions = [];

    /// <summary>
    /// Ordered from the winch down: RopeSimFreeze treats the first freezeRoutineWorkingSet entries,
    /// and the last entry is taken as the hook.
    /// </summary>
    public List<RigidBody?> ropeSim = [];
    public int freezeRoutineWorkingSet;
    public Transform? freezeBorder;
    public Transform? ropeSimStaticParent;
    public Transform? ropeSim_Anchor;
    public List<Transform?> ropeSim_AnchorDownPositions = [];
    public List<Transform?> ropeSim_AnchorUpPositions = [];
    public Transform? ropeSim_AnchorSackMovingUpCutsceneTriggerPosition;

    public List<SackWithStonesController?> sackControllers = [];
    public List<Transform?> sackPositions = [];
    public float sackOnTopPositionOffset;
    public CoroutineData sackMovingUpCutsceneAnimData = new();
    public TrapDoorController? trapDoorController;
    public Transform? ropeSim_Anchor_TrapDoorHandleSoonerUnhook;
    public SimStateSetter? ropeAndTrapDoorSimStateRaised;

    public CoroutineData bridgeAnimData = new();
    public Transform? bridge;
    public Collider? bridgeCollider;
    public Vector3 bridgeRotation;
    public float bridgeRotatingDownDelay;
    public float bridgeRotatingUpDelay;

    public ValueNode? sackOnRopeIdx2;
    public ValueNode? sackOnRopeIdx1;
    public List<ValueNode?> sackPositionsIdx = [];
    public ValueNode? sackOnTopIdx;
    public ValueNode? cranePositionIdx;
    public ValueNode? trapDoorRaised;
    public ValueNode? trapDoorHooked;
    public ValueNode? ropeDownPositionIdx;
    public ValueNode? activateCraneHookAO;
    public ValueNode? bridgeDown;
    public ValueNode? BridgeCollapsed;
    public GraphicalLogicHandler? craneMechanismLogicHandler;
    public GameControlingFlagsEnum allFlagsWithoutpause = GameControlingFlagsEnum.UseInventory | GameControlingFlagsEnum.MoveBetweenStages
        | GameControlingFlagsEnum.CancelingTransition | GameControlingFlagsEnum.UsePowers | GameControlingFlagsEnum.UseDiary;

    private bool ropeIsMovingDownUp;
    private Routine? ropeSimFreezeRoutine;
    private Routine? hookAORotatingRoutine;

    /// <summary>The last link of the chain.</summary>
    public RigidBody? RopeSimHook => ropeSim.LastOrDefault().IfAlive();

    public bool RopeIsMovingDownUp => ropeIsMovingDownUp;

    private static CustomCoroutinesManager? Motions => CustomCoroutinesManager.Instance(suppressError: true);

    private static LogicControllerManager? Locks => LogicControllerManager.Instance(suppressError: true);

    private int CarriedSack => Whole(sackOnRopeIdx2);

    /// <summary>
    /// Tests for the node first, because Whole gives 0 for a missing one and 0 is a lowered case.
    /// </summary>
    private int LoweredCase => ropeDownPositionIdx is { } node ? Whole(node) : RopeUp;

    /// <summary>It no longer builds anything: the newer crane initialises itself.</summary>
    public void InitCraneMechanism() => EngineLog.Info(OldInitLine);

    /// <summary>The place under the trolley, or -1 while the trolley or the base stands between its markers.</summary>
    public int GetSackPositionIdxUnderCraneTop()
    {
        var (top, crane) = (MarkerIndex(craneTop, craneTopPositions), MarkerIndex(craneBase, craneBasePositions));
        // With three trolley markers, trolley index 1 at base index 2 gives 1 + 2 × 3 = 7.
        // FindOutDownUpCase accepts places 0 to 11.
        return top < 0 || crane < 0 ? -1 : top + (crane * craneTopPositions.Count);
    }

    public void CheckAfterBridgeDown() => craneMechanismLogicHandler.IfAlive()?.NewEvent(new CustomSignalEventData(CheckBridgeDownSignal), false);

    /// <summary>Taken by the graph during the lifting cut-scene; the end of the lift gives it back.</summary>
    public void LockFlags() => Locks?.lockControl(allFlagsWithoutpause);

    public void HookAOSetInputAreaGroups(int idx)
    {
        if (hookAO.IfAlive() is { } hook && hookAOInputAreaGroups.ElementAtOrDefault(idx) is { } groups)
        {
            (hook.gameArea, hook.infiniteArea) = (groups.GameArea, groups.InfiniteArea);
        }
    }

    public void UpdateValueNodeActivateCraneHookAOForStage(int stageIdx)
    {
        // Stages 0 and 1 belong to the sacks of the same index, and stage 2 to place 1, where
        // FindOutDownUpCase has its trapdoor cases. Any other stage gives null, which switches the
        // handle off.
        int? place = stageIdx switch
        {
            0 => SackPlace(0),
            1 => SackPlace(1),
            2 => 1,
            _ => null,
        };
        // The rope must hang at the height the place calls for now. If the sack's place is unknown
        // and the trolley is between markers, -1 equals -1, but FindOutDownUpCase then gives -1
        // too, which cannot equal a LoweredCase of 0 or more, so the handle stays off.
        var active = place is { } at && at == GetSackPositionIdxUnderCraneTop() && LoweredCase >= 0 && FindOutDownUpCase() == LoweredCase;
        activateCraneHookAO?.Value = active ? 1f : 0f;
    }

    public void MoveCraneUpNoCutscene() => StartRoutine(MoveRopeUp(false));

    public void StartRopeSimFreezeCoroutine()
    {
        StopRoutine(ropeSimFreezeRoutine);
        ropeSimFreezeRoutine = StartRoutine(RopeSimFreezeCoroutine());
    }

    public void StopRopeSimFreezeCoroutine()
    {
        StopRoutine(ropeSimFreezeRoutine);
        ropeSimFreezeRoutine = null;
    }

    /// <summary>"Up" and "Down" are ignored while the rope moves, or while the trolley or the base stands between its markers.</summary>
    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO)
    {
        if (string.IsNullOrEmpty(triggerZone))
        {
            return;
        }

        if (currentAO == leftRightAO && leftRightAO is not null)
        {
            var at = MarkerIndex(craneTop, craneTopPositions);
            if (triggerZone == "Left")
            {
                StartRoutine(MoveCraneTopTo(at - 1, craneTopMoveLeftRotData, true));
            }
            else if (triggerZone == "Right")
            {
                StartRoutine(MoveCraneTopTo(at + 1, craneTopMoveRightRotData, false));
            }
        }
        else if (currentAO == dowUpAO && dowUpAO is not null && !ropeIsMovingDownUp && GetSackPositionIdxUnderCraneTop() >= 0)
        {
            if (triggerZone == "Down")
            {
                StartRoutine(MoveRopeDown());
            }
            else if (triggerZone == "Up")
            {
                StartRoutine(MoveRopeUp(true));
            }
        }
    }

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current)
    {
        if (hookAO.IfAlive() is null || RopeSimHook is not { } hook)
        {
            return;
        }

        (hook.IsKinematic, hook.UseGravity) = (true, false);
        // The hook is kinematic by now, so gravity does not pull against the routine that turns
        // it. An earlier routine is stopped first, so that only one turns the hook.
        StopRoutine(hookAORotatingRoutine);
        hookAORotatingRoutine = StartRoutine(HookAORotatingRoutine());
    }

    public void OnPointerUpActionObject(PointerEvent eventData, BaseActionObject current)
    {
        if (current != hookAO || hookAO is null)
        {
            return;
        }

        StopRoutine(hookAORotatingRoutine);
        if (RopeSimHook is { } hook)
        {
            (hook.IsKinematic, hook.UseGravity) = (false, true);
        }
    }

    /// <summary>The rope's height: by the place under the trolley, whether a sack is carried, and how many lie there.</summary>
    public int FindOutDownUpCase()
    {
        var place = GetSackPositionIdxUnderCraneTop();
        var carrying = CarriedSack >= 0;
        var lying = 0;
        for (var sack = 0; sack < sackPositionsIdx.Count; sack++)
        {
            // The carried sack is left out whatever place its node names, since it hangs on the
            // rope and does not lie on the ground.
            lying += sack != CarriedSack && SackPlace(sack) == place ? 1 : 0;
        }

        // Places 6 and 8 use cases 2 and 3 where the common rule uses 0 and 1. The higher case is
        // for two or more sacks lying there, or for a carried sack above another: at place 6 with
        // one sack lying, a bare hook gives 2 and a loaded one 3. Place 1 gives 4 or 5 only while
        // no sack lies there and none is carried.
        return place switch
        {
            < 0 or > 11 => -1,
            10 => 6,
            1 when lying == 0 => carrying ? 0 : ValueNode.IsSet(trapDoorHooked) ? 5 : 4,
            6 or 8 => lying == 0 ? 2 : lying == 1 && !carrying ? 2 : 3,
            _ => lying == 0 ? 0 : lying == 1 && !carrying ? 0 : 1,
        };
    }

    /// <summary>A sack's height case from its own place alone, as when the scene is first laid out.</summary>
    public int FindOutDownUpCaseWhileInInit(int sackIdx)
    {
        var onTop = Whole(sackOnTopIdx) == sackIdx;
        // A sack on top takes the higher case of its pair: at place 8 it gives 3, another sack
        // there 2. Cases 4 to 6 do not occur here, so place 10 gives 0 or 1.
        return SackPlace(sackIdx) switch
        {
            6 or 8 => onTop ? 3 : 2,
            >= 0 and <= 11 => onTop ? 1 : 0,
            _ => -1,
        };
    }

    /// <summary>Links above the border ride rigidly on the winch's anchor; those below hang free.</summary>
    public void RopeSimFreeze()
    {
        var count = Math.Min(freezeRoutineWorkingSet, ropeSim.Count);
        for (var i = 0; i < count; i++)
        {
            if (ropeSim[i].IfAlive() is not { } link)
            {
                continue;
            }

            // Without a border each link counts as below it and hangs free, as does a link exactly
            // level with it.
            if (freezeBorder.IfAlive() is { } border && link.Transform.Position.Y > border.Position.Y)
            {
                (link.IsKinematic, link.UseGravity) = (true, false);
                link.Transform.SetParent(ropeSim_Anchor);
                // Y is read after the reparenting, so it is measured from the anchor; X and Z of 0
                // line the frozen links up on the anchor's own axis.
                link.Transform.LocalPosition = new Vector3(0f, link.Transform.LocalPosition.Y, 0f);
            }
            else
            {
                (link.IsKinematic, link.UseGravity) = (false, true);
                link.Transform.SetParent(ropeSimStaticParent);
            }
        }
    }

    protected override void OnDisable()
    {
        // Disabling the component alone does not stop the freeze here; the object has to be
        // inactive in the hierarchy.
        if (!SceneObject.ActiveInHierarchy)
        {
            StopRopeSimFreezeCoroutine();
        }
    }

    /// <summary>
    /// Drops the fraction towards zero, so 2.9 reads as 2. A missing node reads as 0, so callers
    /// that need -1 for it test for the node themselves.
    /// </summary>
    private static int Whole(ValueNode? node) => (int)MathF.Truncate(node?.Value ?? 0f);

    /// <summary>
    /// With three trolley markers these are the two end stops at base index 2: 0 + 2 × 3 = 6 and 2
    /// + 2 × 3 = 8.
    /// </summary>
    private static bool IsDeepCave(int place) => place is 6 or 8;

    private int SackPlace(int sack) => sackPositionsIdx.ElementAtOrDefault(sack) is { } node ? Whole(node) : -1;

    /// <summary>
    /// The first marker near enough wins. Destroyed markers do not match but still hold their
    /// index, so the place numbers of the others do not shift.
    /// </summary>
    private int MarkerIndex(Transform? moving, List<Transform?> markers) => moving.IfAlive() is { } thing
        ? markers.FindIndex(marker => marker.IfAlive() is { } at && Vector3.Distance(at.Position, thing.Position) < maxDistanceDeviation)
        : -1;
}
