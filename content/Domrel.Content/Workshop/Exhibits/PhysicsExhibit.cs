/*
 * Builds two physics displays that desk buttons set going. Swing pushes the bob of a jointed chain
 * into a stack of blocks, and Drop releases a ball onto one arm of a hinged plank, then carries it
 * back to its magnet. Body gives the moving pieces a box collider and a rigid body, except the
 * ball, which gets a sphere. The impact sounds run on timed waits, not on contacts, so they depend
 * on the distances set here.
 */
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>A weight on a chain of ball joints that knocks over a stack, and a ball that drops onto a hinged seesaw.</summary>
internal sealed class PhysicsExhibit() : Exhibit("Physics")
{
    // Of the seesaw's pin above the bench, in metres.
    private const float PivotHeight = 0.1f;

    public override void Build(Bay bay)
    {
        var bench = bay.Bench;
        bench.Solid(Vector3.Down * 0.1f, new Vector3(2.2f, 0.2f, 0.9f));
        // A floor whose top lies one bench height below the bench top, to catch what falls off.
        bench.Solid(Vector3.Down * (Furniture.BenchHeight + 0.1f), new Vector3(8f, 0.2f, 8f));
        var bob = HangChain(bench, new Vector3(-0.55f, 0.66f, 0.05f));
        var cube = Box(0.07f, 0.07f, 0.07f);
        // Centres at 0.035, 0.105, 0.175 and 0.245 make the cubes rest on each other without gaps.
        // ToList builds them here, once, and lets the knock be placed at blocks[1].
        var blocks = Enumerable.Range(0, 4).Select(i => Body(
            bench.Moving($"Block {i}", cube.Of(i % 2 == 0 ? Oak : DarkWood), new Vector3(-0.32f, 0.035f + (0.07f * i), 0.05f)),
            mass: 0.1f)).ToList();
        bay.When(bay.DeskButton("Swing", -0.55f).Clicked).Push(bob, PushNode.RotatingVector.Right, 130f).Play(Sounds.Whoosh, bob)
            .Wait(0.15f).Play(Sounds.Knock, blocks[1]);

        // The plank turns on a steel pin through its middle, held in a boss at the top of each cheek of the trestle.
        var cheeks = Extrusion(new Outline((-0.07f, 0f), (0.07f, 0f), (0.014f, PivotHeight), (-0.014f, PivotHeight)), 0.015f)
            + Across(0.02f, 0.024f).At(0f, PivotHeight, 0f);
        var pin = Across(0.0065f, 0.19f) + Across(0.012f, 0.008f).Row(2, z: 0.19f);
        bench.Fixed("Trestle", cheeks.Row(2, z: 0.13f).Of(Iron) + pin.At(0f, PivotHeight, 0f).Of(Steel), new Vector3(0.55f, 0f, 0.05f));
        var plank = Body(bench.Moving("Seesaw", Box(0.6f, 0.016f, 0.11f).Of(Oak), new Vector3(0.55f, PivotHeight, 0.05f)), 0.4f);
        // The hinge turns about Z, along the pin. At 16 degrees an end of the 0.6 m plank drops
        // 0.3 × sin 16° = 0.083 m, so from 0.1 m up it stops just short of the bench.
        plank.SceneObject.Add(
            new HingeJoint { Axis = Vector3.Forward, UseLimits = true, Limits = new HingeLimits(-16f, 16f, Bounciness: 0.3f) });
        var hold = bench.Child("Hold", new Vector3(0.36f, 0.55f, 0.05f));
        // The magnet's underside at 0.585 m touches the top of the ball, which is held at 0.55 m
        // with a radius of 0.035 m.
        bench.Fixed("Magnet", Gallows(
            0.61f).Of(Iron) + Cylinder(0.03f, 0.03f).At(0f, 0.585f, 0f).Of(Copper), hold.Transform.LocalPosition with { Y = 0f });
        var ball = bench.Moving("Shot", Ball(0.035f).Of(Brass), hold.Transform.LocalPosition);
        ball.Add(new SphereCollider { Radius = 0.035f });
        ball.Add(new RigidBody { IsKinematic = true, Mass = 0.5f, AngularDrag = 2f });
        // The ball falls about 0.41 m to a level plank, which takes roughly 0.29 s, hence the wait
        // before the knock. It is frozen before the move so that physics does not pull against the
        // flight back to the hold.
        bay.When(bay.DeskButton("Drop", 0.55f).Clicked).Drop(ball).Wait(0.28f).Locking().Play(Sounds.Knock, plank).Wait(1.5f).Locking()
            .Freeze(ball).MoveTo(ball, hold, seconds: 0.6f).Locking();
    }

    // A round bar along Z, centred on the origin.
    private static Shape Across(float radius, float length) => Cylinder(radius, length).At(0f, -length / 2f, 0f).Turned(x: 90f);

    private static Shape Gallows(float height) =>
        Bent(0.012f, new(0f, 0f, 0.28f), new(0f, height - 0.1f, 0.28f), new(0f, height, 0.18f), new(0f, height, 0f)) + Cylinder(
            0.06f, 0.02f).At(0f, 0f, 0.28f);

    /// <summary>
    /// Measures the thing's shape to size its box, so the shape must be in place before the call.
    /// </summary>
    private static RigidBody Body(SceneObject thing, float mass)
    {
        var extent = Grips.Extent(thing);
        thing.Add(new BoxCollider { Center = extent.Center, Size = extent.Size });
        return thing.Add(new RigidBody { Mass = mass, Drag = 0.3f, AngularDrag = 0.6f });
    }

    private static RigidBody HangChain(SceneObject bench, Vector3 top)
    {
        const float Link = 0.12f;
        bench.Fixed("Gallows", Gallows(top.Y).Of(Iron), top with { Y = 0f });
        RigidBody? above = null;
        for (var i = 0; i < 4; i++)
        {
            // Each link hangs down from its own origin, so its joint sits at the lower end of the
            // link above: link 2 starts 0.24 m below the top.
            var link = bench.Moving(
                $"Link {i}", (Cylinder(0.006f, Link).At(0f, -Link, 0f) + Ball(0.013f)).Of(Steel), top + (Vector3.Down * Link * i));
            var body = Body(link, 0.3f);
            link.Add(new BallJoint { ConnectedBody = above });
            above = body;
        }

        var bob = bench.Moving("Bob", Ball(0.05f).At(0f, -0.05f, 0f).Of(Brass), top + (Vector3.Down * Link * 4));
        var weight = Body(bob, 1f);
        bob.Add(new BallJoint { ConnectedBody = above });
        return weight;
    }
}
