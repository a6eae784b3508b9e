/*
 * Builds a telegraph key, the sounder it works, a battery, a Morse chart and a card that names the
 * key's state. The key sends one named signal on press and another on release, and Build hangs one
 * chain of effects on each. The two chains mirror each other over the same four objects (arm,
 * lamp, card and spark), so the release puts back what the press changed. The helper methods make
 * the objects and hand back just those that the chains go on to change.
 */
using Qrv.Domrel.Core.InputControl;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>A telegraph key, which signals once as it is pressed and once as it is let go, and lights its sounder between.</summary>
internal sealed class SignalsExhibit() : Exhibit("Signals")
{
    /// <summary>
    /// The click components in BuildKey send these two names and the chains in Build listen for
    /// them, so both sides must use the same constants.
    /// </summary>
    private const string Down = "key down";
    private const string Up = "key up";

    // Degrees that the arm dips under the finger.
    private const float Travel = 7f;
    /// <summary>
    /// Seconds for the dip and for the return, as both chains use it.
    /// </summary>
    private const float DipSeconds = 0.06f;

    // The key is modelled at the size of a small one, and set out larger so that it reads from the stage.
    private const float KeyScale = 1.7f;

    /// <summary>
    /// The card is made with this face and repainted with it on release, so it looks the same
    /// before the first press as after any later one.
    /// </summary>
    private static readonly Surface Ready = Paper.Engraved("signals-ready", 0.22f, 0.07f, pen => pen.Text("Ready", 0.045f), pixels: 256);

    /// <summary>
    /// The chart gives each entry a line of its own, so a longer list needs more room on the sheet
    /// or a smaller step between lines.
    /// </summary>
    private static readonly (string Letter, string Code)[] Codes =
        [("A", "·–"), ("B", "–···"), ("C", "–·–·"), ("D", "–··"), ("E", "·"), ("F", "··–·"), ("G", "––·"), ("H", "····")];

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        var key = BuildKey(bay, new Vector3(0.05f, 0f, -0.2f));
        var sounder = BuildSounder(panel, new Vector3(-0.45f, 0.36f, 0f));
        BuildBattery(bay.Bench, new Vector3(-0.72f, 0f, -0.05f));
        // The title stands at 0.19 and the letters step down by 0.043 from 0.12. The eighth, H,
        // lands at 0.12 - 0.301 = -0.181, still on a sheet that reaches 0.25 below its middle.
        var chart = Paper.Engraved("signals-chart", 0.44f, 0.5f, pen =>
        {
            pen.Text("Morse", 0.05f, 0f, 0.19f);
            for (var i = 0; i < Codes.Length; i++)
            {
                pen.Text($"{Codes[i].Letter}   {Codes[i].Code}", 0.036f, 0f, 0.12f - (0.043f * i));
            }
        });
        panel.Fixed("Chart", Fittings.Framed(0.44f, 0.5f, chart), new Vector3(0.55f, 0.38f, 0f));
        // The wire has its own coordinates, from the right end of the key's base to below the
        // sounder, and does not follow either of them if they are moved.
        bay.Bench.Fixed("Wire", Tube(0.004f, Contour.Smooth(
            [new(0.3f, 0.03f, -0.2f), new(0.1f, 0.005f, 0f), new(-0.35f, 0.005f, 0.1f), new(-0.45f, 0.24f, 0.16f)], 5)).Of(Rope));

        var (card, sending) = BuildAnnunciator(panel, new Vector3(-0.05f, 0.5f, 0f));
        var spark = bay.Bench.Moving("Spark", Ball(0.009f).Of(Embers), new Vector3(-0.12f, 0.05f, -0.2f));
        // The spark begins unseen, and just its renderer is switched off, so the object stays
        // there for ShowMesh to reveal on the first press.
        if (spark.GetComponent<MeshRenderer>() is { } glint)
        {
            glint.Enabled = false;
        }

