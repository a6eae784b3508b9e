using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Animation;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.InputControl.BaseActionObject;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// The reversing regulator of a little engine: a lever from Astern through Stop to Ahead, whose throw every instrument on the
/// board follows, and which sets the telegraph, its repeater and the cut-off along with it.
/// </summary>
internal sealed partial class GaugesExhibit() : Exhibit("Gauges")
{
    // Degrees to either side of Stop.
    private const float Throw = 60f;

    // Of the whistle's throw, the share from which it can be blown.
    private const float WhistleFrom = 0.85f;

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        var regulator = BuildRegulator(bay, panel);
        var both = BothWays(bay, regulator);
        BuildSteamGauge(panel, regulator);
        BuildDirectionGauge(panel, both);
        BuildTapes(panel, regulator, both);
        BuildGovernor(bay, both);
        BuildFirebox(bay, panel, regulator);
        BuildWhistle(bay, panel, regulator);
        BuildTelegraph(bay, panel, regulator);
        BuildCard(bay);
    }

    private static Dial BuildRegulator(Bay bay, SceneObject panel)
    {
        var at = new Vector3(0f, 0.12f, -0.035f);
        const float Word = Benchwork.PanelLettering, Apart = 0.24f, PlateWidth = 0.72f, PlateHeight = 0.1f;
        var scale = Paper.Engraved("gauges-quadrant", PlateWidth, PlateHeight, pen => pen.Text("Ahead", Word, -Apart, 0f).Text("Stop", Word).Text("Astern", Word, Apart, 0f));
        panel.Fixed("Quadrant plate", Fittings.Plate(PlateWidth, PlateHeight, scale), at with { Y = 0.6f, Z = 0f });
        var arc = Tube(0.008f, [.. Enumerable.Range(0, 13).Select(i => Outline.Polar(0.3f, 90f - Throw + (10f * i)).WithZ(0.02f))]);
        panel.Fixed("Quadrant", arc.Of(Brass) + Disc(0.06f, 0.025f).At(0f, 0f, 0.022f).Of(Iron), at);
        var shape = (Block(0.026f, 0.33f, 0.012f) + Disc(0.034f, 0.022f)).Of(Steel)
            + Turning((0.012f, 0.3f), (0.021f, 0.35f), (0.023f, 0.39f), (0f, 0.41f)).Of(DarkWood);
        var regulator = bay.Stage.Lever(panel.Moving("Regulator", shape, at), from: -Throw, to: Throw);

        // The brass index rides along the quadrant over the handle, without being part of the lever.
        var tip = regulator.Object.Child("Tip", new Vector3(0f, 0.3f, 0f));
        var index = panel.Moving("Index", Extrusion(new Outline((0f, 0f), (0.014f, 0.026f), (-0.014f, 0.026f)), 0.006f).Of(Brass), at + new Vector3(0f, 0.3f, -0.02f));
        regulator.Observe(new KeepOffsetServeObserver { baseForOffset = tip.Transform, offsetReceiver = index.Transform, offset = new Vector3(0f, 0.018f, -0.02f) });
        return regulator;
    }

    /// <summary>A second reading of the same lever, from -1 at Astern through 0 at Stop to 1 at Ahead.</summary>
    private static RotationsAOObserver BothWays(Bay bay, Dial regulator)
    {
        var observer = bay.Bench.Child("Reversing observer").Add(new RotationsAOObserver { includeNegativePhase = true });
        regulator.Tell(observer.SceneObject, BasicEvents.IInitializePotentialDragHandler | BasicEvents.IMovingHandlerAction | BasicEvents.IEndMovingHandlerAction);
        return observer;
    }

    private static T Serve<T>(RotationsAOObserver observer, T serve)
        where T : BaseServeObserver
    {
        observer.serveObservers.Add(new() { observer = observer.SceneObject.Add(serve) });
        return serve;
    }

    /// <summary>Steam follows the throw either way from Astern to Ahead: its needle turns between two marks in the case.</summary>
    private static void BuildSteamGauge(SceneObject panel, Dial regulator)
    {
        var face = Paper.Engraved("gauges-steam", 0.2f, 0.2f, pen => pen.Ticks(17, 0.074f, 0.086f).Arc(0.066f, -80f, 80f).Text("Steam", 0.016f, 0f, -0.035f), pixels: 256);
        var gauge = panel.Fixed("Steam gauge", Fittings.Gauge(0.095f, face), new Vector3(-0.78f, 0.5f, 0f));
        var needle = gauge.Moving("Steam needle", Fittings.Hand(0.08f).Of(Iron), Vector3.Back * 0.02f, new Vector3(0f, 0f, 80f));
        regulator.Observe(new ChangeRotationServeObserver
        {
            objectToRotate = needle.Transform,
            startRotation = gauge.Child("Empty", Vector3.Back * 0.02f, new Vector3(0f, 0f, 80f)).Transform,
            endRotation = gauge.Child("Full", Vector3.Back * 0.02f, new Vector3(0f, 0f, -80f)).Transform,
        });
    }

    /// <summary>A centre-zero dial: its needle leans to the side to which the lever is thrown.</summary>
    private static void BuildDirectionGauge(SceneObject panel, RotationsAOObserver both)
    {
        var face = Paper.Engraved("gauges-direction", 0.2f, 0.2f, pen => pen.Ticks(13, 0.074f, 0.086f).Arc(0.066f, -50f, 50f)
            .Text("+", 0.03f, -0.045f, 0.02f).Text("–", 0.03f, 0.045f, 0.02f).Text("0", 0.018f, 0f, -0.035f), pixels: 256);
        var gauge = panel.Fixed("Direction gauge", Fittings.Gauge(0.095f, face), new Vector3(-0.5f, 0.5f, 0f));
        Serve(both, new ChangeAnglesServeIncludeNegativeObserver
        {
            objectToSet = gauge.Moving("Direction needle", Fittings.Hand(0.08f).Of(Iron), Vector3.Back * 0.02f).Transform,
            finishAngleNegativePhase = 50f,
            finishAnglePositivePhase = 50f,
            rotation = ChangeAnglesServeIncludeNegativeObserver.RotationType.z,
            invertPhaseInNeg = true,
        });
    }

    /// <summary>A governor whose balls fly out as the engine runs faster, whichever way it runs.</summary>
    private static void BuildGovernor(Bay bay, RotationsAOObserver both)
    {
        var governor = bay.Bench.Child("Governor", new Vector3(-0.28f, 0f, -0.16f));
        governor.Fixed("Stand", Disc(0.08f, 0.02f).Lying().Of(Iron) + Cylinder(0.01f, 0.3f).Of(Steel) + Cylinder(0.02f, 0.03f).At(0f, 0.28f, 0f).Of(Brass));
        var fly = Clips.Of(1f);
        foreach (var (side, lean) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            var arm = governor.Moving($"{side} arm", Box(0.008f, 0.14f, 0.008f).At(0f, -0.07f, 0f).Of(Steel) + Ball(0.025f).At(0f, -0.14f, 0f).Of(Brass), new Vector3(0f, 0.29f, 0f), new Vector3(0f, 0f, lean * 12f));
            fly = fly.Turn(arm.Name, (0f, new Vector3(0f, 0f, lean * 12f)), (1f, new Vector3(0f, 0f, lean * 65f)));
        }

        Serve(both, new ChangeAnimateStateServeIncludeNegativeObserver { observingAnimator = governor.Animate(fly.As("Flying", speed: 0f)), stateName = "Flying" });
    }

    /// <summary>On a little lectern at the front of the bench, where it is read before the regulator is touched.</summary>
    private static void BuildCard(Bay bay)
    {
        bay.Lectern("gauges-card", 0.55f, "Throw the regulator:", "each gauge follows its throw,", "the telegraph and cut-off too.",
            "Full ahead lets the whistle blow.");
    }
}
