using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.InputControl.BaseActionObject;
using static Qrv.Domrel.Core.MiniGames.CraneMechanismV2;

namespace Qrv.Domrel.Content.Chapters.Cave;

// The overhead crane: its rail, trolley and ropes, the sacks, the hatch and the bridge, and the desk that works it.
internal sealed partial class CaveChapter
{
    private const float RailHeight = 4.6f;
    private const float GantrySpan = 5f;
    private const float OriginBelowTrolley = 0.5f;
    private const float TrolleyBelowRail = 0.3f;
    private const float OpenedHatch = 80f;

    // A sack lies this far beside the line on which the rope hangs, so that its hook has to be carried over to the neck.
    private const float SackAside = 0.25f;

    // The hook is carried a little above where it hangs at rest, so that its chain keeps some slack.
    private const float HookCarriedAboveRest = 0.05f;

    private const float HatchSize = 0.9f;
    private const float RingAside = 0.3f;

    private static readonly Vector3 RingOnLeaf = new(HatchSize / 2f, 0.06f, -RingAside);
    private static readonly Vector3 RingCatch = TrapDoorV2.HandleAnchor;

    // A rope let down onto a sack ends this far above the sack.
    private const float RopeAboveLoad = 0.15f;

    // Half a kilogram to 15 cm of thick hemp, and sacks of stones that a man could just lift.
    private const float LinkMass = 0.5f;
    private const float HookMass = 1f;
    private const float SackMass = 20f;
    private const float LinkDrag = 0.6f;
    private const float LinkAngularDrag = 2f;

    private static readonly Vector3 HookGrip = new(0.03f, -0.14f, 0f);

    private const float CatchLookedForEvery = 0.25f;

    // How far from its load the hook may be carried, in metres either way.
    private const float HookReach = 0.6f;

    private static readonly float[] BaseAt = [-3.6f, -1.2f, ChasmX, 3.6f];
    private static readonly float[] TopAt = [-1.3f, 0f, 1.3f];

    private static float OriginHeight => RailHeight - TrolleyBelowRail - OriginBelowTrolley;

    private static Vector3 PlaceAt(int place) =>
        new(BaseAt[place / 3], place is 6 or 8 ? -ChasmDepth : 0f, TopAt[place % 3]);

    private static Vector3 HatchHinge => PlaceAt(1) + new Vector3(-HatchSize / 2f, 0.03f, 0f);

    private static Vector3 SackAt(int place) => PlaceAt(place) + (Vector3.Right * SackAside);

