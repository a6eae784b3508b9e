/*
 * Builds the mechanisms that follow the regulator, and ties each to it by an observer. Build calls
 * these methods once the regulator and its signed observer exist. Followers hung on with Observe
 * read the lever's phase, 0 at Astern, 0.5 at Stop and 1 at Ahead; the speed tape goes through
 * Serve on the signed observer, which reads -1 to 1. The methods keep no state: after building,
 * movement reaches the parts through the observers, and the answer needle gets it at second hand,
 * from the repeater dial.
 */
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

// What the regulator sets going besides its needles: the tapes, the fire, the whistle, and three other mechanisms.
internal sealed partial class GaugesExhibit
{
    // A tape's window shows this share of it; the rest is rolled away above or beside.
    private const float SpeedWindow = 0.06f;
    private const float SpeedTape = 0.36f;
    private const float GearWindow = 0.15f;
    private const float GearTape = 0.45f;
    private const float TapeHeight = 0.06f;

    private static readonly Color Ember = new(0.9f, 0.25f, 0.05f);
    private static readonly Color Blaze = new(1f, 0.7f, 0.3f);

    /// <summary>Two rolled paper tapes behind windows: the speed, by the size of the throw, and the gear, by the throw itself.</summary>
    private static void BuildTapes(SceneObject panel, Dial regulator, RotationsAOObserver both)
    {
        var speed = Paper.Engraved("gauges-speed-tape", 0.07f, SpeedTape, pen =>
        {
            // The digits climb from 0 at the tape's middle, 0.0372 apart, so 4 stands at 0.1488,
            // close to the 0.15 by which the tape rolls at full throw.
            for (var step = 0; step <= 4; step++)
            {
                pen.Text($"{step}", 0.04f, 0f, SpeedWindow * 0.62f * step);
            }
        }, pixels: 512);
        // Texture offsets are shares of the whole tape, hence the division: (0.18 - 0.03) / 0.36
        // is about 0.417. Rolling further would carry the window past the tape's end.
        var speedRoll = (SpeedTape / 2f - SpeedWindow / 2f) / SpeedTape;
        Serve(both, new ChangeOffsetTextureIncludeNegativeObserver
        {
            rend = Window(panel, "Speed", 0.07f, SpeedWindow, speed, new Vector3(-0.78f, 0.24f, 0f)),
            propertyName = "_MainTex_ST",
            shiftingType = BaseOffsetTextureObserver.ShiftingType.Vertical,
            modificationCurve = Curve.Linear(-1f, -speedRoll, 1f, speedRoll),
        });

        // The words stand one window's width apart, so that each has the window to itself when the
        // tape comes to rest on it.
        var gear = Paper.Engraved("gauges-gear-tape", GearTape, TapeHeight, pen => pen.Text("Astern", 0.034f, -GearWindow).Text("Stop", 0.034f).Text("Ahead", 0.034f, GearWindow), pixels: 512);
        // This comes to 0.15 / 0.45, a third of the tape or just one window: phase 0 shows Astern,
        // 0.5 leaves the tape unrolled at Stop, and 1 shows Ahead.
        var gearRoll = (GearTape / 2f - GearWindow / 2f) / GearTape;
        regulator.Observe(new ChangeOffsetTextureObserver
        {
            rend = Window(panel, "Gear", GearWindow, TapeHeight, gear, new Vector3(-0.48f, 0.24f, 0f)),
            propertyName = "_MainTex_ST",
            shiftingType = BaseOffsetTextureObserver.ShiftingType.Horizontal,
            modificationCurve = Curve.Linear(0f, -gearRoll, 1f, gearRoll),
        });
    }

    /// <summary>A brass frame round a strip of tape, of which it shows the middle until the tape is rolled.</summary>
    private static MeshRenderer Window(SceneObject panel, string name, float width, float height, Surface tape, Vector3 at)
    {
        // The name's plate hangs under the frame.
        const float LabelDrop = 0.075f;
        // The inner rectangle is the hole, exactly the strip's size; the outer one leaves a rim of
        // 0.015 on each side.
        panel.Fixed($"{name} window", Extrusion(Outline.Rectangle(width + 0.03f, height + 0.03f, 0.006f), 0.012f, 0.002f, Outline.Rectangle(width, height)).At(0f, 0f, -0.012f).Of(Brass)
            + Benchwork.NamePlate($"gauges-{name.ToLowerInvariant()}-label", name).At(0f, -(height / 2f) - LabelDrop, 0f), at);
        var strip = panel.Moving($"{name} tape", Sheet(width, height).Faced(tape), at + (Vector3.Back * 0.004f));
        // A strip without a renderer stops the build here, instead of handing the observer nothing
        // to roll.
        return strip.GetComponent<MeshRenderer>() ?? throw new ContentException($"\"{strip.Path}\" shows nothing");
    }

