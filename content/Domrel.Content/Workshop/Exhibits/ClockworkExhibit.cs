/*
 * Builds three clockwork pieces and the row of eight buttons that works them. Build makes one
 * chain for each button and keeps it under the button's name; the builders place the parts, and
 * the chains are then filled with nodes that turn a part directly or change its animator. The
 * counter and the moon are wired in Build, since Clear has to reach both, while the governor and
 * the clock wire their own buttons. Motion that must hold a pose, such as the governor's arms or
 * the hour hand, lives in animator states.
 */
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Engine.Animation;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>A governor whose balls fly out as it spins, a counter of three wheels, and a clock with a moon and a pendulum.</summary>
internal sealed class ClockworkExhibit() : Exhibit("Clockwork")
{
    /// <summary>
    /// The links between the hour states and the Hour button's node both go by this name, so the
    /// two must agree or the hand stays where it is.
    /// </summary>
    public const string HoursParameter = "hours";

    private const int Hours = 12;
    private const int Digits = 10;
    private const float PanelWidth = 1.6f;
    private const float PanelShift = 0.3f;
    private const float ButtonHeight = 0.09f;
    private const float ButtonSpacing = 0.2f;
    private const float WheelRadius = 0.07f;
    private const float FaceRadius = 0.17f;

    // Degrees from the spindle of a governor's arms, at rest and flung out.
    private const float ArmsDown = 22f;
    private const float ArmsOut = 62f;
    private const float SpinSeconds = 4f;
    /// <summary>
    /// Must stay shorter than SpinSeconds: the arms rise while the spindle turns and are lowered as
    /// soon as it stops, so a longer rise would still be running when the fall begins.
    /// </summary>
    private const float FlingSeconds = 1.5f;

    private const float SwingDegrees = 14f;
    /// <summary>
    /// A whole beat, over and back, so each way takes 0.8 s.
    /// </summary>
    private const float SwingSeconds = 1.6f;
    private const float HoldSeconds = 2f;

    /// <summary>
    /// These names are also the keys by which the chains are looked up, so renaming one here
    /// without its lookup makes Build throw. Their order sets the places along the panel, from -0.7
    /// to 0.7 in steps of 0.2; a ninth would stand at 0.9, beyond the half width of 0.8.
    /// </summary>
    private static readonly string[] Buttons = ["Run", "Count", "Carry", "Clear", "Moon", "Hour", "Quarter", "Hold"];

    public override void Build(Bay bay)
    {
        var panel = bay.Panel(PanelWidth);
        panel.Transform.LocalPosition += Vector3.Right * PanelShift;
        var buttons = Buttons.Select((name, i) => bay.LabelledButton(panel, name, new Vector3(-0.7f + (ButtonSpacing * i), ButtonHeight, 0f), textSize: Benchwork.ButtonLettering)).ToList();
        var pressed = Buttons.Zip(buttons, (name, button) => (name, bay.When(button.Clicked))).ToDictionary();

        BuildGovernor(bay, pressed["Run"]);
        var wheels = BuildCounter(panel, new Vector3(-0.55f, 0.47f, -0.02f));
        // Only the units wheel turns, by 36 degrees, which is one figure of ten.
        pressed["Count"].Play(Sounds.Tick, wheels[0]).Then(new GameObjectLinearRotationByVectorVer3
        {
            objectToRotate = wheels[0].Id(),
            rotationEnd = new Vector3(0f, 0f, 360f / Digits),
            NodeDuration = 0.3f,
        }).Locking();
        // All three wheels move on one figure together, whatever they read, as when 099 becomes
        // 100.
        pressed["Carry"].Play(Sounds.Click, wheels[1]).Then(new GameObjectLinearMultipleRotationByVectorVer3
        {
            listOfIDObjects = Target.List(wheels.Select(wheel => (Target)wheel)),
            rotationEnd = new Vector3(0f, 0f, 360f / Digits),
            NodeDuration = 0.5f,
        }).Locking();

        var moon = BuildMoon(panel, new Vector3(-0.05f, 0.5f, -0.02f));
        // The disc carries two moons opposite each other, so half a turn puts one in the other's
        // place.
        pressed["Moon"].Play(Sounds.Mechanism, moon).Then(new GameObjectLinearRotationByVectorVer2
        {
            objectToRotate = moon.Id(),
            rotationEnd = new Vector3(0f, 0f, 180f),
            rotationPhaseCurve = Curve.EaseInOut(),
            NodeDuration = 1.5f,
        }).Locking();

        // Clearing spins every wheel and the moon back through the angles they read, as a counter's reset does.
        pressed["Clear"].Play(Sounds.Mechanism, wheels[2]).Then(new GameObjectLinearRotationByVectorVer4
        {
            listOfIDObjects = Target.List([.. wheels.Append(moon).Select(thing => (Target)thing)]),
            rotationEnd = Vector3.Zero,
            rotationPhaseCurve = Curve.EaseInOut(),
            NodeDuration = 1.2f,
        }).Locking();

        BuildClock(panel, new Vector3(0.38f, 0.47f, -0.02f), pressed);
    }