        // Two separate steps, neither of which waits for the other: the press records one and the
        // release the second.
        var pressedDown = bay.Chapter.Progress.Step("keyPressed");
        var letGo = bay.Chapter.Progress.Step("keyLetGo");
        // Whatever is added to this chain needs its undoing in the one for the release, or it
        // stays after the finger lifts.
        bay.When(Down).TurnTo(key, z: Travel, seconds: DipSeconds).Play(Sounds.Click, key).Glow(sounder, Benchwork.Lit).Repaint(card, sending).ShowMesh(spark)
            .Set(pressedDown);
        bay.When(Up).TurnTo(key, seconds: DipSeconds).Play(Sounds.Tick, key).Glow(sounder, Color.Black).Repaint(card, Ready).ShowMesh(spark, shown: false)
            .Set(letGo);
    }

    private static SceneObject BuildKey(Bay bay, Vector3 at)
    {
        bay.Bench.Fixed("Key base", (Block(0.3f, 0.025f, 0.14f).Of(DarkWood) + Rivet(0.008f).Row(2, x: 0.24f).At(0f, 0.025f, 0.05f).Of(Brass)
            + Cylinder(0.012f, 0.03f).Row(2, z: 0.06f).At(0f, 0.025f, 0f).Of(Brass)).Scaled(KeyScale), at);
        // The arm turns about its own origin, and the finger knob sits 0.16 to the left of it, so
        // a positive turn about z lowers the knob. At 7 degrees and a scale of 1.7 that is 0.16 ×
        // 1.7 × sin 7° ≈ 0.033.
        var arm = Box(0.26f, 0.012f, 0.022f).At(-0.04f, 0f, 0f).Of(Brass) + Cylinder(0.006f, 0.07f).Turned(x: 90f).At(0f, 0f, 0.035f).Of(Steel)
            + Turning((0.012f, 0f), (0.03f, 0.012f), (0.028f, 0.026f), (0f, 0.03f)).At(-0.16f, 0.006f, 0f).Of(DarkWood);
        // The shape is scaled but the position is not, so the height of the pivot has to be
        // multiplied by KeyScale here to stay right over the scaled base.
        var key = bay.Bench.Moving("Key", arm.Scaled(KeyScale), at + new Vector3(0f, 0.055f * KeyScale, 0f));
        // The box is worked out from the key itself, so the key needs its mesh first. As a trigger
        // it takes part in queries without pushing other bodies.
        key.Add(Grips.BoxAround(key)).IsTrigger = true;
        key.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        key.Add(new SendSignalOnClickDown { eventName = Down });
        key.Add(new SendSignalOnClickUp { eventName = Up });
        bay.Stage.Owns(key);
        return key;
    }

    /// <summary>A coil on the board, with a lamp in front of it that lights while the key is down.</summary>
    private static SceneObject BuildSounder(SceneObject panel, Vector3 at)
    {
        var coils = Cylinder(0.045f, 0.16f).Row(2, x: 0.11f).At(0f, -0.08f, -0.06f).Of(Copper)
            + Box(0.22f, 0.02f, 0.04f).At(0f, 0.09f, -0.06f).Of(Iron) + Rivet(0.01f).Row(2, x: 0.2f).At(0f, -0.11f, -0.02f).Of(Brass);
        panel.Fixed("Sounder", Disc(0.15f, 0.025f).Of(DarkWood) + coils, at);
        // The lamp is returned, not the coils, because it is the part whose glow the two chains
        // change.
        return Benchwork.Lamp(panel, "Sounder lamp", at + new Vector3(0f, 0.2f, 0f));
    }

    /// <summary>A window in a brass plate, whose card reads Sending while the key is down.</summary>
    private static (SceneObject Card, Surface Sending) BuildAnnunciator(SceneObject panel, Vector3 at)
    {
        panel.Fixed("Annunciator", Fittings.Plate(0.3f, 0.13f) + Hoop(0.012f, 0.004f).Row(2, x: 0.24f).At(0f, 0f, -0.006f).Of(Brass), at);
        // The card stands 0.011 in front of the plate so that the plate does not cover it, and has
        // the size of both faces, 0.22 by 0.07, so neither is stretched.
        var card = panel.Moving("Card", Sheet(0.22f, 0.07f).Of(Ready), at + (Vector3.Back * 0.011f));
        return (card, Paper.Engraved("signals-sending", 0.22f, 0.07f, pen => pen.Text("Sending", 0.045f), pixels: 256));
    }

    private static void BuildBattery(SceneObject bench, Vector3 at)
    {
        var jar = Turning((0.05f, 0f), (0.055f, 0.02f), (0.055f, 0.16f), (0.045f, 0.18f));
        // The tint is applied before the rods are added, so it colours the jar alone; the row
        // comes last and repeats the whole cell, rods included.
        bench.Fixed("Battery", (jar.Of(Glaze).Tinted(Color.FromRgb(0x5E6C4A)) + Cylinder(0.012f, 0.22f).Of(Iron)
            + Cylinder(0.015f, 0.03f).At(0.03f, 0.17f, 0f).Of(Copper)).Row(2, x: 0.13f), at);
    }
}
