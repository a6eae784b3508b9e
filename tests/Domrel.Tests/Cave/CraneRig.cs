/*
 * Builds a small working crane in code, so that tests can drive CraneMechanismV2 without loading
 * the cave. The constructor wires marks, levers, loads and the trapdoor into the crane, hands the
 * caller's list to the SignalLog that serves as its logic handler, then fills in the value nodes
 * and the rope templates. Tests set the state through Value, have the crane initialise itself to
 * get a rope, and then work it through Move or through the loads themselves.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Core.MiniGames.CraneMechanismV2;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>A crane with every reference set: bare objects where the cave has its models, and a rope template of each length.</summary>
public sealed class CraneRig
{
    public CraneRig(List<string> heard)
    {
        // CraneDeadEndTests looks this manager up with Single, so a second rig in the same scene
        // would make that lookup throw.
        SceneObject.Create("Motions").Add(new CustomCoroutinesManager());
        var root = SceneObject.Create("Crane");
        // The marks are spaced so that an index can be read from a position: base stop 3 is at X
        // 6, top stop 2 at Z 2, and sack place 7 at X 7.
        Crane = root.Add(new CraneMechanismV2
        {
            craneBase = Mark(root, "Base", Vector3.Zero),
            craneTop = Mark(root, "Top", Vector3.Zero),
            craneBasePositions = [.. Enumerable.Range(0, 4).Select(i => Mark(root, $"BaseAt{i}", new Vector3(i * 2f, 0f, 0f)))],
            craneTopPositions = [.. Enumerable.Range(0, 3).Select(i => Mark(root, $"TopAt{i}", new Vector3(0f, 0f, i)))],
            sackPositions = [.. Enumerable.Range(0, 12).Select(i => Mark(root, $"Place{i}", new Vector3(i, 0f, 0f)))],
            craneRopeOrigin = Mark(root, "Origin", Vector3.Up * 3f),
            craneRopeOriginDefaultPosition = Mark(root, "OriginRest", Vector3.Up * 3f),
            horizontalWinchAO = Lever("Sideways"),
            verticalWinchAO = Lever("UpDown"),
            sack1NotPrefab = Sack("Sack1"),
            sack2NotPrefab = Sack("Sack2"),
            sackGeneralNotPrefab = Sack("Carried"),
            trapDoor = TrapDoor(),
            bridge = Mark(root, "Bridge", Vector3.Zero),
            craneMechanismLogicHandler = SceneObject.Create("Graph").Add(new SignalLog(heard)),
        });
        // Reflection gives each public field declared exactly as ValueNode a node of its own,
        // named after the field. A value node added to the crane is therefore picked up here
        // without a change, while a field of a derived type would be passed over.
        foreach (var field in typeof(CraneMechanismV2).GetFields().Where(field => field.FieldType == typeof(ValueNode)))
        {
            field.SetValue(Crane, new ValueNode { NodeName = field.Name });
        }

        (Crane.ropeShortPrefab, Crane.ropeMediumToSackPrefab, Crane.ropeMediumToHatchPrefab, Crane.ropeMediumToGroundPrefab) =
            (Rope(RopeTypeEnum.ropeShort), Rope(RopeTypeEnum.ropeMediumToSack), Rope(RopeTypeEnum.ropeMediumToHatch),
                Rope(RopeTypeEnum.ropeMediumToGround));
        (Crane.ropeLongToSackPrefab, Crane.ropeLongMedzistavPrefab, Crane.ropeMediumMedzistavPrefab) =
            (Rope(RopeTypeEnum.ropeLongToSack), Rope(RopeTypeEnum.ropeLongMedzistav), Rope(RopeTypeEnum.ropeMediumMedzistav));
    }

    /// <summary>The progress values that make up the crane's state, in a fixed order.</summary>
    public static readonly string[] Keys =
        ["cranePosition", "craneTopPosition", "ropeDown", "ropeInMedzistav", "sackOnRope", "sack1PositionIdx", "sack2PositionIdx", "bridgeDown",
            "trapdoorRaised", "bridgeCollapsed", "ironbarDoorUnlocked"];

    public CraneMechanismV2 Crane { get; }

    /// <summary>
    /// Read afresh from the current rope each time, and null while there is none; a hook kept from
    /// an earlier read may belong to a rope that the crane has since replaced.
    /// </summary>
    public RigidBody? Hook => Crane.CurrentCraneRope?.RopeHook;

    /// <summary>The ropes that hang in the scene, templates aside.</summary>
    public static List<CraneRope> Ropes() =>
        [.. SceneManager.ActiveScene.Roots.SelectMany(root => root.GetComponentsInChildren<CraneRope>()).Where(rope => rope.IsAlive() && rope.SceneObject.ActiveInHierarchy)];

    /// <summary>
    /// Returns the crane's own node, so setting its Value changes the crane's state. The name must
    /// be that of a public ValueNode field, spelled exactly: an unknown one ends in a
    /// NullReferenceException, a field of another type in an InvalidCastException.
    /// </summary>
    public ValueNode Value(string name) => (ValueNode)typeof(CraneMechanismV2).GetField(name)!.GetValue(Crane)!;

    /// <summary>
    /// Any index other than 1 gives the second sack, so a wrong index does not fail here.
    /// </summary>
    public SackWithStonesV2 SackAt(int index) => index == 1 ? Crane.sack1NotPrefab! : Crane.sack2NotPrefab!;

    /// <summary>
    /// Reports the zone straight to the crane, with no lever being moved. "Up" and "Down" come from
    /// the vertical winch and every other name from the horizontal one, so a misspelt zone is
    /// passed on as a sideways move.
    /// </summary>
    public void Move(string zone) => Crane.OnEnterTriggerZoneHandlerActionObject(zone, zone is "Up" or "Down" ? Crane.verticalWinchAO! : Crane.horizontalWinchAO!);

    private static Transform Mark(SceneObject root, string name, Vector3 at)
    {
        var mark = root.CreateChild(name).Transform;
        // Set after the mark has its parent, and as Position rather than LocalPosition, so the
        // given point is where it stands in the scene.
        mark.Position = at;
        return mark;
    }

    private static SnapLinearBasicMovementCustomDefinedActionObject Lever(string name) =>
        SceneObject.Create(name).Add(new SnapLinearBasicMovementCustomDefinedActionObject());

    private static SackWithStonesV2 Sack(string name)
    {
        var sack = SceneObject.Create(name);
        var body = sack.CreateChild("Body");
        // The body is added before the sack's fields are filled in, because GetComponent below has
        // to find it. Being kinematic, it stays in place instead of falling while nothing holds
        // it.
        body.Add(new RigidBody { IsKinematic = true });
        var area = sack.CreateChild("HookArea").Add(new InputAreaGroup());
        return sack.Add(new SackWithStonesV2
        {
            sackRigidbody = body.GetComponent<RigidBody>(),
            joint = body.Add(new BallJoint()),
            anchorWhenDropped = body.CreateChild("Dropped").Transform,
            anchorWhenLifted = body.CreateChild("Lifted").Transform,
            gameAreaForHook = area,
            ColliderForDisconnectingSack = sack.Add(new BoxCollider { IsTrigger = true, Enabled = false }),
        });
    }

    private static TrapDoorV2 TrapDoor()
    {
        var door = SceneObject.Create("Trapdoor");
        var handle = door.CreateChild("Handle");
        // One handle object serves as the body, the data object and the hook's anchor. No hinge is
        // added here, as hooking the door makes it.
        return door.Add(new TrapDoorV2
        {
            handleRigidbody = handle.Add(new RigidBody { IsKinematic = true }),
            objectsForData = [handle],
            anchorForHook = handle.Transform,
            gameAreaForHook = door.CreateChild("HookArea").Add(new InputAreaGroup()),
        });
    }

    private static CraneRope Rope(RopeTypeEnum type)
    {
        var rope = SceneObject.Create($"Template {type}");
        var hook = rope.CreateChild("Hook");
        // The hook hangs one unit below the root; the root is kinematic and holds its place, while
        // the hook's body is left to physics.
        hook.Transform.LocalPosition = Vector3.Down;
        var made = rope.Add(new CraneRope
        {
            ropeType = type,
            ropeRootPoint = rope.Add(new RigidBody { IsKinematic = true }),
            ropeHook = hook.Add(new RigidBody()),
            hookBaseAO = hook.Add(new SnapLinearMovementActionObject()),
        });
        // Switched off once complete, so that Ropes, which counts active ropes alone, leaves the
        // template out.
        rope.SetActive(false);
        return made;
    }
}
