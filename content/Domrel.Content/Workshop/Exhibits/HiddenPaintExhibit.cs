using Qrv.Domrel.Core.Powers;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>A maker's board whose marks are painted in what only the power shows; a lens on the bench hands the power over.</summary>
internal sealed class HiddenPaintExhibit() : Exhibit("Hidden paint")
{
    private const float BoardWidth = 0.9f;
    private const float BoardHeight = 0.5f;

    private static readonly Material Paint = new(Shaders.Named("ghost"))
    {
        Name = "hidden-paint",
        Address = "materials/hidden-paint",
        Color = new Color(1f, 0.75f, 0.4f),
    };

    /// <summary>The marks themselves: a maker's wheel, a star for each of the works' three halls, and a line to underscore them.</summary>
    private static Shape Marks()
    {
        var wheel = Hoop(0.12f, 0.006f) + Hoop(0.075f, 0.006f) + Box(0.006f, 0.045f, 0.004f).At(0f, 0.0975f, 0f).Ring(12, Vector3.Forward);
        var stars = Extrusion(Outline.Star(5, 0.05f, 0.022f), 0.004f).Row(3, x: 0.14f);
        return wheel.At(-0.22f, 0f, 0f) + stars.At(0.18f, 0.06f, 0f) + Box(0.38f, 0.008f, 0.004f).At(0.18f, -0.06f, 0f);
    }

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        // A primed canvas in a frame, pale and blank: in plaster it read as the wall seen through a hole.
        var frame = Extrusion(Outline.Rectangle(BoardWidth + 0.06f, BoardHeight + 0.06f), 0.03f, 0.006f, Outline.Rectangle(BoardWidth, BoardHeight)).Of(DarkWood);
        var canvas = Box(BoardWidth, BoardHeight, 0.022f).Of(Cloth).Tinted(Color.FromRgb(0xE4DAC2));
        panel.Fixed("Board", frame + canvas, new Vector3(-0.3f, 0.38f, -0.01f));
        var marks = panel.Moving("Hidden marks", Marks().Of(Surface.From(Paint, BoardWidth, BoardHeight)), new Vector3(-0.3f, 0.38f, -0.025f));
        var renderer = marks.GetComponent<MeshRenderer>();
        marks.Add(new XRayObjectGroupTransparentPaint
        {
            groupMeshRenderers = [new XRayObjectGroupTransparentPaint.RendererWithMaterialIndex { renderer = renderer, index = 0 }],
            BoostCurve = Curve.EaseInOut(0f, 0.7f, 0.5f, 1.2f),
            BoostCurvePeriod = 2f,
        });
        panel.Card("hidden-paint-card", new Vector3(0.6f, 0.47f, 0f), "Take up the lens,", "turn on the power:", "the marks were", "painted for it.");

        bay.Bench.Fixed("Lens pad", Box(0.2f, 0.006f, 0.3f).Of(Cloth).Tinted(Color.FromRgb(0x5A2A3A)), new Vector3(0.6f, 0.003f, -0.22f));
        var lens = bay.Bench.Moving("Lens", (Hoop(0.05f, 0.008f).Of(Brass) + Disc(0.046f, 0.004f).Of(Glaze).Tinted(Color.FromRgb(0xA8C0C8))).Lying()
            + Cylinder(0.01f, 0.12f).Turned(x: 90f).At(0f, 0f, -0.17f).Of(DarkWood), new Vector3(0.6f, 0.016f, -0.18f));
        var take = bay.LabelledButton(panel, "Take lens", new Vector3(0.6f, 0.1f, 0f), plateWidth: 0.18f);
        bay.When(take.Clicked).Once(bay.Chapter.Progress.Step("lensTaken")).Play(Sounds.PickUp, lens).Hide(lens).GivePower(teleporting: false);
    }
}