    /// <summary>The firebox: its fire brightens and warms the board, its dome gleams and its sight glass opens as the throw grows.</summary>
    private static void BuildFirebox(Bay bay, SceneObject panel, Dial regulator)
    {
        // The board is picked by its object's name. If that name changes, the list is simply empty
        // and the light is given no renderer, with no error raised here.
        Renderer[] board = [.. panel.GetComponentsInChildren<MeshRenderer>().Where(renderer => renderer.SceneObject.Name == "Board")];
        var box = bay.Bench.Child("Firebox", new Vector3(-0.78f, 0f, -0.2f));
        box.Fixed("Stove", Block(0.24f, 0.15f, 0.17f).Of(Iron) + Block(0.26f, 0.015f, 0.19f).At(0f, 0.15f, 0f).Of(Iron)
            + Rivet(0.006f).Row(4, x: 0.18f).At(0f, 0.13f, -0.086f).Of(Brass) + Box(0.1f, 0.07f, 0.01f).At(0f, 0.06f, -0.088f).Of(Embers));
        // The dome has a brass variant of its own and its observer turns shared materials off, so
        // the gleam stays away from the plain Brass of the rivets.
        var dome = box.Moving("Dome", Turning((0.055f, 0f), (0.055f, 0.03f), (0.04f, 0.07f), (0f, 0.08f)).Of(Brass.Variant("gauges-dome")), new Vector3(0f, 0.165f, 0f));
        var glass = box.Moving("Sight glass", Disc(0.02f, 0.006f).Of(Glaze.Variant("gauges-sight", Color.FromRgb(0x6A3A18))), new Vector3(0.08f, 0.06f, -0.09f));

        // The light starts with the colour and intensity that the observer below gives at Stop, so
        // the two sets of values should be changed together.
        var fire = bay.Light.Shine(box.Child("Fire", new Vector3(0f, 0.1f, -0.3f)), new LightForCore
        {
            LightType = LightDRQType.PointLight,
            LightColor = Ember,
            LightIntensity = 0.2f,
            LightRadius = 0.9f,
        }, board);
        // Both the gradient and the curve fold at 0.5: Stop gives Ember at 0.2, and either end of
        // the throw gives Blaze at 1.
        regulator.Observe(new ChangeLightDRQServeObserver
        {
            allLights = [fire],
            UseColor = true,
            StartToEndGradient = new Gradient(new(0f, Blaze), new(0.5f, Ember), new(1f, Blaze)),
            UseIntensity = true,
            StartIntensity = 0.2f,
            EndIntensity = 1f,
            IntensityModificationCurve = new Curve(new Keyframe(0f, 1f), new Keyframe(0.5f, 0f), new Keyframe(1f, 1f)),
        });
        regulator.Observe(new ChangeFloatRenderServeObserver
        {
            RendererToSet = dome.GetComponent<MeshRenderer>(),
            ParamName = "_Shine",
            minValue = 0.3f,
            maxValue = 1.4f,
            useSharedMaterial = false,
        });
        // The two sets of mask parameters mirror each other: the pivots swap between 0 and 1, the
        // angles end at 90 and -90, and the steps widen alike. A change to one set needs its
        // counterpart in the other.
        regulator.Observe(new ChangeOLSecondaryMaskServeObserver
        {
            SourceRenderer = glass.GetComponent<MeshRenderer>(),
            RotatParam1_Pivot_Start = new Vector2(0.5f, 0f),
            RotatParam1_Pivot_End = new Vector2(0.5f, 1f),
            RotatParam1_Angle_End = 90f,
            RotatParam1_Step_Start = 0.02f,
            RotatParam1_Step_End = 0.4f,
            RotatParam2_Pivot_Start = new Vector2(0.5f, 1f),
            RotatParam2_Pivot_End = new Vector2(0.5f, 0f),
            RotatParam2_Angle_End = -90f,
            RotatParam2_Step_Start = 0.02f,
            RotatParam2_Step_End = 0.4f,
        });
    }

    /// <summary>The whistle's button can be pressed only with the regulator thrown nearly full ahead.</summary>
    private static void BuildWhistle(Bay bay, SceneObject panel, Dial regulator)
    {
        var at = new Vector3(0.3f, 0.42f, 0f);
        panel.Fixed("Whistle", Turning((0.018f, 0f), (0.018f, 0.09f), (0.024f, 0.1f), (0.024f, 0.13f), (0f, 0.14f)).Of(Brass)
            + Cylinder(0.006f, 0.06f).Turned(z: 90f).At(-0.05f, 0.02f, 0f).Of(Copper), at + new Vector3(0.08f, -0.06f, -0.03f));
        var button = bay.Button("Whistle button", panel, at);
        var grip = button.Object.GetComponent<Collider>() ?? throw new ContentException($"\"{button.Object.Path}\" has no grip");
        // The grip starts disabled, so the button takes no press until the observer below switches
        // its collider on.
        grip.Enabled = false;
        // The curve is 0 up to phase 0.85 and 1 from 0.87, that is from about 42 to 44 degrees
        // past Stop towards Ahead. WhistleFrom has to stay below 0.98 to keep the keyframes in
        // order.
        regulator.Observe(new ChangeColliderStateServeObserver
        {
            collidersToEnable = [grip],
            modificationCurve = new Curve(new Keyframe(0f, 0f), new Keyframe(WhistleFrom, 0f), new Keyframe(WhistleFrom + 0.02f, 1f), new Keyframe(1f, 1f)),
        });
        bay.When(button.Clicked).Lights(bay, "whistle", panel, at + new Vector3(0f, 0.1f, 0f));
    }

