using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// A toymaker's bench. Winding sets five toys going at once, each by a starter that acts as it first wakes; dropping opens the hatch of
/// a little tower, whose door is given its hinge only then.
/// </summary>
internal sealed class ToysExhibit() : Exhibit("Toys")
{
    private const float MarbleRadius = 0.02f;
    private const float BallRadius = 0.03f;
    private const float HatchSize = 0.12f;
    private const float HatchThickness = 0.012f;
    private const float TrayFloor = 0.005f;
    private const float TowerHeight = 0.3f;

    // What the starters give: impulses in newton seconds, the tow in newtons for its seconds.
    private const float Flick = 0.035f;
    private const float Knock = 0.1f;
    private const float Spin = 0.02f;
    private const float Tow = 2.4f;
    private const float TowSeconds = 0.5f;

    // Steel runners and the top's point on a glazed saucer.
    private static readonly PhysicsMaterial Slippery = new() { Name = "toys-slippery", Friction = 0.08f };

    public override void Build(Bay bay)
    {
        var bench = bay.Bench;
        bench.Solid(Vector3.Down * 0.1f, new Vector3(2.2f, 0.2f, 0.9f));
        bench.Solid(Vector3.Down * (Furniture.BenchHeight + 0.1f), new Vector3(8f, 0.2f, 8f));

        var panel = bay.Panel(1.2f);
        panel.Transform.LocalPosition += Vector3.Right * 0.4f;
        panel.Card("toys-card", new Vector3(0.2f, 0.4f, 0f), "Wind: each toy", "starts by itself.", "Drop: the hatch", "falls on a hinge.");
        var wind = bay.LabelledButton(panel, "Wind", new Vector3(-0.3f, 0.3f, 0f));
        var drop = bay.LabelledButton(panel, "Drop", new Vector3(-0.3f, 0.1f, 0f));

        // The starters wait, hidden, for the key: each acts once, as it first becomes active.
        var starters = bench.Child("Starters").StartHidden();
        var marble = BuildChannel(bench, starters, new Vector3(-0.98f, 0f, -0.3f));
        var top = BuildTop(bench, starters, new Vector3(-0.25f, 0f, -0.25f));
        var skittle = BuildSkittle(bench, starters, new Vector3(0.08f, 0f, -0.18f));
        var sled = BuildSled(bench, starters, new Vector3(0.35f, 0f, -0.34f));
        var tumbler = BuildTumbler(bench, starters, new Vector3(0.9f, 0f, -0.18f));
        bay.When(wind.Clicked).Play(Sounds.WindUp, marble).Show(starters).Wait(0.3f).Play(Sounds.Knock, skittle)
            .Play(Sounds.Slide, sled).Play(Sounds.Tick, marble).Play(Sounds.Ratchet, top).Play(Sounds.Creak, tumbler);

        BuildTower(bay, drop, new Vector3(-0.72f, 0f, 0.06f));
    }

    /// <summary>A starter that faces along the push, set where the push is given.</summary>
    private static T Starter<T>(SceneObject starters, string name, Vector3 at, Vector3 turned, T starter)
        where T : BodyStarter => starters.Child(name, at, turned).Add(starter);

    private static RigidBody Body(SceneObject thing, float mass, Collider? collider = null)
    {
        if (collider is null)
        {
            var extent = Grips.Extent(thing);
            collider = new BoxCollider { Center = extent.Center, Size = extent.Size };
        }

        thing.Add(collider);
        return thing.Add(new RigidBody { Mass = mass, Drag = 0.3f, AngularDrag = 0.4f });
    }

    /// <summary>A marble in a trough, flicked along it.</summary>
    private static SceneObject BuildChannel(SceneObject bench, SceneObject starters, Vector3 at)
    {
        const float Length = 0.6f;
        var rail = Block(Length, 0.03f, 0.015f).At(Length / 2f, 0f, 0f);
        bench.Fixed("Trough", (rail.At(0f, 0f, 0.05f) + rail.At(0f, 0f, -0.05f)).Of(DarkWood)
            + Block(0.02f, 0.04f, 0.125f).At(Length, 0f, 0f).Of(Iron) + Block(Length, 0.004f, 0.09f).At(Length / 2f, 0f, 0f).Of(Cloth), at);
        foreach (var z in new[] { 0.05f, -0.05f })
        {
            bench.Solid(at + new Vector3(Length / 2f, 0.015f, z), new Vector3(Length, 0.03f, 0.015f));
        }

        bench.Solid(at + new Vector3(Length, 0.02f, 0f), new Vector3(0.02f, 0.04f, 0.115f));
        var marble = bench.Moving("Marble", Ball(MarbleRadius).Of(Glaze).Tinted(Color.FromRgb(0x3A6A8C)), at + new Vector3(0.04f, MarbleRadius + 0.004f, 0f))
            .WithShadow(casts: false);
        var body = Body(marble, 0.03f, new SphereCollider { Radius = MarbleRadius });
        Starter(starters, "Flick", marble.Transform.LocalPosition, new Vector3(0f, 90f, 0f), new SetForceAtStart { parts = [body], force = Flick });
        return marble;
    }

