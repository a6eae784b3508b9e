/*
 * Paints the sheets that writing lies on, and the materials that show them. A sheet is a function
 * from a point, 0 to 1 each way, to a colour: Aged gives the bare paper, Envelope lays a letter
 * over the colour it is given, and Paint turns the result into a texture. Static members are set
 * up in the order they stand in, so the shader and the textures must stay above the materials
 * built from them.
 */
using Qrv.Domrel.Core.Powers;

namespace Qrv.Domrel.Content.Kit;

/// <summary>What is written on.</summary>
internal static class Papers
{
    private static readonly Shader Shader = Shaders.Named("page");
    private static readonly Color Stain = Color.FromRgb(0x8F7146);
    private static readonly Color Wax = Color.FromRgb(0x8A2420);

    public static Texture2D Plain { get; } = Paint("plain", Page);

    /// <summary>With a scrap from elsewhere pasted over it.</summary>
    public static Texture2D Torn { get; } = Paint("torn", at => Color.LerpClamped(
        Page(at), Color.FromRgb(0xD8C08C), (Inset(at) - 0.035f - Noise.Rough(at, 14, 20, 3, 5) * 0.03f) * 400f));

    public static Texture2D OneLetter { get; } = Paint("one-letter", at => Envelope(at, 0.5f, Page(at)));

    /// <summary>
    /// The inner call is painted first, so the letter at 0.27 lies over the one at 0.73 where they
    /// meet.
    /// </summary>
    public static Texture2D TwoLetters { get; } = Paint("two-letters", at => Envelope(at, 0.27f, Envelope(at, 0.73f, Page(at))));

    /// <summary>Folded in three.</summary>
    public static Texture2D Letter { get; } = Paint("letter", at => Aged(at, 0xE2DAC6)
        * (1f - 0.09f * MathF.Exp(-MathF.Abs(Scalar.Repeat(at.Y + 1f / 6f, 1f / 3f) - 1f / 6f) * 130f)));

    public static Material Diary { get; } = MaterialOf("diary-page", Plain, 1f);

    public static Material Kept { get; } = MaterialOf("diary-letter", Letter, 1.05f);

    /// <summary>Darker, as a room's bloom would wash the writing out.</summary>
    public static Material Held { get; } = MaterialOf("held-letter", Letter, 0.8f);

    /// <summary>The chronicle puts its print into the main picture, so the paper is the other one.</summary>
    public static Material Chronicle { get; } = MaterialOf("chronicle-page", Plain, 0.92f, PageProperties.Content);

    private static Material MaterialOf(string name, Texture2D paper, float brightness, ShaderId? property = null)
    {
        var material = new Material(Shader) { Name = name, Address = $"materials/{name}", Color = new(brightness, brightness, brightness) };
        material.SetTexture(property ?? PageProperties.Albedo, paper);
        return material;
    }

    /// <summary>
    /// Alpha is set to 1 last, whatever the sums on colours made of it.
    /// </summary>
    private static Texture2D Paint(string name, Func<Vector2, Color> colorAt) =>
        Painted.Texture($"paper-{name}", Writing.Width / 2, Writing.Height / 2, at => colorAt(at) with { A = 1f });

    /// <summary>
    /// Distance to the nearest edge, in page widths; 1.4 is the page's height over its width. A
    /// point at (0.5, 0.1) gives 0.1 × 1.4 = 0.14.
    /// </summary>
    private static float Inset(Vector2 at) => MathF.Min(0.5f - MathF.Abs(at.X - 0.5f), (0.5f - MathF.Abs(at.Y - 0.5f)) * 1.4f);

    private static Color Page(Vector2 at) => Aged(at, 0xE6D6B0);

    private static Color Aged(Vector2 at, int fresh) => Color.LerpClamped(Color.FromRgb(fresh), Stain,
        MathF.Exp(-Inset(at) * 26f) * 0.5f + MathF.Pow(Noise.Rough(at, 4, 6, 4, 3), 3f) * 0.55f + Noise.Smooth(at, 120, 160, 4) * 0.05f);

    /// <summary>
    /// The tilt follows from the height, 14 × 0.5 - 4 = 3 degrees for a letter at 0.5, so two
    /// letters do not lie parallel.
    /// </summary>
    private static Color Envelope(Vector2 at, float height, Color under)
    {
        var point = (Quaternion.Euler(0f, 0f, 14f * height - 4f) * new Vector3(at.X - 0.5f, (at.Y - height) * 1.4f, 0f)).XY;
        // Negative on the envelope and positive beyond it, which lets the last line choose between
        // paper and what lies under.
        var outside = MathF.Max(MathF.Abs(point.X) - 0.37f, MathF.Abs(point.Y) - 0.23f);
        var flap = MathF.Abs(point.Y + 0.03f - MathF.Abs(point.X) * 0.7f);
        var paper = Color.FromRgb(0xF0EADA) * (1f - 0.3f * MathF.Exp(-flap * 170f));
        var seal = Vector2.Distance(point, new Vector2(0f, -0.02f)) + Noise.Smooth(at, 30, 40, 6) * 0.008f;
        // Wax up to 0.06 from the seal's centre, then paper within another 1/300.
        paper = Color.LerpClamped(Wax * (1f - 0.35f * MathF.Exp(-MathF.Abs(seal - 0.04f) * 200f)), paper, (seal - 0.06f) * 300f);
        return Color.LerpClamped(paper, under * (1f - 0.45f * MathF.Exp(-MathF.Abs(outside) * 70f)), outside * 300f);
    }
}