    /// <summary>The telegraph's lever is set with the regulator, its repeater dial answers, and the cut-off slides along.</summary>
    private static void BuildTelegraph(Bay bay, SceneObject panel, Dial regulator)
    {
        var at = new Vector3(0.6f, 0.1f, -0.03f);
        // Thirteen points 10 degrees apart run from 30 to 150 degrees, which is Throw to either
        // side of upright. The count is tied to Throw: another angle needs another number of
        // points.
        panel.Fixed("Telegraph quadrant", Tube(0.006f, [.. Enumerable.Range(0, 13).Select(i => Outline.Polar(0.2f, 90f - Throw + (10f * i)).WithZ(0.02f))]).Of(Brass)
            + Disc(0.04f, 0.02f).At(0f, 0f, 0.02f).Of(Iron), at);
        var handle = (Block(0.018f, 0.22f, 0.01f) + Disc(0.026f, 0.018f)).Of(Brass) + Turning((0.009f, 0.2f), (0.016f, 0.23f), (0f, 0.25f)).Of(DarkWood);
        var telegraph = bay.Stage.Lever(panel.Moving("Telegraph", handle, at), from: -Throw, to: Throw);
        // The angles repeat the lever's own limits, so the telegraph leans just as far as the
        // regulator and stands upright at Stop.
        regulator.Observe(new ChangeAnglesServeAOObserver
        {
            objectsToSet = [telegraph.Action],
            startingAngles = new Vector3(0f, 0f, -Throw),
            endingAngles = new Vector3(0f, 0f, Throw),
        });

        var dialAt = new Vector3(0.84f, 0.56f, -0.02f);
        var face = Brass.Engraved("gauges-repeater", 0.2f, 0.2f, pen => pen.Ticks(12, 0.08f, 0.092f).Circle(0.05f)
            .Text("Ahead", 0.016f, -0.05f, 0.06f).Text("Astern", 0.016f, 0.05f, 0.06f), pixels: 256);
        // The bezel is 0.008 wider than the dial and set further back, so it shows as a ring round
        // it.
        panel.Fixed("Repeater bezel", Disc(0.108f, 0.016f).Of(Iron), dialAt with { Z = -0.004f });
        var repeater = bay.Stage.Dial(panel.Moving("Repeater", (Disc(0.1f, 0.016f).Faced(face) + Fittings.Knob(0.024f)).Of(Brass), dialAt), range: (-90f, 90f));
        // Only the phase is passed on, and the dial's own range makes an angle of it: at phase
        // 0.85 the lever stands at 42 degrees but the repeater at 63.
        regulator.Observe(new ChangeRotationByPhaseServeAOObserver { objectsToSet = [repeater.Action] });
        var answerFace = Paper.Engraved("gauges-answer", 0.13f, 0.13f, pen => pen.Ticks(9, 0.046f, 0.055f).Text("Answer", 0.012f, 0f, -0.025f), pixels: 256);
        var answer = panel.Fixed("Answer gauge", Fittings.Gauge(0.06f, answerFace), new Vector3(0.86f, 0.34f, 0f));
        // The needle hangs on the repeater, not on the regulator, and turns against it, from 90
        // down to -90.
        repeater.Turns(answer.Moving("Answer needle", Fittings.Hand(0.05f).Of(Iron), Vector3.Back * 0.014f), from: 90f, to: -90f);

        var slotAt = new Vector3(0.46f, 0.64f, -0.02f);
        // The slot is centred at 0.08, half of the slider's travel of 0.16, and its opening of
        // 0.19 leaves 0.015 spare at either end. A new travel means moving and resizing the slot.
        panel.Fixed("Cut-off slot", Extrusion(Outline.Rectangle(0.22f, 0.04f, 0.01f), 0.01f, 0.002f, Outline.Rectangle(0.19f, 0.01f)).At(0.08f, 0f, -0.01f).Of(Brass), slotAt with { Z = 0f });
        var cutOff = bay.Stage.Slider(panel.Moving("Cut-off", Fittings.Knob(0.018f).Of(DarkWood) + Cylinder(0.006f, 0.03f).Protruding().Of(Steel), slotAt), new Vector3(0.16f, 0f, 0f));
        regulator.Observe(new ChangePhaseServerAOObserver { objectsToSet = [cutOff.Action] });
    }
}