    /// <summary>A toothed top lying on a saucer, spun about its own upright.</summary>
    private static SceneObject BuildTop(SceneObject bench, SceneObject starters, Vector3 at)
    {
        bench.Fixed("Saucer", Disc(0.11f, 0.008f).Lying().Of(Glaze).Tinted(Color.FromRgb(0x8C7A5E)), at);
        bench.Solid(at + (Vector3.Up * 0.004f), new Vector3(0.22f, 0.008f, 0.22f));
        var top = bench.Moving("Top", Gear(0.07f, 14, 0.016f, spokes: 4).Lying().At(0f, 0.008f, 0f).Of(Brass)
            + Fittings.Knob(0.016f).Lying().At(0f, 0.024f, 0f).Of(DarkWood), at + (Vector3.Up * 0.008f));
        // It turns on the point under its middle, and stays upright as a spinning top would.
        var body = Body(top, 0.2f, new SphereCollider { Center = Vector3.Up * 0.012f, Radius = 0.012f, Material = Slippery });
        (body.AngularDrag, body.Frozen) = (0.3f, FrozenAxes.RotationX | FrozenAxes.RotationZ);
        Starter(starters, "Spinner", top.Transform.LocalPosition, Vector3.Zero, new SetTorqueRelativeAtStart
        {
            parts = [body],
            torqueVector = Vector3.UnitY,
            size = Spin,
        });
        return top;
    }

    /// <summary>A skittle knocked at its head, which it tips over by.</summary>
    private static SceneObject BuildSkittle(SceneObject bench, SceneObject starters, Vector3 at)
    {
        const float Height = 0.17f;
        var skittle = bench.Moving("Skittle", Turning((0.022f, 0f), (0.032f, 0.05f), (0.028f, 0.1f), (0.014f, 0.125f), (0.02f, 0.15f),
            (0.012f, 0.168f), (0f, Height)).Of(Oak) + Hoop(0.029f, 0.003f).Lying().At(0f, 0.1f, 0f).Of(Copper), at).WithShadow(casts: false);
        var body = Body(skittle, 0.08f);

        // A skittle falls faster than the turn that a body may usually reach.
        body.MaxAngularSpeed = 30f;
        Starter(starters, "Knocker", at + (Vector3.Up * (Height - 0.02f)), new Vector3(0f, 90f, 0f), new SetForceAtPositionAtStart { parts = [body], force = Knock });
        return skittle;
    }

    /// <summary>A sled on runners, towed for half a second towards the buffer at the end of the bench.</summary>
    private static SceneObject BuildSled(SceneObject bench, SceneObject starters, Vector3 at)
    {
        var runner = Bent(0.005f, new(-0.06f, 0.004f, 0f), new(0.05f, 0.004f, 0f), new(0.07f, 0.02f, 0f));
        var sled = bench.Moving("Sled", (runner.At(0f, 0f, 0.03f) + runner.At(0f, 0f, -0.03f)).Of(Steel)
            + Box(0.11f, 0.025f, 0.075f).At(0f, 0.032f, 0f).Of(DarkWood) + Box(0.05f, 0.03f, 0.05f).At(-0.02f, 0.06f, 0f).Of(Cloth)
            .Tinted(Color.FromRgb(0x7A3A2A)), at).WithShadow(casts: false);
        var extent = Grips.Extent(sled);
        var body = Body(sled, 0.3f, new BoxCollider { Center = extent.Center, Size = extent.Size, Material = Slippery });
        bench.Fixed("Buffer", Block(0.04f, 0.06f, 0.16f).Of(Iron) + Cylinder(0.012f, 0.03f).Turned(z: 90f).Row(2, z: 0.1f)
            .At(-0.03f, 0.03f, 0f).Of(Brass), new Vector3(1.04f, 0f, at.Z));
        bench.Solid(new Vector3(1.04f, 0.03f, at.Z), new Vector3(0.04f, 0.06f, 0.16f));
        Starter(starters, "Tow", at, new Vector3(0f, 90f, 0f), new SetForceContinuousAtStart { parts = [body], force = Tow, duration = TowSeconds });
        return sled;
    }

    /// <summary>A round-bottomed tumbler, held leaning until it is freed, whose weight in its foot stands it up again.</summary>
    private static SceneObject BuildTumbler(SceneObject bench, SceneObject starters, Vector3 at)
    {
        const float Radius = 0.045f;
        var figure = Ball(Radius).At(0f, Radius, 0f).Of(Glaze).Tinted(Color.FromRgb(0xA8402E)) + Ball(0.028f).At(0f, 0.105f, 0f).Of(Glaze)
            .Tinted(Color.FromRgb(0xE8D2B0)) + Turning((0.03f, 0f), (0.012f, 0.03f), (0f, 0.05f)).At(0f, 0.125f, 0f).Of(Cloth)
            .Tinted(Color.FromRgb(0x2E4A7A)) + Hoop(0.034f, 0.004f).Lying().At(0f, 0.075f, 0f).Of(Brass);
        var tumbler = bench.Moving("Tumbler", figure, at + (Vector3.Up * 0.002f), new Vector3(0f, 0f, 35f));
        var body = Body(tumbler, 0.2f, new SphereCollider { Center = Vector3.Up * Radius, Radius = Radius });
        (body.IsKinematic, body.AngularDrag) = (true, 4f);
        tumbler.Add(new CenterOfMassRigidBody { centerOfMass = tumbler.Child("Weight", Vector3.Up * (Radius * 0.25f)).Transform });
        Starter(starters, "Release", at, Vector3.Zero, new SetKinematicAtStart { parts = [body], isKinematic = false });
        return tumbler;
    }

