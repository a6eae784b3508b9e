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

    // The day dial's times, as a share of the day from midnight, and how strongly its sun and moon light the hall.
    private const float Noon = 0.5f;
    private const float Night = 0.9f;
    private const float SunPower = 0.3f;
    private const float MoonPower = 0.12f;
    private const float ArmLength = 0.11f;

    private static readonly Gradient SunColour = new(new GradientKey(0.25f, Color.FromRgb(0xFFB070)), new GradientKey(0.5f, Color.FromRgb(0xFFF2DC)), new GradientKey(0.75f, Color.FromRgb(0xFF9A60)));

    private static readonly Surface DialFace = Paper.Engraved("day-dial-face", 0.3f, 0.3f, pen => pen
        .Ticks(24, 0.12f, 0.135f).Circle(0.115f).Text("Noon", 0.022f, 0f, 0.085f).Text("Midnight", 0.022f, 0f, -0.085f), pixels: 384);

    public override void Build(Bay bay)
    {
        var bench = bay.Bench;
        var panel = bay.Panel();
        panel.Card("lighting-states-card", new Vector3(-0.6f, 0.48f, 0f), "The hall's light is", "baked twice: the ball", "in the cup calls for", "the beacon's.");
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
        BuildDayDial(panel, states);
        Trigger(bench, "Cup trigger", foot + (Vector3.Up * 0.04f), states, 1);
        Trigger(bench, "Rest trigger", start, states, 0);

        bay.When(release.Clicked).Play(Sounds.Click, ball).Drop(ball).Wait(0.4f).Play(Sounds.Slide, ball);
        bay.When(fetch.Clicked).Freeze(ball).MoveTo(ball, rest, seconds: 0.8f).Locking().Play(Sounds.Place, ball);
    }

    /// <summary>
    /// A dial of the day on the panel, whose sun and moon ride on the hall's two lights: each lighting state carries its time of day,
    /// noon in the first and night in the beacon's, and switching to a state sets the dial's time with it.
    /// </summary>
    private static void BuildDayDial(SceneObject panel, LightingScenario states)
    {
        foreach (var (state, time) in states.States.Zip([Noon, Night]))
        {
            state?.Value = time;
        }

        var at = new Vector3(0.25f, 0.47f, -0.16f);
        panel.Fixed("Day dial", Disc(0.15f, 0.02f).Faced(DialFace).Of(DarkWood) + Hoop(0.15f, 0.008f).Of(Brass), at with { Z = -0.012f });
        panel.Fixed("Day dial arbor", Cylinder(0.008f, 0.16f).Turned(x: 90f).Of(Brass), at with { Z = -0.02f });
        var sun = panel.Child("Sun", at).Add(new Light { Intensity = 0f, Color = SunColour.Evaluate(Noon) });
        sun.SceneObject.Moving("Sun disc", Ball(0.026f).Of(Brass.Variant("day-dial-sun", glow: new Color(1.3f, 0.9f, 0.35f))), Vector3.Back * ArmLength);
        var moon = panel.Child("Moon", at).Add(new Light { Intensity = 0f, Color = Color.FromRgb(0x9FB4D8) });
        moon.SceneObject.Moving("Moon disc", Ball(0.02f).Of(Glaze.Variant("day-dial-moon", Color.FromRgb(0xC8D2E0), glow: new Color(0.35f, 0.42f, 0.55f))), Vector3.Back * ArmLength);
        panel.Add(new DayNightController { sun = sun, moon = moon, gradient = SunColour, maxSunIntensity = SunPower, maxMoonIntensity = MoonPower, Value = Noon });
    }

    private static void Trigger(SceneObject bench, string name, Vector3 at, LightingScenario states, int index)
    {
        var trigger = bench.Child(name, at);
        trigger.Add(new SphereCollider { Radius = BallRadius * 1.5f, IsTrigger = true });
        trigger.Add(new CallLightmapsSwitching { lightingScenario = states, lightmapIndex = index });
    }
}