    /// <summary>A spindle with two balls on arms, which a second layer of its animator flings out while it spins.</summary>
    private static void BuildGovernor(Bay bay, Chain run)
    {
        const float Height = 0.46f;
        var at = new Vector3(-0.86f, 0f, -0.08f);
        bay.Bench.Fixed("Governor base", Cylinder(0.11f, 0.03f).Of(DarkWood) + Cylinder(0.05f, 0.05f).At(0f, 0.03f, 0f).Of(Iron)
            + Gear(0.07f, 16, 0.014f).Lying().At(0f, 0.08f, 0f).Of(Brass), at);
        var spindle = bay.Bench.Moving("Spindle", Cylinder(0.012f, Height).Of(Steel) + Turning((0.024f, Height - 0.04f),
            (0.03f, Height - 0.02f), (0.02f, Height), (0f, Height + 0.01f)).Of(Brass) + Cylinder(0.03f, 0.02f).At(0f, 0.2f, 0f).Of(Brass),
            at + (Vector3.Up * 0.08f)).WithShadow();
        // The arm hangs down from its own origin, so that turning it swings the ball about the top
        // of the spindle.
        var arm = (Cylinder(0.005f, 0.19f).At(0f, -0.19f, 0f) + Ball(0.009f)).Of(Steel) + Ball(0.034f).At(0f, -0.2f, 0f).Of(Brass);
        string[] names = ["Arm left", "Arm right"];
        foreach (var (name, side) in names.Zip([-1f, 1f]))
        {
            spindle.Moving(name, arm, new Vector3(0.018f * side, Height - 0.03f, 0f), new Vector3(0f, 0f, ArmsDown * side));
        }

        // Clips find the arms by their names beneath the spindle, and the signs must pair with the
        // names as they did above, or the arms would lean the wrong way.
        AnimationClip Spread(float degrees) =>
            names.Zip([-1f, 1f]).Aggregate(Clips.Loop(1f), (clip, arm) => clip.Turn(arm.First, (0f, Vector3.Forward * degrees * arm.Second)));
        // The second layer starts at no weight, so the arms rest at 22 degrees; raising it to full
        // weight carries them to 62. The nodes below reach it by its place in the list, index 1.
        var governor = spindle.Add(new Animator
        {
            Machine = new StateMachine
            {
                Layers = [new AnimationLayer { States = [Spread(ArmsDown).As("Rest")] }, new AnimationLayer
                {
                    Weight = 0f,
                    States = [Spread(ArmsOut).As("Flung")],
                }],
            },
        });

        // The fling runs beside the spin rather than before it: the arms are out after 1.5 s, stay
        // out until the spin ends at 4 s, and sink by 5.5 s.
        run.Play(Sounds.WindUp, spindle).Meanwhile(side => side.Then(new VortaAnimatorLayerWeight
        {
            objectToChange = governor.Id(),
            layerIndex = 1,
            modCurve = Curve.EaseInOut(),
            NodeDuration = FlingSeconds,
        })).Then(new GameObjectSimpleRotation { objectToMove = spindle.Id(), anglePerSecond = 300f, NodeDuration = SpinSeconds })
            .Locking().Then(new VortaAnimatorLayerWeight
            {
                objectToChange = governor.Id(),
                layerIndex = 1,
                modCurve = Curve.EaseInOut(startValue: 1f, endValue: 0f),
                NodeDuration = FlingSeconds,
            }).Locking();
    }