    /// <summary>A ball on the door of a little tower, over a tray. The door is fixed until dropping hangs it on a hinge.</summary>
    private static void BuildTower(Bay bay, PushButton drop, Vector3 at)
    {
        var bench = bay.Bench;
        var (half, frame) = (HatchSize / 2f, 0.05f);
        // The posts stop under the frame, whose top would otherwise share a plane with theirs, and stand 5 mm into the tray's floor.
        var post = Block(0.025f, TowerHeight - HatchThickness - TrayFloor, 0.025f).At(0f, TrayFloor, 0f);
        // They stand 2 mm in from the frame's outer edge, clear of the ends of the tray's walls.
        var reach = half + frame - 0.0145f;
        bench.Fixed("Tower", (post.At(reach, 0f, reach) + post.At(-reach, 0f, reach) + post.At(reach, 0f, -reach) + post.At(-reach, 0f, -reach))
            .Of(DarkWood) + (Block(HatchSize + (2f * frame), HatchThickness, frame).At(0f, 0f, half + (frame / 2f))
            + Block(HatchSize + (2f * frame), HatchThickness, frame).At(0f, 0f, -half - (frame / 2f)) + Block(frame, HatchThickness, HatchSize)
            .At(half + (frame / 2f), 0f, 0f) + Block(frame, HatchThickness, HatchSize).At(-half - (frame / 2f), 0f, 0f))
            .At(0f, TowerHeight - HatchThickness, 0f).Of(Oak) + Cylinder(0.006f, HatchSize).Turned(x: 90f).At(-half, TowerHeight, 0f).Of(Brass), at);
        // The short walls stand between the long ones, so that their tops do not share a plane at the corners.
        var tray = Block(0.22f, 0.01f, 0.22f) + Block(0.22f, 0.04f, 0.012f).Row(2, z: 0.21f) + Block(0.012f, 0.04f, 0.198f).Row(2, x: 0.21f);
        bench.Fixed("Tray", tray.Of(Copper), at);
        foreach (var (centre, size) in new[]
        {
            (new Vector3(0f, 0.02f, 0.105f), new Vector3(0.22f, 0.04f, 0.012f)), (new Vector3(0f, 0.02f, -0.105f), new Vector3(0.22f, 0.04f, 0.012f)),
            (new Vector3(0.105f, 0.02f, 0f), new Vector3(0.012f, 0.04f, 0.22f)), (new Vector3(-0.105f, 0.02f, 0f), new Vector3(0.012f, 0.04f, 0.22f)),
        })
        {
            bench.Solid(at + centre, size);
        }

        // The door's pivot is its hinged edge, so that the hinge needs no anchor.
        var door = bench.Moving("Hatch", Box(HatchSize, HatchThickness, HatchSize).At(half, 0f, 0f).Of(DarkWood)
            + Fittings.Knob(0.01f).At(HatchSize - 0.02f, -HatchThickness, 0f).Of(Brass), at + new Vector3(-half, TowerHeight - (HatchThickness / 2f), 0f));
        door.Add(new BoxCollider { Center = Vector3.Right * half, Size = new Vector3(HatchSize, HatchThickness, HatchSize) });
        door.Add(new RigidBody { Mass = 0.15f, IsKinematic = true, AngularDrag = 0.8f });
        var ball = bench.Moving("Tower ball", Ball(BallRadius).Of(Steel), at + (Vector3.Up * (TowerHeight + BallRadius + 0.001f))).WithShadow(casts: false);
        Body(ball, 0.1f, new SphereCollider { Radius = BallRadius });

        // The door is trimmed first, so that it swings clear of the frame.
        const float Clearance = 0.006f;
        bay.When(drop.Clicked).Play(Sounds.Latch, door).Then(new BoxColliderSettings
        {
            listOfIDObjects = Target.List(door),
            center = Vector3.Right * half,
            size = new Vector3(HatchSize - Clearance, HatchThickness, HatchSize - Clearance),
        }).Then(new RigidBodyy { moveToThisObject = door.Id(), isKinematic = false, useGravity = true, gravity = true })
            .Then(new HingeJointComponent
            {
                objectChange = door.Id(),
                newHinge = true,
                rotateAxis = Vector3.Forward,
                useLimits = true,
                limitMin = -95f,
                limitMax = 0f,
                useBouncines = true,
                bouncines = 0.2f,
            }).Wait(0.4f).Play(Sounds.Knock, ball);
    }
}