    private void BuildCrane()
    {
        var hall = Now.Root;
        Then.Root.Fixed("Old rails", Rails(), Vector3.Zero);
        hall.Fixed("Rails", Rails(), Vector3.Zero);
        var gantry = hall.Moving("Gantry", CaveShapes.Gantry(GantrySpan), new Vector3(BaseAt[0], RailHeight, 0f));
        var trolley = gantry.Moving("Trolley", CaveShapes.Trolley(), new Vector3(0f, -TrolleyBelowRail, TopAt[1]));
        var origin = trolley.Child("Rope origin", Vector3.Down * OriginBelowTrolley);
        var rest = trolley.Child("Rope rest", Vector3.Down * OriginBelowTrolley);
        gantry.Audible(Sounds.CartLoop);
        trolley.Audible(Sounds.ChainLoop);

        var values = new Dictionary<string, ValueNode>();
        ValueNode Value(string name, float initial = 0f) => values[name] = Core.Progress.Number(name, initial);
        var crane = hall.Child("Crane works").Add(new CraneMechanismV2
        {
            craneBase = gantry.Transform,
            craneTop = trolley.Transform,
            craneBasePositions = [.. BaseAt.Select(x => hall.Mark(new Vector3(x, RailHeight, 0f)).Transform)],
            craneTopPositions = [.. TopAt.Select(z => gantry.Child("Stop", new Vector3(0f, -TrolleyBelowRail, z)).Transform)],
            craneRopeOrigin = origin.Transform,
            craneRopeOriginDefaultPosition = rest.Transform,
            sackPositions = [.. Enumerable.Range(0, 12).Select(place => hall.Mark(SackAt(place)).Transform)],
            cranePosition = Value("cranePosition"),
            craneTopPosition = Value("craneTopPosition", 1f),
            sack1PositionIdx = Value("sack1PositionIdx", 3f),
            sack2PositionIdx = Value("sack2PositionIdx", 2f),
            sackOnRope = Value("sackOnRope"),
            ropeDown = Value("ropeDown"),
            trapdoorRaised = Value("trapdoorRaised"),
            bridgeDown = Value("bridgeDown"),
            ropeInMedzistav = Value("ropeInMedzistav"),
            bridgeCollapsed = _bridgeFallen,
            ironbarDoorUnlocked = Value("ironbarDoorUnlocked"),
            isSomethingHookedToRope = Value("isSomethingHookedToRope"),
            craneControllWheelsLifting = Sounds.WindUp,
            craneControllWheelsDropping = Sounds.Ratchet,
        });
        (crane.wheelUp, crane.wheelDown, crane.wheelVerticalR) = (Wheel(trolley, 0.3f), Wheel(trolley, -0.3f), Wheel(gantry, 0.2f));
        (crane.wheelVerticalL, crane.wheelVerticalM) = (Wheel(gantry, -0.2f), Wheel(gantry, 0f));
        (crane.wheelTopFBL, crane.wheelTopFBR, crane.wheelTopBBL) = (Wheel(trolley, 0.2f, 0.2f), Wheel(trolley, 0.2f, -0.2f), Wheel(trolley, -0.2f, 0.2f));
        (crane.wheelTopBBR, crane.wheelTopFTL, crane.wheelTopFTR) = (Wheel(trolley, -0.2f, -0.2f), Wheel(trolley, 0.1f, 0.2f), Wheel(trolley, 0.1f, -0.2f));

        var ropes = hall.Child("Ropes");

        // The rope that holds the hatch open runs taut from its origin over the hatch to the ring on the leaf turned up.
        var toRing = HatchHinge + (Quaternion.Euler(0f, 0f, OpenedHatch) * RingOnLeaf) - (PlaceAt(1) + (Vector3.Up * OriginHeight));
        (crane.ropeShortPrefab, crane.ropeMediumToSackPrefab, crane.ropeMediumToHatchPrefab) = (
            Rope(ropes, RopeTypeEnum.ropeShort, 0.8f), Rope(ropes, RopeTypeEnum.ropeMediumToSack, OriginHeight - CaveShapes.SackHeight - RopeAboveLoad),
            Rope(ropes, RopeTypeEnum.ropeMediumToHatch, toRing.Length() - TrapDoorV2.HookAnchor.Length(), taut: toRing.NormalizedOrZero()));
        (crane.ropeMediumToGroundPrefab, crane.ropeLongToSackPrefab, crane.ropeLongMedzistavPrefab, crane.ropeMediumMedzistavPrefab) = (
            Rope(ropes, RopeTypeEnum.ropeMediumToGround, OriginHeight - 0.35f),
            Rope(ropes, RopeTypeEnum.ropeLongToSack, OriginHeight + ChasmDepth - CaveShapes.SackHeight - RopeAboveLoad),
            Rope(ropes, RopeTypeEnum.ropeLongMedzistav, OriginHeight - 0.9f), Rope(ropes, RopeTypeEnum.ropeMediumMedzistav, OriginHeight - 1.4f));

        var desk = BuildDesk(crane, values);
        BuildCutsceneStage(crane, desk, trolley);
        _hookHere = Value("hookBySack");
        this.When(HookBySackSignal).Set(_hookHere);
        var hatch = Hatch(crane, desk, values);
        (crane.sack1NotPrefab, crane.sack2NotPrefab) = (Sack(crane, "Sack1", 1, hatch.Stage), Sack(crane, "Sack2", 2, hatch.Stage));
        crane.sackGeneralNotPrefab = Sack(crane, "CarriedSack", 0, hatch.Stage);
        crane.trapDoor = hatch.Door;
        crane.bridge = Bridge(values["bridgeDown"]);
        BuildCart(crane, desk);
        this.OnLoad().Call(crane, nameof(crane.InitCraneMechanism)).Call(Pusher!, nameof(PushingCraneV2.RefreshCranePositionVisual));
    }

