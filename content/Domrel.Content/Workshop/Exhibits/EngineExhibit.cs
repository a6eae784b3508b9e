using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Animation;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using Cumulation = Qrv.Domrel.Core.InputControl.BaseServeDeltaObserver.ObserverDeltaCumulation;
using Direction = Qrv.Domrel.Core.InputControl.SnapNormalRotationActionObject.Direction;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// A hand-cranked engine. Each degree that the crank turns on is handed to the works: a piston, a belt, a hoist, a tally, a heat
/// column, a counter, a blower and a feed. A clutch, a reverser and a cooling valve act on the works themselves.
/// </summary>
internal sealed partial class EngineExhibit() : Exhibit("Engine")
{
    private const float Turn = 360f;

    // Metres that the hoist's weight rises for each degree.
    private const float HoistPerDegree = 0.0001f;

    // How many turns fill the tally and the heat column.
    private const float TallyTurns = 3f;
    private const float HeatTurns = 4f;

    // Turns after which the engine counts as wound.
    private const float WoundTurns = 2f;

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        var crank = BuildCrank(bay, panel);

        // The cooling valve sets back the first delta observer of the works, which must be the heat column's.
        var heat = BuildHeat(panel, crank);
        BuildPiston(panel, crank);
        BuildBelt(panel, crank);
        BuildHoist(panel, crank);
        BuildTally(panel, crank);
        BuildCounter(bay, panel, crank);
        BuildBlower(bay, crank);
        BuildFeed(bay, panel, crank);
        BuildControls(bay, panel, crank, heat);
        BuildTraverse(bay);
        BuildCard(bay);
    }

    private static Dial BuildCrank(Bay bay, SceneObject panel)
    {
        var at = new Vector3(-0.1f, 0.3f, -0.035f);
        panel.Fixed("Crank bearing", Disc(0.05f, 0.03f).At(0f, 0f, 0.02f).Of(Iron) + Rivet(0.008f).At(0.038f, 0f, -0.002f).Ring(4).Of(Brass), at with { Z = 0f });
        var wheel = Fittings.HandWheel(0.14f, 6).Of(Iron) + Fittings.Knob(0.022f).At(0.11f, 0f, -0.035f).Of(DarkWood)
            + Cylinder(0.008f, 0.04f).Protruding().At(0.11f, 0f, -0.02f).Of(Steel);
        return bay.Stage.Crank(panel.Moving("Engine crank", wheel, at).WithShadow());
    }

    /// <summary>A piston in its cylinder, which the crank drives to and fro while it turns on.</summary>
    private static void BuildPiston(SceneObject panel, Dial crank)
    {
        var at = new Vector3(-0.62f, 0.3f, -0.05f);
        panel.Fixed("Cylinder", Cylinder(0.045f, 0.2f).Turned(z: 90f).Of(Iron)
            + Disc(0.055f, 0.012f).Turned(y: 90f).Row(2, x: 0.2f).At(-0.1f, 0f, 0f).Of(Brass) + Block(0.24f, 0.02f, 0.06f).At(0f, -0.065f, 0.02f).Of(DarkWood), at);
        var rod = Cylinder(0.008f, 0.3f).Turned(z: 90f).Of(Steel) + Box(0.04f, 0.05f, 0.03f).Of(Brass);
        var crosshead = panel.Moving("Crosshead", rod, at + new Vector3(0.25f, 0f, 0f));
        panel.Fixed("Guides", Box(0.12f, 0.008f, 0.03f).Row(2, y: 0.062f).Of(Steel), at + new Vector3(0.25f, 0f, 0f));
        crank.Observe(new ChangeDeltaPositionBySinusRotationServer
        {
            objectToTranslate = crosshead.Transform,
            axisToTranslate = BaseServeDeltaObserver.Axis.X,
            radius = 0.04f,
            lastDirection = Direction.Forward,
        });
    }

    /// <summary>A belt over two pulleys, with a bucket that rides from one to the other once a turn and starts over.</summary>
    private static void BuildBelt(SceneObject panel, Dial crank)
    {
        var (from, to) = (new Vector3(-0.7f, 0.6f, -0.04f), new Vector3(0.3f, 0.6f, -0.04f));
        panel.Fixed("Pulleys", (Disc(0.04f, 0.03f) + Cylinder(0.01f, 0.05f).Protruding()).Of(Brass).At(from) + (Disc(0.04f, 0.03f) + Cylinder(0.01f, 0.05f).Protruding()).Of(Brass).At(to)
            + Box(to.X - from.X, 0.006f, 0.024f).Row(2, y: 0.08f).At((from + to) / 2f).Of(Leather));
        var bucket = panel.Moving("Bucket", Turning((0.018f, 0f), (0.024f, 0.035f), (0.022f, 0.036f), (0f, 0.004f)).Turned(z: 180f).Of(Copper)
            + Box(0.004f, 0.02f, 0.004f).At(0f, 0.01f, 0f).Of(Iron), from + new Vector3(0f, 0.04f, 0f));
        crank.Observe(new ChangeDeltaPositionStartEndServerObserver
        {
            objectToTranslate = bucket.Transform,
            start = panel.Child("Belt start", bucket.Transform.LocalPosition).Transform,
            end = panel.Child("Belt end", to + new Vector3(0f, 0.04f, 0f)).Transform,
            speed = 1f / Turn,
        });
    }

    /// <summary>A drum that winds a weight up on its rope as the crank turns forward, and lets it down as it turns back.</summary>
    private static void BuildHoist(SceneObject panel, Dial crank)
    {
        var drumAt = new Vector3(0.55f, 0.55f, -0.05f);
        var drum = panel.Fixed("Drum", Cylinder(0.03f, 0.08f).At(0f, -0.04f, 0f).Turned(z: 90f).Of(DarkWood) + Disc(0.045f, 0.01f).Turned(y: 90f).Row(2, x: 0.09f).Of(Iron), drumAt);
        var weight = panel.Moving("Weight", Cylinder(0.03f, 0.07f).Of(Iron) + Hoop(0.01f, 0.003f).At(0f, 0.075f, 0f).Of(Steel), drumAt + new Vector3(0f, -0.42f, 0f));
        panel.Rope("Hoist rope", 0.003f, drum.Child("Lead", new Vector3(0f, -0.03f, 0f)), weight.Child("Eye", new Vector3(0f, 0.08f, 0f)));
        crank.Observe(new ChangeDeltaPositionServerObserver
        {
            objectToTranslate = weight.Transform,
            axisToTranslate = BaseServeDeltaObserver.Axis.Y,
            speed = HoistPerDegree,
            cumulationObserver = Cumulation.Both,
        });
    }

    /// <summary>A tally that climbs its scale over three turns, either way round counting alike.</summary>
    private static void BuildTally(SceneObject panel, Dial crank)
    {
        var at = new Vector3(0.72f, 0.12f, 0f);
        var scale = Paper.Engraved("engine-tally", 0.06f, 0.36f, pen =>
        {
            for (var turn = 0; turn <= TallyTurns; turn++)
            {
                pen.Text($"{turn}", 0.022f, -0.012f, -0.15f + (0.3f * turn / TallyTurns));
            }
        }, pixels: 256);
        panel.Fixed("Tally scale", Sheet(0.06f, 0.36f).Faced(scale).At(0f, 0.18f, -0.004f) + Box(0.07f, 0.37f, 0.006f).At(0f, 0.18f, 0f).Of(DarkWood), at);
        var tally = panel.Moving("Tally", Extrusion(new Outline((0f, 0f), (0.02f, 0.012f), (0.02f, -0.012f)), 0.008f).Of(Brass), at + new Vector3(0.012f, 0.03f, -0.01f));
        crank.Observe(new ChangeDeltaAsPhasePositionServeObserver
        {
            objectToMove = tally.Transform,
            startPosition = tally.Transform.LocalPosition,
            endPosition = tally.Transform.LocalPosition + new Vector3(0f, 0.3f, 0f),
            speed = 1f / (TallyTurns * Turn),
            cumulationObserver = Cumulation.PositiveNegativeToPositive,
            cummulationCurrentValue = BaseServeDeltaObserver.ObserverCurrentValueCummulation.Clamp01,
        });
    }

    /// <summary>A spirit column that rises as the engine works; the cooling valve sets it back.</summary>
    private static ChangeDeltaAsPhaseScaleServeObserver BuildHeat(SceneObject panel, Dial crank)
    {
        var at = new Vector3(0.86f, 0.12f, -0.02f);
        panel.Fixed("Heat tube", Cylinder(0.014f, 0.4f).Of(Glaze) + Ball(0.024f).Of(Glaze) + Box(0.05f, 0.44f, 0.01f).At(0f, 0.2f, 0.02f).Of(Brass), at);
        var column = panel.Moving("Heat column", Cylinder(0.008f, 0.38f).Of(Embers), at);
        column.Transform.LocalScale = new Vector3(1f, 0.04f, 1f);
        return crank.Observe(new ChangeDeltaAsPhaseScaleServeObserver
        {
            objectToScale = column.Transform,
            startScale = column.Transform.LocalScale,
            endScale = Vector3.One,
            speed = 1f / (HeatTurns * Turn),
            cummulationCurrentValue = BaseServeDeltaObserver.ObserverCurrentValueCummulation.Clamp01,
        });
    }

    /// <summary>A counter wheel that goes round once a turn, and a lamp that lights once the engine is wound.</summary>
    private static void BuildCounter(Bay bay, SceneObject panel, Dial crank)
    {
        var at = new Vector3(0.2f, 0.38f, -0.02f);
        var face = Brass.Engraved("engine-counter", 0.16f, 0.16f, pen => pen.Ticks(10, 0.058f, 0.07f).Labels(0.045f, 0.016f, [.. Enumerable.Range(0, 10).Select(i => $"{i}")]), pixels: 256);
        panel.Fixed("Counter bezel", Hoop(0.075f, 0.008f).Of(Iron) + Extrusion(new Outline((-0.01f, 0.09f), (0f, 0.075f), (0.01f, 0.09f)), 0.02f).At(0f, 0f, -0.02f).Of(Copper), at);
        var counter = panel.Moving("Counter", Disc(0.07f, 0.012f).Faced(face).Of(Brass), at);
        var spin = Clips.Of(1f).Turn("", (0f, Vector3.Zero), (0.5f, new Vector3(0f, 0f, -180f)), (1f, new Vector3(0f, 0f, -360f)));
        crank.Observe(new ChangeDeltaAnimateStateServeObserver
        {
            observingAnimator = counter.Animate(spin.As("Counting", speed: 0f)),
            stateName = "Counting",
            useRepeat = true,
            speed = 1f / Turn,
        });

        var wound = crank.Observe(new ChangeDeltaEventServeObserver
        {
            speed = 1f / Turn,
            triggerValue = WoundTurns,
            logicHandler = bay.Stage.Control,
            signalValue = "wound",
        });
        bay.When(wound.signalValue).Lights(bay, "wound", panel, at + new Vector3(0f, 0.13f, 0.02f));
    }

    private static void BuildCard(Bay bay)
    {
        bay.Lectern("engine-card", -0.55f, "Turn the crank forward:", "each degree drives the works.", "Clutch out, and nothing follows;",
            "reverse, and the shaft runs back.");
    }
}
