using Qrv.Domrel.Core.InputControl;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

internal sealed partial class SightingExhibit
{
    // Where the telescope stands on the bench, and the height of its tube's axis above the top.
    private const float TelescopeX = -0.42f;
    private const float TelescopeZ = -0.12f;
    private const float EyeHeight = 0.32f;

    // From the pivot, the eyepiece's end is this far towards the viewer.
    private const float Rear = 0.22f;

    private static readonly (float X, float Y, string Name)[] Stars =
    [
        (-0.3f, 0.08f, ""), (-0.22f, -0.02f, ""), (-0.12f, 0.05f, ""), (-0.05f, -0.07f, ""), (0.04f, 0.1f, ""),
        (0.12f, -0.04f, ""), (0.2f, 0.06f, ""), (-0.26f, -0.1f, ""), (0.08f, -0.11f, ""),
    ];

    /// <summary>The tube on its stand, and the small sight on top of it; and the point just behind the eyepiece, on the bench.</summary>
    private static (SceneObject Telescope, SceneObject Sight, Vector3 Eye) BuildTelescope(Bay bay, Vector3 at)
    {
        var legs = Tube(0.008f, new(0f, 0.2f, 0f), new(0.13f, 0f, 0f)).Ring(3, Vector3.Up).Of(DarkWood)
            + Cylinder(0.02f, 0.012f).At(0.13f, 0f, 0f).Ring(3, Vector3.Up).Of(Brass);
        var head = Turning((0.035f, 0f), (0.03f, 0.03f), (0.018f, 0.05f), (0.018f, 0.1f)).At(0f, 0.19f, 0f).Of(Brass)
            + Disc(0.06f, 0.008f).Lying().At(0f, 0.2f, 0f).Of(Brass) + Block(0.012f, 0.09f, 0.04f).At(0.045f, 0.25f, 0f).BothSides().Of(Brass);
        var tube = Turning((0.022f, 0f), (0.025f, 0.015f), (0.025f, 0.1f), (0.032f, 0.11f), (0.032f, 0.36f), (0.037f, 0.37f),
                (0.037f, 0.42f)).Turned(x: 90f).At(0f, EyeHeight, -Rear).Of(Brass)
            + Hoop(0.034f, 0.005f).Turned(x: 90f).Row(2, z: 0.16f).At(0f, EyeHeight, 0.05f).Of(Steel)
            + Cylinder(0.012f, 0.1f).Turned(z: 90f).At(0f, EyeHeight, 0f).Of(Steel);
        var telescope = bay.Bench.Fixed("Telescope", legs + head + tube, at);

        var finder = Cylinder(0.011f, 0.14f).Turned(x: 90f).At(0f, 0.05f, 0f).Of(Brass) + Hoop(0.013f, 0.004f).Turned(x: 90f)
            .Row(2, z: 0.09f).At(0f, 0.05f, 0f).Of(Steel) + Block(0.01f, 0.04f, 0.01f).Row(2, z: 0.08f).Of(Steel);
        var sight = bay.Bench.Moving("Sight", finder, at + new Vector3(0f, EyeHeight + 0.025f, 0f));
        sight.Add(Grips.BoxAround(sight)).IsTrigger = true;
        sight.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
        bay.Stage.Owns(sight);

        bay.Bench.Fixed("Stand plate", Block(0.34f, 0.02f, 0.34f).Of(DarkWood), at);
        var eye = at + new Vector3(0f, EyeHeight, -Rear - 0.04f);
        return (telescope, sight, eye);
    }

    /// <summary>A sky in ink with one bright star at its right edge, and a card that tells what the bay is for.</summary>
    private static void BuildChart(Bay bay, SceneObject panel)
    {
        // The chart reaches past both sides of the first, clamped view, which it fills, and the star stands at that view's right
        // edge with its name to its left, where it can be read before the sweep.
        var sky = Paper.Engraved("sighting-chart", ChartWidth, 0.34f, pen =>
        {
            pen.Border(ChartWidth - 0.02f, 0.32f);
            pen.Text("The Bench Stars", 0.03f, -0.22f, 0.13f);
            foreach (var (x, y, _) in Stars)
            {
                pen.Dot(0.006f, x + 0.025f, y);
            }

            pen.Line((-0.275f, 0.08f), (-0.195f, 0.08f), (-0.155f, -0.02f), (-0.055f, 0.05f), (0.015f, -0.07f), (0.105f, 0.1f));
            pen.Circle(0.03f, StarX, 0f).Dot(0.014f, StarX, 0f).Text("Lodestar", 0.022f, StarX - 0.1f, -0.005f);
        });
        panel.Fixed("Chart", Fittings.Framed(ChartWidth, 0.34f, sky), new Vector3(ChartX, EyeHeight + 0.04f, 0f));
        panel.Fixed("Lodestar", Ball(0.012f).Of(Brass) + Hoop(0.02f, 0.003f).Of(Steel),
            new Vector3(ChartX + StarX, EyeHeight + 0.04f, -0.014f));

        bay.Lectern("sighting-card", 0.6f, "Look: through the eyepiece", "Recall: to the marked view", "Sweep right to the Lodestar",
            "Lamps: bench, sighted,", "locked, eyepiece known");
    }

    // The star is as far right of the telescope as the loosened clamp lets it look; the chart hangs nearly square to the telescope,
    // and stops short of the panel's buttons.
    private const float ChartX = TelescopeX + 0.02f;
    private const float ChartWidth = 0.86f;
    private const float StarX = TelescopeX + 0.375f - ChartX;
}