    // The crane's runway: a riveted girder under each rail, let into the rock at both ends and carried between on a trestle near
    // either wall, clear of the hall's floor.
    private static Shape Rails() => CaveShapes.Runway(RailHeight - 0.2f, 15.4f, TrestlesAt).At(0f, 0f, -GantrySpan / 2f).FrontAndBack();

    private static readonly float[] TrestlesAt = [-4.7f, 4.7f];

    private static Transform Wheel(SceneObject on, float x, float z = 0f) =>
        on.Child("Wheel mount", new Vector3(x, 0.05f, z)).Moving("Wheel", Gear(0.06f, 12, 0.02f).Turned(y: 90f).Of(Brass)).Transform;

    // A chain of links on ball joints, hung from a root that follows the rope's origin; the hook at its end can be dragged. It is
    // built hanging straight down, and keeps that as its resting pose under each name that the crane asks of it; a rope that
    // holds the opened hatch also keeps the pose in which it runs taut from its origin to the ring.
    private static CraneRope Rope(SceneObject holder, RopeTypeEnum type, float length, Vector3? taut = null)
    {
        var rope = holder.Child($"Rope {type}");
        var root = rope.Child("Root").Add(new RigidBody { IsKinematic = true });
        var previous = root;
        var links = Math.Max(2, (int)MathF.Floor(length / CaveShapes.LinkLength));
        var parts = new List<(SceneObject Part, float Along)>();
        for (var i = 0; i < links; i++)
        {
            var link = rope.Moving($"Link{i}", CaveShapes.RopeLink(), Vector3.Down * (i * CaveShapes.LinkLength));
            var body = link.Add(new RigidBody { Mass = LinkMass, Drag = LinkDrag, AngularDrag = LinkAngularDrag });
            link.Add(new BallJoint { ConnectedBody = previous });
            previous = body;
            parts.Add((link, i * CaveShapes.LinkLength));
        }

        // The last piece of rope, shorter than a link, goes with the hook, so that every rope ends exactly at its length.
        var rest = MathF.Max(length - (links * CaveShapes.LinkLength), 0.01f);
        var hook = rope.Moving("Hook", CaveShapes.Hook() + Cylinder(0.02f, rest).Of(Surfaces.Rope), Vector3.Down * (links * CaveShapes.LinkLength + rest));
        parts.Add((hook, length));
        var straight = Captured(parts, Vector3.Down);
        List<CraneRope.SetupData> poses = [new() { Name = RopePoseDefault, Data = straight }];
        if (type is RopeTypeEnum.ropeMediumToSack or RopeTypeEnum.ropeLongToSack)
        {
            poses.Add(new() { Name = RopePoseOnSack, Data = straight });
        }

        if (taut is { } towards)
        {
            poses.Add(new() { Name = RopePoseHatchOpened, Data = Captured(parts, towards) });
        }

        hook.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        var hookBody = hook.Add(new RigidBody { Mass = HookMass, Drag = LinkDrag, AngularDrag = LinkAngularDrag });
        hook.Add(new BallJoint { ConnectedBody = previous });
        // The grip lies round the bend of the hook, where the player sees it, not at its eye, where it hangs from the rope.
        hook.Add(new SphereCollider { Center = HookGrip, Radius = 0.14f, IsTrigger = true, Enabled = false });
        // Held, the hook is kinematic: it goes where the pointer leads it, not where its chain and gravity pull it. Let go, it hangs again.
        // The pointer is read on the load's flat area at the height at which the hook is carried, and kept within its bounds.
        var handle = hook.Add(new SnapLinearMovementActionObject
        {
            speed = 3f,
            speedCurve = Curve.Constant(1f),
            offsetInputArea = 0f,
            maxDistanceToStop = 0.0005f,
            snapMinimumSQRMagnitude = 1e-6f,
            raycastResultImplementation = SnapLinearMovementActionObject.RaycastResultImplementation.Flat_GameArea_InfiniteArea,
            innertiaMultipleFactor = 0f,
            dragForMovingObject = LinkDrag,
            dragForStoppingObject = LinkDrag,
            angularDragForMovingObject = LinkAngularDrag,
            angularDragForStoppingObject = LinkAngularDrag,
            controlKinematic = true,
            controlKinematicInvertedBehaviour = true,
        });
        hook.Add(new ActivationActionObject());
        var made = rope.Add(new CraneRope { ropeType = type, ropeRootPoint = root, ropeHook = hookBody, hookBaseAO = handle, SetupDataList = poses });
        handle.eventReceivers.Add(new(rope, BasicEvents.IPointerUpHandleActionObject | BasicEvents.IInitializePotentialDragHandler));
        rope.Add(new RopePointVisualiser());
        rope.SetActive(false);
        return made;
    }

