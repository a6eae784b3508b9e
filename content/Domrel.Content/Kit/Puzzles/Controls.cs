using Qrv.Domrel.Core.Graphs.Logic;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The small parts that the works' control boards are made of.</summary>
public static class Controls
{
    public static readonly Color Red = Color.FromRgb(0xB8402C);
    public static readonly Color Green = Color.FromRgb(0x4E9A58);
    public static readonly Surface Lit = Glaze.Variant("pilot-light", tint: Color.FromRgb(0xFFD070), glow: Color.FromRgb(0xFFD890));

    private const float SignSize = 0.1f;

    private static readonly Dictionary<string, Surface> Signs = [];

    public static Shape Enamelled(this Shape shape, Color color) => shape.Of(Glaze).Tinted(color);

    /// <summary>An enamel button with a numeral or a sign, in a brass rim.</summary>
    public static Shape Sign(string sign, float radius = 0.04f, Color? color = null)
    {
        if (!Signs.TryGetValue(sign, out var face))
        {
            Signs[sign] =
                face = Paper.Engraved($"sign-{string.Join('-', sign.Select(each => $"{(int)each:x}"))}", SignSize, SignSize, pen =>
            {
                pen.Color = Color.FromRgb(0x16120E);
                pen.Text(sign, sign.Length > 2 ? 0.05f : 0.07f);
            }, depth: 0f, pixels: 128);
        }

        // The enamel is set 2 mm into the brass rim's bore, so that no face of brass lies just behind it.
        return (Sheet(Outline.Circle(SignSize / 2f)).Faced(face).Tinted(color ?? Color.White).At(0f, 0f, -0.006f)
            + Disc(0.057f, 0.016f, bore: SignSize / 2f).Of(Brass)).Scaled(radius / 0.057f);
    }

    /// <summary>Pointing up from its pivot.</summary>
    public static Shape Lever(float length) => Disc(0.022f, 0.03f).Of(Brass) + Block(0.016f, length, 0.012f).Of(Steel)
        + Turning((0f, 0f), (0.012f, 0.002f), (0.019f, 0.045f), (0.012f, 0.066f), (0f, 0.07f)).At(0f, length - 0.04f, 0f).Enamelled(Red);

    public static Shape Handle() => Cylinder(0.007f, 0.05f).Protruding().At(0f, 0f, 0.02f).Of(Steel)
        + Turning((0f, -0.04f), (0.014f, -0.036f), (0.01f, 0f), (0.014f, 0.036f), (0f, 0.04f)).Turned(z: 90f).At(0f, 0f, -0.03f)
            .Enamelled(Red);

    /// <summary>A panelled leaf that reaches to the right from its hinge, closing on its neighbour with a <see cref="MeetingStrip"/>.</summary>
    public static Shape Shutter(float width, float height, Surface? stuff = null) =>
        ((Box(width - 0.006f, height, 0.024f) + Box(width - 0.18f, height - 0.2f, 0.044f, 0.01f)).Of(stuff ?? Oak)
            + Box((width * 0.5f) - 0.013f, 0.04f, 0.034f).Row(2, y: height - 0.1f).At((-width * 0.25f) + 0.0065f, 0f, 0f).Of(Brass)
            + Fittings.Knob(0.02f).Of(Brass).At((width / 2f) - 0.045f, 0f, -0.012f)).At(width / 2f, 0f, 0f)
        + MeetingStrip(width, height, 0.024f).Of(stuff ?? Oak);

    /// <summary>
    /// For a leaf of a pair that reaches to the right from its hinge, with a board of that thickness about Z = 0 stopping 3 mm short
    /// of the middle: a strip behind the free edge that closes the gap up to the middle, where that of the other leaf meets it, so
    /// that nothing of what is inside shows between the two.
    /// </summary>
    public static Shape MeetingStrip(float width, float height, float board) =>
        Box(0.013f, height - 0.01f, 0.01f, 0f).At(width - 0.0065f, 0f, (board / 2f) - 0.007f);

    /// <summary>A pair of rails with their sleepers, on the plane Z = 0.</summary>
    public static Shape Rails(Vector3 from, Vector3 to, float gauge = 0.024f)
    {
        var (way, length) = (to - from, Vector3.Distance(from, to));
        return (Box(length, gauge / 5f, gauge / 3f, 0f).Row(2, y: gauge).At(0f, 0f, -gauge / 3f).Of(Brass)
            + Box(gauge / 3f, gauge * 1.6f, gauge / 3f, 0f).Row(Math.Max(1, (int)(length / gauge)), x: gauge).Of(Oak)
                .Without(Vector3.Forward))
            .Turned(z: MathF.Atan2(way.Y, way.X) * Scalar.RadiansToDegrees).At((from + to) / 2f);
    }

    /// <summary>Swings a board's pair of doors open, and has what they hid drawn again from the moment that they start.</summary>
    public static Chain SwingOpen(this Chain chain, SceneObject[] doors, float seconds = 0f)
    {
        if (doors[0].Transform.Parent?.SceneObject is { } board && board.GetComponent<OcclusionPortal>() is not null)
        {
            chain = chain.Then(new OcclusionPortalLogicNode { listOfIDObjects = Target.List(board), operation = OcclusionPortalLogicNode.OcclusionOperations.Open });
        }

        return chain.Meanwhile(other => other.TurnTo(doors[1], y: -125f, seconds: seconds)).TurnTo(doors[0], y: 125f, seconds: seconds);
    }
}
