/*
 * Checks which trigger and contact reports arrive, and at whom, as colliders move, change layer or
 * are switched. Listen puts a Listener beside a component, and the listeners write sentences to
 * the shared _heard list. Expect runs physics steps, compares the list with the expected reports
 * and clears it, so each call covers what happened since the previous one.
 */
using Qrv.Engine.Physics;

namespace Qrv.Engine.Tests.Physics;

public sealed class OverlapReportTests : PhysicsTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_trigger_is_reported_per_collider_to_both_objects_and_the_body()
    {
        var zone = Listen(Block("Zone", Vector3.Right, new Vector3(0.5f), isTrigger: true));
        var body = Listen(SceneObject.Create("Body").Add(new RigidBody { IsKinematic = true }));
        Listen(body.SceneObject.CreateChild("Left").Add(new SphereCollider { Radius = 0.1f }));
        var right = body.SceneObject.CreateChild("Right").Add(new CapsuleCollider { Radius = 0.1f, Height = 0.4f });
        Block("Scenery", Vector3.Right, Vector3.One * 0.01f, isTrigger: true).SceneObject.Layer = GhostLayer;
        Expect();

        body.Position = Vector3.Right;
        // Reports are made per collider, so the body hears of the zone twice, once for each child.
        // Right has no listener of its own, and Scenery on the ghost layer does not meet these
        // colliders yet.
        Expect("Zone enters Left", "Left enters Zone", "Body enters Zone", "Zone enters Right", "Body enters Zone");

        // The body is asleep for the steps below, so they also show that changes to a sleeping
        // body are noticed.
        Engine.RunUntil(() => body.IsSleeping);
        right.Enabled = false;
        // Switching a collider off reports no leaving, although switching it on again reports an
        // entry.
        Expect();
        right.Enabled = true;
        Expect("Zone enters Right", "Body enters Zone");

        right.SceneObject.Layer = GhostLayer;
        // On the ghost layer Right no longer meets the zone but does meet Scenery, which shares
        // its layer.
        Expect("Zone leaves Right", "Body leaves Zone", "Body enters Scenery");

        zone.Transform.Position = Vector3.Up;
        Expect("Zone leaves Left", "Left leaves Zone", "Body leaves Zone");
    }

    [Fact]
    public void A_contact_begins_once_and_ends_when_the_collider_becomes_a_trigger()
    {
        var floor = Floor();
        var cube = Listen(Cube(Vector3.Up, gravity: true));
        Engine.RunUntil(() => cube.IsSleeping);
        Expect("Cube touches Floor");

        // The resting cube must lose its support: the contact ends, and the cube enters the floor
        // as a trigger and falls out below.
        floor.IsTrigger = true;
        Engine.RunUntil(() => cube.Position.Y < -1f);
        Expect("Cube parts from Floor", "Cube enters Floor", "Cube leaves Floor");
    }

    [Fact]
    public void A_kinematic_body_reports_the_scenery_that_it_is_put_against()
    {
        Floor();
        var cube = Listen(Cube(Vector3.Up));
        (cube.IsKinematic, cube.Position) = (true, Vector3.Up * 0.04f);
        // The cube's half size is 0.05, so at height 0.04 it reaches 1 cm into the floor.
        Expect("Cube touches Floor");
        cube.Position = Vector3.Up;
        Expect("Cube parts from Floor");
    }

    private T Listen<T>(T beside)
        where T : Component
    {
        // The listener is disabled on purpose: reports have to reach it all the same.
        beside.SceneObject.Add(new Listener(_heard) { Enabled = false });
        return beside;
    }

    private void Expect(params string[] reports)
    {
        Step(2);
        // Both sides are sorted, so the order of reports is not checked, but a missing or doubled
        // one fails.
        Assert.Equal(reports.Order(), _heard.Order());
        _heard.Clear();
    }

    private sealed class Listener(List<string> heard) : Component, ITriggerListener, IContactListener
    {
        public void OnTriggerEntered(Collider other) => heard.Add($"{Name} enters {other.Name}");

        public void OnTriggerLeft(Collider other) => heard.Add($"{Name} leaves {other.Name}");

        public void OnContactBegan(Contact contact) => heard.Add($"{Name} touches {contact.Other.Name}");

        public void OnContactEnded(Contact contact) => heard.Add($"{Name} parts from {contact.Other.Name}");
    }
}
