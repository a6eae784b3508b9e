using System.Runtime.CompilerServices;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The grounds and ornaments that the interface is made of: dark wood, set in brass.</summary>
public static class Frames
{
    /// <summary>Clear pixels round a plate or a medallion, in which its shadow lies.</summary>
    public const float ShadowWidth = 14f;

    /// <summary>Sliced. For menus and all that holds more than a line.</summary>
    public static readonly Sprite Plate = Mounted("plate", 512, corner: 14f, rim: 5f, rule: 15f).Sliced(48f);

    /// <summary>Sliced. For buttons and fields.</summary>
    public static readonly Sprite Plaque = Mounted("plaque", 160, corner: 9f, rim: 3.5f).Sliced(30f);

    public static readonly Sprite Medallion = Mounted("medallion", 192, corner: 82f, rim: 9f, rule: 17f);

    /// <summary>White, and fading to all sides.</summary>
    public static readonly Sprite Halo = Shaded("halo", 96, 96, at => Color.White.At(Falloff(Vector2.Distance(at, new(0.5f)) * 2f, 0.35f)));

    /// <summary>White, and fading at both ends and edges: what a line of text lies on.</summary>
    public static readonly Sprite Band = Shaded("band", 128, 64, at =>
        Color.White.At(Falloff(MathF.Abs(at.X * 2f - 1f), 0.55f) * Falloff(MathF.Abs(at.Y * 2f - 1f), 0.5f)));

    /// <summary>A hair of brass that runs out at both ends.</summary>
    /// <summary>A thin brass ring, shown where a click is refused.</summary>
    public static readonly Sprite RefusalRing = Shaded("refusal-ring", 64, 64, at =>
        Palette.Brass.At(Falloff(MathF.Abs((Vector2.Distance(at, new(0.5f)) * 2f) - 0.78f) * 6f, 0.3f)));

    public static readonly Sprite Hairline = Shaded("hairline", 128, 4, at => Palette.Brass.At(Falloff(MathF.Abs(at.X * 2f - 1f), 0.2f)));

    /// <summary>Darkens a picture, most at its edges.</summary>
    public static readonly Sprite Dimming = Shaded("dimming", 128, 128, at =>
        Palette.Ink.At(0.9f - 0.3f * Falloff(Vector2.Distance(at, new(0.5f)) * 1.5f, 0.1f)));

    /// <summary>An engraved rule with a wheel in its middle.</summary>
    public static readonly Sprite Rule = Icons.Embossed("rule", 720, 64, Palette.Brass, pen =>
    {
        pen.Width = 2.5f;
        foreach (var side in new[] { -1f, 1f })
        {
            pen.Fill(new Outline((side * 62f, 1.8f), (side * 350f, 0f), (side * 62f, -1.8f)))
                .Fill(Outline.Star(2, 11f, 6f).Turned(90f).At(side * 46f, 0f));
        }

        pen.Wheel(24f, teeth: 10, spokes: 0);
    });

    public static readonly Sprite Gear = Icons.Embossed("gear", 256, 256, Palette.Brass, pen => pen.Wheel(120f, teeth: 20, spokes: 6));

    public static readonly Sprite SmallGear =
        Icons.Embossed("small-gear", 96, 96, Palette.Brass, pen => pen.Wheel(42f, teeth: 10, spokes: 4));

    /// <summary>A toothed wheel about the origin.</summary>
    public static Pen Wheel(this Pen pen, float radius, int teeth, int spokes)
    {
        var tooth = radius * 2.6f / teeth;
        pen.Width = tooth * 1.1f;
        pen.Circle(radius - tooth * 1.4f).Dot(tooth * (spokes > 0 ? 1.2f : 0.7f)).Around(teeth, _ => pen.Fill(new Outline(
            (-tooth * 0.65f, radius - tooth * 1.2f), (tooth * 0.65f, radius - tooth * 1.2f), (tooth * 0.4f, radius),
                (-tooth * 0.4f, radius))));
        pen.Width = tooth * 0.7f;
        return pen.Ticks(spokes, 0f, radius - tooth * 1.4f);
    }

    internal static Sprite Shaded(string name, int width, int height, Func<Vector2, Color> colorAt, [CallerFilePath] string source = "") =>
        Whole(name, Painted.Texture($"interface/{name}", width, height, colorAt, source), width, height);

    internal static Sprite Whole(string name, Texture texture, int width, int height) =>
        new() { Name = name, Address = $"interface/{name}", Texture = texture, Rect = new Rect(0f, 0f, width, height) };

    private static Sprite Sliced(this Sprite sprite, float border)
    {
        sprite.Border = new Vector4(border);
        return sprite;
    }

    /// <summary>1 up to the start, 0 from 1 on.</summary>
    private static float Falloff(float distance, float start) => Scalar.SmoothStep(1f, 0f, Scalar.InverseLerp(start, 1f, distance));

    /// <summary>A rounded square of wood in a brass rim, lit from above. The rule is how far inside the edge a line is inlaid.</summary>
    private static Sprite Mounted(string name, int size, float corner, float rim, float? rule = null) => Shaded(name, size, size, at =>
    {
        var point = (at - new Vector2(0.5f)) * size;
        var depth = Depth(point);
        var outwards = new Vector2(depth - Depth(point + Vector2.UnitX), depth - Depth(point + Vector2.UnitY));

        var grain = Noise.Rough(at, 2, size / 9, 4, seed: 5) * 0.75f + Noise.Rough(at, 3, 5, 2, seed: 9) * 0.35f;
        var wood = Color.LerpClamped(
            Palette.Ink, Palette.Wood * 1.3f, grain * (0.75f + 0.3f * at.Y) * (1f - 0.7f * Falloff((depth - rim) / 16f, 0f)));
        wood = Color.LerpClamped(wood, Palette.Brass, rule is { } inset ? 0.55f * Scalar.Clamp01(1.1f - MathF.Abs(depth - inset)) : 0f);

        // The rim is half round: its outer side faces out, its inner side in.
        var slope = 1f - 2f * Scalar.Clamp01(depth / rim);
        var light = 0.55f + 0.4f * slope * Vector2.Dot(outwards, new(-0.45f, 0.9f)) - 0.3f * slope * slope + 0.25f * (at.Y - 0.4f);
        var brass =
            Color.LerpClamped(Color.LerpClamped(Palette.DarkBrass, Palette.Brass, light * 1.8f), Palette.BrightBrass, light * 2.5f - 1.4f);

        var cover = Scalar.Clamp01(depth + 0.5f);
        var shadow = 0.55f * Falloff(-Depth(point + Vector2.UnitY * 3f) / (ShadowWidth - 3f), -0.3f);
        var face = Color.LerpClamped(brass, wood, depth - rim + 0.5f);
        return Color.LerpClamped(Color.Black, face, cover).At(MathF.Max(cover, shadow));

        float Depth(Vector2 of)
        {
            var beyond = Vector2.Abs(of) - new Vector2(size / 2f - ShadowWidth - corner);
            return corner - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f);
        }
    });
}
