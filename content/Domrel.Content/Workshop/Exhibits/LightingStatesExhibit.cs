using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// A ball that rolls down a chute into a cup, and the cup's trigger switches the hall to the baked lighting in which the bay's beacon
/// burns; brought back up, the ball rests in the trigger that switches it back.
/// </summary>
internal sealed class LightingStatesExhibit() : Exhibit("Lighting states")
{
    public const string BeaconState = "workshop-beacon";

    private const float BallRadius = 0.03f;
    private const float ChuteLength = 1.1f;
    private const float ChuteDrop = 0.22f;
    private const float BeaconPower = 6f;

    private static readonly Surface Card = Paper.Engraved("lighting-states-card", 0.44f, 0.26f, pen => pen
        .Text("Lighting states", 0.042f, 0f, 0.08f)
        .Text("The hall's light is baked twice:", 0.024f, 0f, 0.01f)
        .Text("the ball in the cup calls for the", 0.024f, 0f, -0.025f)
        .Text("one in which the beacon burns.", 0.024f, 0f, -0.06f));

    public override void Build(Bay bay)
    {
        var bench = bay.Bench;
        var panel = bay.Panel();
        panel.Fixed("Card", Fittings.Framed(0.44f, 0.26f, Card), new Vector3(-0.6f, 0.44f, 0f));
        var release = bay.LabelledButton(panel, "Release", new Vector3(0.1f, 0.1f, 0f));
        var fetch = bay.LabelledButton(panel, "Fetch", new Vector3(0.35f, 0.1f, 0f));

        var top = new Vector3(-0.7f, ChuteDrop + 0.04f, -0.15f);
        var slope = MathF.Atan2(ChuteDrop, ChuteLength) * 180f / MathF.PI;
        var chute = bench.Child("Chute", top, new Vector3(0f, 0f, -slope));
        chute.Fixed("Chute boards", Box(ChuteLength, 0.012f, 0.07f).At(ChuteLength / 2f, 0f, 0f).Of(Oak)
            + Box(ChuteLength, 0.03f, 0.01f).Row(2, z: 0.08f).At(ChuteLength / 2f, 0.015f, 0f).Of(DarkWood));
        chute.Solid(new Vector3(ChuteLength / 2f, 0f, 0f), new Vector3(ChuteLength, 0.012f, 0.07f));
        foreach (var side in new[] { -0.04f, 0.04f })
        {
            chute.Solid(new Vector3(ChuteLength / 2f, 0.015f, side), new Vector3(ChuteLength, 0.03f, 0.01f));
        }

        var foot = new Vector3(top.X + (ChuteLength * MathF.Cos(slope * MathF.PI / 180f)) + 0.03f, 0f, top.Z);
        bench.Fixed("Trestle", Block(0.04f, ChuteDrop + 0.03f, 0.1f).Of(DarkWood), top with { Y = 0f });
        bench.Fixed("Cup", Turning((0.07f, 0f), (0.075f, 0.04f), (0.065f, 0.04f), (0.06f, 0.01f), (0f, 0.01f)).Of(Brass), foot);
        bench.Solid(foot + (Vector3.Up * 0.005f), new Vector3(0.12f, 0.01f, 0.12f));
        foreach (var (offset, size) in new[]
        {
            (new Vector3(0.065f, 0.02f, 0f), new Vector3(0.01f, 0.04f, 0.14f)), (new Vector3(0f, 0.02f, 0.065f), new Vector3(0.14f, 0.04f, 0.01f)),
            (new Vector3(0f, 0.02f, -0.065f), new Vector3(0.14f, 0.04f, 0.01f)),
        })
        {
            bench.Solid(foot + offset, size);
        }

        var start = top + new Vector3(0.05f, BallRadius + 0.01f, 0f);
        var ball = bench.Moving("Rolling ball", Ball(BallRadius).Of(Steel), start).WithShadow(casts: false);
        ball.Add(new SphereCollider { Radius = BallRadius });
        ball.Add(new RigidBody { IsKinematic = true, Mass = 0.1f, Drag = 0.2f, AngularDrag = 0.2f });
        var rest = bench.Child("Ball rest", start);

        // The lantern is lit by the probes, and casts no shadow of its own flame into the bake.
        var beaconAt = foot + new Vector3(0.22f, 0f, 0.15f);
        bench.Fixed("Beacon stand", Cylinder(0.06f, 0.02f).Of(DarkWood), beaconAt);
        var beacon = bench.Moving("Beacon", Fittings.Lantern(lit: false), beaconAt + (Vector3.Up * 0.15f)).WithShadow(casts: false);
        bay.Room.Light.Add(new Lamp(bay.Room.Light.PointOf(beacon), Lamp.Flame, BeaconPower) { OnlyIn = BeaconState });
        var states = new LightingScenario
        {
            Name = "workshop-lighting",
            Address = "lighting/workshop-lighting",
            States = [bay.Light.First.StoredLightmapData, bay.Light.State(BeaconState).StoredLightmapData],
        };
        Trigger(bench, "Cup trigger", foot + (Vector3.Up * 0.04f), states, 1);
        Trigger(bench, "Rest trigger", start, states, 0);

        bay.When(release.Clicked).Play(Sounds.Click, ball).Drop(ball).Wait(0.4f).Play(Sounds.Slide, ball);
        bay.When(fetch.Clicked).Freeze(ball).MoveTo(ball, rest, seconds: 0.8f).Locking().Play(Sounds.Place, ball);
    }

    private static void Trigger(SceneObject bench, string name, Vector3 at, LightingScenario states, int index)
    {
        var trigger = bench.Child(name, at);
        trigger.Add(new SphereCollider { Radius = BallRadius * 1.5f, IsTrigger = true });
        trigger.Add(new CallLightmapsSwitching { lightingScenario = states, lightmapIndex = index });
    }
}