    /// <summary>Three figure wheels under pointers, units on the right.</summary>
    private static List<SceneObject> BuildCounter(SceneObject panel, Vector3 at)
    {
        var face = Brass.Engraved("clockwork-figures", 0.16f, 0.16f, pen => pen.Ticks(Digits, 0.068f, 0.078f)
            .Labels(0.05f, 0.034f, [.. Enumerable.Range(0, Digits).Select(i => $"{i}")]).Circle(0.026f), pixels: 512);
        panel.Fixed("Counter plate", Fittings.Plate(0.56f, 0.24f), at with { Z = 0f });
        var wheels = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            // Left times a negative step is right, so wheel 0 stands 0.17 to the right as the
            // units and wheel 2 as far to the left.
            var centre = at + (Vector3.Left * (0.17f * (i - 1)));
            // The outline's point is at its origin, which puts the tip 4 mm above the wheel's rim.
            panel.Fixed("Pointer", Extrusion(new Outline((-0.012f, 0.02f), (0.012f, 0.02f), (0f, 0f)), 0.01f).At(0f, WheelRadius + 0.004f, -0.026f)
                .Of(Iron), centre);
            wheels.Add(panel.Moving($"Figure wheel {i}", Disc(WheelRadius, 0.016f).Faced(face).Of(Brass) + Fittings.Knob(0.014f).Of(Steel),
                centre).WithShadow());
        }

