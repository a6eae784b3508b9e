/*
 * Tests the library's graph nodes, mostly by playing them in a running scene. Thing and Painted
 * make registered objects that nodes can find by id; Run puts a node on a signal of its own,
 * followed by a note, and sends that signal. The test then advances the engine and checks the
 * objects, while "done" in Trace shows that the chain went on past the node. Some tests build
 * their chains with Script.When instead, and some call a node's methods directly to read the slot
 * it returns.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Graphs;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;
using Qrv.Engine.Splines;

namespace Qrv.Domrel.Tests.Graphs;

/// <summary>
/// xUnit makes a new instance for each test case, so every case starts with its own scene, script
/// and empty Trace.
/// </summary>
public sealed class LibraryNodeTests : GraphTest
{
    [Fact]
    public void A_move_follows_a_destination_that_moves_and_ends_exactly_on_it()
    {
        var (thing, goal) = (Thing(), Thing());
        goal.Position = Vector3.Right;
        Run(new GameObjectLinearMove
        {
            objectToMove = thing.Id(),
            moveToThisObject = goal.Id(),
            includeRotation = true,
            NodeDuration = 1f
        });
        Engine.RunSeconds(0.5);
        Assert.Equal(0.5f, thing.Position.X, tolerance: 0.04f);

        // Moved and turned halfway through, so a node that had kept the destination it read at the
        // start would end at (1, 0, 0) and fail.
        goal.SetPose(new Vector3(0.3f, 2f, 0f), Quaternion.Euler(0f, 70f, 0f));
        Engine.RunUntil(() => Trace.Count > 0);
        // Compared without a tolerance: the node has to finish on the goal's own pose, not on a
        // last step close to it.
        Assert.Equal((goal.Position, goal.Rotation), (thing.Position, thing.Rotation));
    }

    [Fact]
    public void The_rotation_nodes_differ_in_their_axes_and_in_the_way_round()
    {
        var (tilt, quarter) = (Quaternion.Euler(90f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        var (aboutParent, aboutOwn, tweened, absolute) = (Thing(), Thing(), Thing(), Thing());
        // Starting from a tilt makes the order of rotations visible. Turning about the parent's
        // axis gives quarter * tilt and about the object's own axis tilt * quarter; from an
        // untilted start both would be the same.
        aboutParent.LocalRotation = aboutOwn.LocalRotation = tweened.LocalRotation = tilt;
        absolute.LocalEulerAngles = Vector3.Up * 350f;
        Script.When("go").Turn(aboutOwn, y: 90f);
        Send("go");
        Run(new GameObjectLinearRotationByVector { objectToRotate = aboutParent.Id(), rotationEnd = Vector3.Up * 90f });
        // A turn of -270 degrees ends in the same orientation as one of 90, so this is checked
        // against the same rotation as aboutParent.
        Run(new GameObjectLinearRotationByVectorVer3
        {
            objectToRotate = tweened.Id(),
            rotationEnd = Vector3.Up * -270f,
            NodeDuration = 0.2f
        });
        // From 350 to 10 the angle runs down through 180 rather than taking the short way through
        // 0. It covers 340 degrees in a second, so halfway it is at 180, and the tolerance of 8
        // degrees allows about 0.024 seconds.
        Run(new GameObjectLinearRotationByVectorVer2 { objectToRotate = absolute.Id(), rotationEnd = Vector3.Up * 10f, NodeDuration = 1f });
        Engine.RunSeconds(0.5);

        Assert.True(Quaternion.Angle(quarter * tilt, aboutParent.LocalRotation) < 0.1f);
        Assert.True(Quaternion.Angle(quarter * tilt, tweened.LocalRotation) < 0.1f);
        Assert.True(Quaternion.Angle(tilt * quarter, aboutOwn.LocalRotation) < 0.1f);
        Assert.Equal(180f, absolute.LocalEulerAngles.Y, tolerance: 8f);
    }

    /// <summary>
    /// With a cycle of 3 seconds, 4.5 seconds are one and a half rounds, which ends at x = 0.5 on a
    /// curve from 0 to 1. A cycle of zero must still give a usable position, x = 0.
    /// </summary>
    [Theory]
    [InlineData(3f, 0.5f)]
    [InlineData(0f, 0f)]
    public void A_curve_movement_goes_round_again_and_ends_its_chain(float cycle, float endsAt)
    {
        var (thing, spline) = (Thing(), Thing().SceneObject.AddComponent<Spline>());
        spline.AddPoint(Vector3.Zero);
        spline.AddPoint(Vector3.Right);
        Run(new CurveObjectMovement { objectToMove = thing.Id(), curve = spline.Id(), durationPerCycle = cycle, NodeDuration = 4.5f });
        Engine.RunSeconds(5);
        Assert.Equal(endsAt, thing.Position.X, tolerance: 0.01f);
        // Five seconds are longer than the node's 4.5, so the note would have run by now if the
        // chain went on.
        Assert.Empty(Trace);
    }

    [Fact]
    public void Nodes_skip_a_target_that_is_missing_or_lacks_its_component()
    {
        // Three ways to have no usable target: no id, an id that no object carries, and a live
        // object without the added component that many of these nodes look for.
        ObjectID?[] targets = [null, new ObjectID { ID = "nowhere" }, Thing().Id()];
        Type[] families =
        [
            typeof(TowardsObjectNode), typeof(EulerRotationNode), typeof(SpinNode), typeof(MaterialFadeNode), typeof(CurveObjectMovement),
            typeof(EachObjectNode<Transform>), typeof(PushNode), typeof(BodySettingsNode), typeof(GripNode), typeof(LightDRQAnimateParams),
            typeof(TweenedRotationNode), typeof(RendererMaterialNode), typeof(ActionObjectNode<BaseActionObject>),
            typeof(ActionObjectNode<SnapNormalRotationActionObject>), typeof(HingeJointComponent), typeof(TempTimeEffectMaterialChange),
        ];
        // Reflection finds the concrete types, so a new node of a listed family is tested without
        // a change here. It needs a public parameterless constructor for Activator.
        var nodes = typeof(BaseLogicNode).Assembly.GetTypes().Where(type => !type.IsAbstract && families.Any(type.IsAssignableTo));
        foreach (var (type, target) in nodes.SelectMany(type => targets.Select(target => (type, target))))
        {
            var node = Assert.IsAssignableFrom<BaseLogicNode>(Activator.CreateInstance(type));
            foreach (var field in type.GetFields().Where(field => !field.IsStatic))
            {
                // Puts the target into each public id field, or into a list for a list field.
                // Other fields get their own value back, so they keep their defaults.
                field.SetValue(node, field.FieldType == typeof(ObjectID) ? target
                    : field.FieldType == typeof(ObjectIDListForLogicNode) ? new ObjectIDListForLogicNode(target) : field.GetValue(node));
            }

            // Called directly in the order start, update, finish, so an exception from any of them
            // fails the test at once.
            node.NodeExecutionStart(0f, NodeSlotEnum.S1, Script.Handler);
            node.NodeExecutionUpdate(0.1f);
            // A skipped target must not stop the chain, so the nodes still leave by S1. The curve
            // movement ends its chain and gives None.
            Assert.Equal(node is CurveObjectMovement ? NodeSlotEnum.None : NodeSlotEnum.S1, node.NodeExecutionFinish());
        }
    }

    [Fact]
    public void Body_and_hinge_nodes_write_only_what_they_are_told_to()
    {
        var body = Thing().SceneObject.Add(new RigidBody { IsKinematic = true, Mass = 3f });
        var hinge = body.SceneObject.Add(new HingeJoint { Axis = Vector3.Up, Limits = new HingeLimits(0f, 10f, 0.5f) });
        Run(new RigidBodyy { moveToThisObject = body.Id(), useGravity = true, mass = 9f });
        Run(new HingeJointComponent { objectChange = body.Id(), changeOnlyLimits = true, useLimits = true, limitMax = 40f });
        // Go by these values rather than by the field names: with useGravity set to true, the body
        // ends neither kinematic nor under gravity, and the mass of 9 isn't written, so 3 stays.
        Assert.Equal((false, false, 3f), (body.IsKinematic, body.UseGravity, body.Mass));
        // The upper limit goes from 10 to 40 and limits are switched on, while the axis, the lower
        // limit and the third value, 0.5, stay as they were.
        Assert.Equal((Vector3.Up, new HingeLimits(0f, 40f, 0.5f), true), (hinge.Axis, hinge.Limits, hinge.UseLimits));

        Script.When("go").Remove(hinge);
        Send("go");
        Engine.RunFrames();
        Assert.False(hinge.IsAlive());
    }

    [Fact]
    public void Dials_are_set_and_summed_and_a_receiver_without_a_mask_hears_nothing()
    {
        var dials = Array.ConvertAll([30f, -30f], angle =>
        {
            var dial = Thing().SceneObject.AddComponent<SnapNormalRotationActionObject>();
            Run(new ActionObjectRotationInfoChange
            {
                aoID = dial.Id(),
                startAngle = -90f,
                endAngle = 90f,
                initValues = true,
                setDeltaAngle = true,
                setPositionByDeltaAngle = true,
                deltaAngle = angle,
            });
            return dial;
        });
        // A dial at -30 degrees reads as 330, since Euler angles are read back in the range from 0
        // to 360.
        Assert.Equal(330f, dials[1].Transform.EulerAngles.Y, tolerance: 0.01f);
        var both = Target.List(dials[0], dials[1]);
        // The dials stand at 30 and -30: their signed sum is 0 and their sizes add up to 60. Asked
        // for 60, the first node answers S1 and the exact one S2, which tells the two apart.
        Assert.Equal(NodeSlotEnum.S1, new CheckSignedDeltaAOObjects { listOfAO = both, totalValue = 60f }.NodeExecutionFinish());
        Assert.Equal(NodeSlotEnum.S2, new CheckExactSignedDeltaAOObject { listOfAO = both, totalValue = 60f }.NodeExecutionFinish());

        var drag = BaseActionObject.BasicEvents.IDragHandler;
        Run(new ActionObjectProperties
        {
            aoID = dials[0].Id(),
            setEventReceivers = true,
            receiversGO = new(null, Thing().Id(), Thing().Id()),
            flags = [BaseActionObject.BasicEvents.IEndDragHandler, drag],
        });
        // Receivers and flags are paired by position. The null receiver drops out together with
        // its flag, the second keeps drag, and the third, which has no flag, gets the default
        // value.
        Assert.Equal([drag, default], dials[0].eventReceivers.Select(entry => entry.receiveEvents));
    }

    [Fact]
    public void Fades_touch_only_their_own_material_and_their_own_components()
    {
        var shared = new Material(Shader.Unlit) { Color = Color.Red };
        var (own, other) = (Painted(shared), Painted(shared));
        var light = Thing().SceneObject.AddComponent<LightForCore>();
        Script.When("go").Meanwhile(side => side.Dim(light, 3f, seconds: 1f)).Tint(own, Color.Blue, seconds: 1f);
        Send("go");
        Engine.RunSeconds(0.5);
        Assert.Equal(0.5f, own.Material?.Color.B ?? 0f, tolerance: 0.03f);
        // Halfway to 3 the light is at 2, so it started from 1.
        Assert.Equal(2f, light.LightIntensity, tolerance: 0.06f);

        // Sent while the tint still runs. Of the colour given, just the alpha of 0 is to be
        // written, so the green must not show up anywhere.
        Run(new MaterialNotRendSetColor { mat = shared, finalValue = new Color(0f, 1f, 0f, 0f), onlyALPHAModification = true });
        Engine.RunSeconds(0.6);
        // The tint works on a material of its own: own ends blue and untouched by the change to
        // shared, while other still shows shared, red with alpha 0.
        Assert.Equal((Color.Blue, Color.Red with { A = 0f }), (own.Material?.Color, other.Material?.Color));
        Assert.Equal((3f, 1f), (light.LightIntensity, light.LightSoftness));
    }

    [Fact]
    public void The_time_effect_fills_only_the_listed_slots_and_leaves_the_plain_materials_behind()
    {
        Material plain = new(Shader.Unlit), kept = new(Shader.Unlit);
        var target = Painted(new Material(Shader.Unlit), kept, kept, kept);
        Run(new TempTimeEffectMaterialChange
        {
            sourceRendererID = Painted(plain).Id(),
            targetIDs = Target.List(target),
            assignTable = [0, -1, 7],
            NodeDuration = 0.2f,
        });
        // While the effect runs, slot 0 must not hold the plain material itself; once the chain
        // goes on, it must.
        Assert.NotSame(plain, target.Material);
        Engine.RunUntil(() => Trace.Count > 0);
        Assert.Equal([plain, kept, kept, kept], target.Materials);
    }

    [Fact]
    public void A_chain_waits_for_the_clip_that_it_plays_and_then_finds_the_animator_in_that_state()
    {
        var holder = Thing().SceneObject;
        var animator = holder.Animate(Animations.Idle(), Clips.Of(0.5f).Move("", (0f, Vector3.Zero), (0.5f, Vector3.Up)).As("Rise"));
        Script.When("go").Animate(animator, "Rise").SetSpeed(animator, 0.25f).IfIn(animator, "Rise").Then(Note("risen"));
        Send("go");
        Engine.RunSeconds(0.4);
        // The clip lasts 0.5 seconds, so at 0.4 the chain is still waiting. The note must then
        // come within 0.2 more, and it comes only if the animator is still in "Rise" after the
        // clip has played.
        Assert.Empty(Trace);
        Engine.RunUntil(() => Trace.Count > 0, seconds: 0.2);
        Assert.Equal(0.25f, animator.Speed);
    }

    /// <summary>
    /// The scene is already running, so the object is registered by hand; otherwise nodes couldn't
    /// look it up by its id.
    /// </summary>
    private static Transform Thing()
    {
        var thing = SceneObject.Create("Thing").Transform;
        Register(thing);
        return thing;
    }

    /// <summary>
    /// The list is new but the materials in it are the ones passed in, so two renderers painted
    /// with the same material share it.
    /// </summary>
    private static MeshRenderer Painted(params Material[] materials) =>
        Thing().SceneObject.Add(new MeshRenderer { Materials = [.. materials] });

    private void Run(BaseLogicNode node)
    {
        // The number of orders so far makes the name new for each call, so sending it doesn't
        // start the chains of earlier calls again.
        var signal = $"run {Script.Graph.LogicOrders.Count}";
        Script.When(signal).Then(node).Then(Note("done"));
        Send(signal);
    }
}
