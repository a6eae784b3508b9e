/*
 * Gives the physics tests an engine with two layers, builders for simple bodies and a way to
 * advance by physics steps. Block makes a bare collider that does not move by itself, and Cube
 * adds a RigidBody to one. Step or the engine's own RunUntil then moves the simulation on.
 */
using Qrv.Engine.Physics;

namespace Qrv.Engine.Tests.Physics;

/// <summary>An engine and the few things that the physics tests build with.</summary>
public abstract class PhysicsTest : IDisposable
{
    /// <summary>Meets nothing on the default layer.</summary>
    protected const int GhostLayer = 1;

    protected PhysicsTest()
    {
        // The entry at index 0 belongs to the Default layer and names Ghost as ignored. Ghost has
        // no entry, so two ghost colliders still meet.
        Engine = new TestEngine(
            settings: new ContentSettings { Layers = ["Default", "Ghost"], IgnoredCollisions = [LayerMask.Only(GhostLayer)] });
    }

    protected TestEngine Engine { get; }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BoxCollider Block(string name, Vector3 position, Vector3 size, bool isTrigger = false)
    {
        var block = SceneObject.Create(name);
        block.Transform.Position = position;
        return block.Add(new BoxCollider { Size = size, IsTrigger = isTrigger });
    }

    /// <summary>A thin shelf whose top is at height 0.</summary>
    protected static BoxCollider Floor() => Block("Floor", new Vector3(0f, -0.01f, 0f), new Vector3(20f, 0.02f, 20f));

    /// <summary>A cube of 10 cm.</summary>
    protected static RigidBody Cube(Vector3 position, bool gravity = false, string name = "Cube") =>
        Block(name, position, new Vector3(0.1f)).SceneObject.Add(new RigidBody { UseGravity = gravity, AngularDrag = 0f });

    /// <summary>
    /// A position that is not a number fails too, since its distance compares false.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// Frames and physics steps need not match, so a temporary component counts the steps. At least
    /// count steps are run, and a frame holding several may run more. The time limit is their
    /// nominal length plus a second.
    /// </summary>
    protected void Step(int count = 1)
    {
        var counter = SceneObject.Create("Steps").AddComponent<StepCounter>();
        Engine.RunUntil(() => counter.Steps >= count, seconds: count * Time.PhysicsStep + 1);
        counter.SceneObject.DestroyNow();
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}