    // Each part is laid that far along the line from the root and turned to run down it, taken down, and put back as it was.
    private static CraneRopeSetupData Captured(List<(SceneObject Part, float Along)> parts, Vector3 line)
    {
        var pose = new CraneRopeSetupData();
        var turn = Quaternion.FromTo(Vector3.Down, line);
        foreach (var (part, along) in parts)
        {
            var (position, rotation) = (part.Transform.LocalPosition, part.Transform.LocalRotation);
            (part.Transform.LocalPosition, part.Transform.LocalRotation) = (line * along, turn);
            pose.AddData(part);
            (part.Transform.LocalPosition, part.Transform.LocalRotation) = (position, rotation);
        }

        return pose;
    }

    // Set while a sack is seen close up with the bare hook let down by it.
    private ValueNode? _hookHere;

    private SackWithStonesV2 Sack(CraneMechanismV2 crane, string name, int index, Stage hatch)
    {
        var place = SackAt(index == 1 ? 3 : 2);
        var sack = Now.Root.Child(name, index == 0 ? Vector3.Up * 3f : place);
        var body = sack.Moving($"{name} body", CaveShapes.Sack()).Grounded(0.44f, 0.4f);
        var neck = body.Child($"{name} neck", Vector3.Up * 0.45f);
        neck.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        neck.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.3f, 0.2f, 0.3f), Enabled = false });
        var rigid = body.Add(new RigidBody { Mass = SackMass, Drag = 0.5f, AngularDrag = 2f, IsKinematic = true });
        var anchors = (Dropped: body.Child("Point", Vector3.Up * 0.5f), Lifted: body.Child("Point", Vector3.Up * 0.52f));
        var (area, plane) = HookAreas(name, body, Vector3.Up * (CaveShapes.SackHeight + RopeAboveLoad + HookCarriedAboveRest));
        var made = sack.Add(new SackWithStonesV2
        {
            sackRigidbody = rigid,
            joint = body.Add(new BallJoint { AutoConnectedAnchor = false }),
            anchorWhenDropped = anchors.Dropped.Transform,
            anchorWhenLifted = anchors.Lifted.Transform,
            animatedAnchor = anchors.Dropped.Transform,
            helperForHookingHookStart = body.Child("Point", new Vector3(0f, 0.9f, -0.2f)).Transform,
            helperForHookingHookFinish = body.Child("Point", new Vector3(0f, 0.62f, 0f)).Transform,
            helperForHookingHookRelease = body.Child("Point", new Vector3(0.3f, 0.9f, -0.2f)).Transform,
            gameAreaForHook = area,
            infiniteGameAreaForHook = plane,
            droppingSack = Sounds.Thud,
            liftingSack = Sounds.RopeLoop,
        });
        if (index == 0)
        {
            body.SetActive(false);
            return made;
        }

        var look = Now.Root.Stage(name, eye: place + new Vector3(-0.9f, 1.5f, -1.6f), lookAt: place + Vector3.Up * 0.6f,
            Viewing.Following(body.Child("Point", new Vector3(-0.9f, 1.5f, -1.6f)), body.Child("Point", Vector3.Up * 0.6f)), look: Look.Present);
        // It is looked at close up from the hall, and from the hatch's close view, where it may lie.
        look.EnteredFrom(Hall, by: body).EnteredFrom(hatch, by: body);
        look.OnEnter.Clear(_hookHere!).Call(crane, nameof(crane.EnterSackStage), index).Enable(neck);
        look.OnLeave.Call(crane, nameof(crane.ExitSackStage), index).Disable(neck).EndTutorial();
        // Only where the hook hangs by this sack is that said: elsewhere the crane says on which side of it the hook hangs.
        look.OnLeave.Clear(_hookHere!);
        TellOfHook(crane, look, "The crane's hook hangs here by the sack. I can carry it by hand to the sack's neck.",
            "Hák jeřábu visí tady u pytle. Můžu ho rukou přenést k hrdlu pytle.", only: _hookHere);
        var untie = look.Clickable(body.Moving("Knot", Ball(0.05f).Of(Surfaces.Rope), Vector3.Up * 0.48f));
        untie.Object.GetComponent<Collider>()!.Enabled = false;
        made.ColliderForDisconnectingSack = untie.Object.GetComponent<Collider>();
        look.When(untie.Clicked).Play(Sounds.Latch, body).Send(SackWithStonesV2.DisconnectSignal, to: sack);
        return made;
    }

    private (TrapDoorV2 Door, Stage Stage) Hatch(CraneMechanismV2 crane, Stage desk, Dictionary<string, ValueNode> values)
    {
        const float Size = HatchSize;
        var place = PlaceAt(1);
        Now.Root.Fixed("Hatch frame", Fittings.Plate(Size + 0.16f, Size + 0.16f, stuff: Iron).Lying().At(0f, 0.005f, 0f), place);
        var pit = Now.Root.Fixed("Hatch pit", Box(Size - 0.04f, 0.004f, Size - 0.04f).At(0f, 0.012f, 0f).Enamelled(Color.FromRgb(0x0C0A08)), place);
        var door = Now.Root.Child("Hatch", HatchHinge);
        var leaf = door.Moving("Leaf", CaveShapes.Trapdoor(Size));
        var leafBody = leaf.Add(new RigidBody { IsKinematic = true, Mass = 2f });
        // The ring lies between the leaf's straps, off to the near side; the rope let down here hangs over the middle, and its hook
        // has to be carried over to the ring. The ring's hinge lies along the leaf, and the hook holds the ring where the hatch's
        // joint takes it: that far along the hinge from the pivot.
        var handle = leaf.Moving("Ring", CaveShapes.Handle().At(RingCatch.X, RingCatch.Y, RingCatch.Z), RingOnLeaf - RingCatch);
        var handleBody = handle.Add(new RigidBody { IsKinematic = true });
        handle.Add(new HingeJoint { ConnectedBody = leafBody, Axis = Vector3.UnitZ });
        SceneObject AtRing(string name, Vector3 offset) => handle.Child(name, RingCatch + offset);
        var anchor = AtRing("Point", Vector3.Up * 0.22f);
        var (area, plane) = HookAreas("Hatch", Now.Root, anchor.Transform.Position + (Vector3.Up * HookCarriedAboveRest));
        var made = door.Add(new TrapDoorV2
        {
            gameAreaForHook = area,
            infiniteGameAreaForHook = plane,
            anchorForHook = anchor.Transform,
            helperForHookingHookStart = AtRing("Point", new Vector3(0f, 0.4f, -0.2f)).Transform,
            helperForHookingHookFinish = AtRing("Point", Vector3.Up * 0.1f).Transform,
            helperForHookingHookRelease = AtRing("Point", new Vector3(0.3f, 0.5f, -0.2f)).Transform,
            objectsForData = [handle],
            handleRigidbody = handleBody,
            SetupDataList = [Pose(TrapdoorPoseOpened, OpenedHatch), Pose(TrapdoorPoseClosed, 0f)],
        });
        var stage = Now.Root.Stage("Hatch", eye: place + new Vector3(-1.2f, 1.6f, -1.3f), lookAt: place + Vector3.Up * 0.2f, Viewing.Around(20f, 15f),
            look: Look.Present).EnteredFrom(Hall, by: new Bounds(place + Vector3.Up * 0.2f, new Vector3(Size, 0.4f, Size)));
        var pitSaid = SaysOnce(stage, "hatchPitSaid", "Under the hatch, a square pit in the rock, too deep to see the bottom of. Nothing down there is in reach.",
            "Pod poklopem čtvercová jáma ve skále, tak hluboká, že není vidět dno. Nic tam dole není na dosah.", pit);
        // The pit is there to be clicked only while the hatch hangs lifted off it, which is done from the desk, away from here.
        var pitRemark = pit.Transform.Find("Hatch pit remark")!.SceneObject;
        var lifted = stage.OnEnter.If(values["trapdoorRaised"]);
        lifted.Unless(pitSaid).Show(pitRemark);
        lifted.Otherwise.Hide(pitRemark);
        var ring = AtRing("Hatch ring", Vector3.Up * 0.05f);
        ring.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        ring.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.2f, 0.12f, 0.12f), Enabled = false });
        stage.OnEnter.Call(crane, nameof(crane.EnterTrapDoorStage)).Enable(ring);
        stage.OnLeave.Call(crane, nameof(crane.ExitTrapDoorStage)).Disable(ring).EndTutorial();
        // A sack set down on the hatch keeps it shut, and the hook is not to be had for the ring while it lies there: that is said
        // instead, and where the hook is to go.
        var clear = Core.Progress.Number("hatchClear", 1f);
        stage.OnEnter.IfEqual(values["sack1PositionIdx"], 1f).Clear(clear);
        stage.OnEnter.IfEqual(values["sack2PositionIdx"], 1f).Clear(clear);
        stage.OnLeave.Set(clear);
        TellOfHook(crane, stage, "If the crane's hook hangs over the hatch, I can carry it by hand to the ring.",
            "Když nad poklopem visí hák jeřábu, můžu ho rukou přenést ke kruhu.", only: clear);
        if (crane.ropeDown is { } lowered && crane.isSomethingHookedToRope is { } holds)
        {
            stage.OnArrive.Call(crane, nameof(crane.FillIsSomethingHookedToRope)).If(lowered).Unless(holds).Unless(clear).Tip(
                "A sack lies on the hatch: it will not lift with that weight on it, and the hook is not to be had for its ring. The sack itself can go on the hook, looked at close up.",
                "Na poklopu leží pytel: s tou vahou se nezvedne a hák se ke kruhu nedostane. Na hák se dá vzít sám pytel, když se na něj podívám zblízka.");
        }

        // Let go by the hook with the hatch shut, the ring would keep the slant at which the rope held it, half sunk in the planks;
        // it drops back to lie as it was made.
        if (crane.trapdoorRaised is { } raised && crane.isSomethingHookedToRope is { } hooked)
        {
            foreach (var look in (ReadOnlySpan<Stage>)[stage, desk])
            {
                look.OnEnter.Call(crane, nameof(crane.FillIsSomethingHookedToRope)).Unless(raised).Unless(hooked).TurnTo(handle);
            }
        }
        var untie = stage.Clickable(handle.Moving("Shackle", Ball(0.04f).Of(Steel), RingCatch + (Vector3.Up * 0.09f)));
        untie.Object.GetComponent<Collider>()!.Enabled = false;
        made.ColliderForDisconnectingSack = untie.Object.GetComponent<Collider>();
        stage.When(untie.Clicked).Play(Sounds.Latch, handle).Send(TrapDoorV2.DisconnectSignal, to: door);
        return (made, stage);
    }

    // Close up at a load, while the rope is let down and holds nothing, a line says that its hook is carried by hand. Nothing
    // signals the catch, so the crane is asked while the player stays, and the line goes once the hook holds.
    private static void TellOfHook(CraneMechanismV2 crane, Stage close, string english, string czech, ValueNode? only = null)
    {
        if (crane.ropeDown is { } down && crane.isSomethingHookedToRope is { } hooked)
        {
            var fill = nameof(crane.FillIsSomethingHookedToRope);
            var lowered = close.OnArrive.Call(crane, fill).If(down);
            var caught = (only is null ? lowered : lowered.If(only)).Unless(hooked).Tutorial(english, czech).Call(crane, fill).If(hooked);
            caught.EndTutorial();
            caught.Otherwise.IfAt(close).Wait(CatchLookedForEvery).Call(crane, fill).Then(caught.Last);
        }
    }

    // Where the hook can be carried at a load: the flat area that catches the pointer, and within it a bounded one whose middle
    // is where the hook catches. Both lie level, outside the rope.
    private static (InputAreaGroup Area, InputAreaGroup Plane) HookAreas(string load, SceneObject on, Vector3 at)
    {
        var area = on.Child($"{load} hook area", at);
        var bounds = area.Add(new BoxCollider { Size = new Vector3(2f * HookReach, 0f, 2f * HookReach), IsTrigger = true });
        var plane = area.Child("Hook plane");
        return (area.Add(new InputAreaGroup { AllInputAreas = [area.Add(new SimpleInputArea { InputAreaColliders = [bounds] })] }),
            plane.Add(new InputAreaGroup { AllInputAreas = [plane.Add(new InfiniteInputArea())] }));
    }

    // The leaf turns up about its hinge; the ring swings on the leaf by itself.
    private static TrapDoorV2.SetupData Pose(string name, float degrees) => new()
    {
        Name = name,
        Data = new TrapDoorSetupData { Data = [new() { gameobjectName = "Leaf", localRotation = Quaternion.Euler(0f, 0f, degrees) }] },
    };

    private SceneObject? _bridgeRemark;

    private Transform Bridge(ValueNode down)
    {
        var pivot = Now.Root.Child("Bridge hinge", PlaceAt(7) with { X = ChasmX - (ChasmWidth / 2f), Y = 0f });
        var deck = pivot.Moving("Bridge deck", CaveShapes.BridgeDeck(ChasmWidth + 0.1f, 1f));
        deck.Audible(Sounds.Creak);
        // A click on the bridge says how it stands: raised, or held down by what lies on it. Once it has gone, its remark is hidden.
        Hall.Remarks(deck, "The bridge stands raised on its hinge: the rail beyond it is not safe like this. Something heavy on the bridge would hold it down.",
            "Most stojí zvednutý na pantu: kolejnice za ním takhle není bezpečná. Něco těžkého na mostě by ho udrželo dole.", until: down);
        Hall.When($"Remark_{deck.Path}").If(down).Tip("The sack's weight holds the bridge down across the chasm.",
            "Váha pytle drží most dole přes propast.");
        _bridgeRemark = deck.Transform.Find("Bridge deck remark")!.SceneObject;
        Then.Root.Fixed("Bridge", CaveShapes.BridgeDeck(ChasmWidth + 0.1f, 1f).Turned(z: -45f), pivot.Transform.LocalPosition);
        return pivot.Transform;
    }
}