        return wheels;
    }

    /// <summary>A disc with two moons, half hidden behind the hills of its window.</summary>
    private static SceneObject BuildMoon(SceneObject panel, Vector3 at)
    {
        const float Radius = 0.1f;
        // Thirteen points 15 degrees apart span exactly half a circle, and the radius is 2 cm more
        // than the disc's, so its edge is covered.
        var hills = new Outline([.. Enumerable.Range(0, 13).Select(i => Outline.Polar(Radius + 0.02f, 180f + (15f * i)))]);
        panel.Fixed("Hills", Extrusion(hills, 0.012f).At(0f, 0f, -0.03f).Of(DarkWood)
            + Hoop(Radius + 0.02f, 0.008f).At(0f, 0f, -0.03f).Of(Brass), at);
        var sky = Disc(Radius, 0.012f).Of(Glaze).Tinted(Color.FromRgb(0x1E2A4A));
        var moons = Disc(0.032f, 0.008f).At(0f, 0.06f, -0.008f).Of(Brass) + Disc(0.032f, 0.008f).At(0f, -0.06f, -0.008f).Of(Brass);
        return panel.Moving("Moon disc", sky + moons, at).WithShadow();
    }

    /// <summary>The hour hand steps in its animator, the minute hand turns by quarters, and the pendulum can be held.</summary>
    private static void BuildClock(SceneObject panel, Vector3 at, Dictionary<string, Chain> pressed)
    {
        var face = Paper.Engraved("clockwork-face", 0.36f, 0.36f, pen => pen.Ticks(60, 0.15f, 0.158f).Ticks(Hours, 0.14f, 0.158f)
            .Labels(0.118f, 0.03f, ["XII", "I", "II", "III", "IIII", "V", "VI", "VII", "VIII", "IX", "X", "XI"]), pixels: 512);
        panel.Fixed("Clock", Fittings.Gauge(FaceRadius, face) + Hoop(FaceRadius, 0.012f).Of(Brass), at);
        // The hands and the pin stand at growing distances from the face, so that the hands can
        // pass each other.
        var hour = panel.Moving("Hour hand", Fittings.Hand(0.1f).Of(Iron), at + (Vector3.Back * 0.035f));
        var minute = panel.Moving("Minute hand", Fittings.Hand(0.15f).Of(Iron), at + (Vector3.Back * 0.042f));
        panel.Fixed("Hand pin", Fittings.Knob(0.012f).Of(Brass), at + (Vector3.Back * 0.045f));

        // One state for each hour; a step of the count leads on to the next.
        var states = Enumerable.Range(0, Hours).Select(i => Clips.Loop(1f).Turn("", (0f, Vector3.Forward * (-360f / Hours * i))).As($"Hour {i}"))
            .ToList();
        // Links state i to the next when the count is i + 1: at 3, Hour 2 gives way to Hour 3,
        // which holds -90 degrees, on the III. The loop ends one short because the last state has
        // no next to name. The links are set on the listed states themselves, so without ToList
        // above they would be lost.
        for (var i = 0; i + 1 < Hours; i++)
        {
            states[i].On(HoursParameter, states[i + 1].Name, i + 1, fade: 0.3f);
        }

        var hours = hour.Add(new Animator { Machine = new StateMachine { Layers = [new AnimationLayer { States = [.. states] }] } });
        // The button only raises the count; the animator then moves the hand, over the link's 0.3
        // s fade.
        pressed["Hour"].Play(Sounds.Chime, hour).Then(new VortaAnimatorIncrementIntegerValue
        {
            vortaAnimatorObjectID = hours.Id(),
            boolParamName = HoursParameter,
        });
        pressed["Quarter"].Play(Sounds.Tick, minute).Then(new GameObjectLinearRotationByVector
        {
            objectToRotate = minute.Id(),
            rotationEnd = new Vector3(0f, 0f, -90f),
            rotationPhaseCurve = Curve.EaseInOut(),
            NodeDuration = 0.8f,
        }).Locking();

        var top = new Vector3(0.7f, 0.66f, -0.05f);
        panel.Fixed("Pendulum bracket", Block(0.05f, 0.06f, 0.05f).At(0f, -0.03f, 0.025f).Of(Iron) + Rivet(0.008f).Row(2, x: 0.03f).At(0f, 0f, -0.002f).Of(Brass)
            + Cylinder(0.008f, 0.03f).Turned(x: 90f).Of(Steel), top with { Z = -0.05f });
        var pendulum = panel.Moving("Pendulum", Cylinder(0.004f, 0.32f).At(0f, -0.32f, 0f).Of(Steel)
            + Disc(0.045f, 0.014f).At(0f, -0.34f, 0f).Of(Brass), top);
        // The last key repeats the first, so the loop closes without a jump.
        var swing = Clips.Loop(SwingSeconds).Turn("", (0f, Vector3.Forward * -SwingDegrees), (SwingSeconds / 2f, Vector3.Forward * SwingDegrees),
            (SwingSeconds, Vector3.Forward * -SwingDegrees));
        var beat = pendulum.Animate(swing.As("Swing"));
        // Stopping the animator holds the pendulum for two seconds; the second node must follow
        // the wait, or it would never swing again.
        pressed["Hold"].Play(Sounds.Click, pendulum).Then(new VortaAnimatorEnabled { vortaAnimatorObjectID = beat.Id(), isEnabled = false })
            .Wait(HoldSeconds).Then(new VortaAnimatorEnabled { vortaAnimatorObjectID = beat.Id(), isEnabled = true }).Locking();
    }
}
