using Qrv.Domrel.Core.Cameras;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// The air and the colour of a stage. Vary a preset with <c>with</c>. Bloom and blur share one blurred copy, which is most of the
/// cost.
/// </summary>
public sealed record Look
{
    private const int Levels = 16;

    public static readonly Look Plain = new();

    public static readonly Look Present = new()
    {
        Fog = 0.3f,
        FogColor = Color.FromRgb(0x75869E),
        Bloom = 0.45f,
        Grade = Graded("present", shadows: new Color(1.08f, 1.14f, 1.22f), lights: new Color(1.04f, 1.05f, 1.06f), saturation: 0.9f),
    };

    public static readonly Look Past = new()
    {
        Fog = 0.2f,
        FogColor = Color.FromRgb(0x6E4E30),
        Bloom = 0.55f,
        Grade = Graded("past", shadows: new Color(1.02f, 1.02f, 1.08f), lights: new Color(1.03f, 1.02f, 0.98f), saturation: 0.92f),
    };

    public float Fog { get; init; }

    public Color FogColor { get; init; } = Color.Gray;

    /// <summary>Metres at which the fog begins, and at which it is full.</summary>
    public (float From, float To) FogRange { get; init; } = (2f, 18f);

    public float Bloom { get; init; }

    /// <summary>Of what lies behind the thing that the stage looks at, from 0 to 1.</summary>
    public float Blur { get; init; }

    public Texture2D? Grade { get; init; }

    /// <summary>For a close-up.</summary>
    public Look Focused => this with { Blur = 0.85f };

    public static Look Of(Era era) => era == Era.Present ? Present : Past;

    /// <summary>A table that adds a little contrast, and tints dark and light colours apart.</summary>
    public static Texture2D Graded(string name, Color shadows, Color lights, float saturation)
    {
        var table = Painted.FromFile(
            $"pictures/grade-{name}.png",
            () => Picture.FromPixels(
                Levels * Levels, Levels, (x, y) => Map(new Vector3(x % Levels, Levels - 1 - y, x / Levels) / (Levels - 1))),
            ThisFile(),
            $"{shadows} {lights} {saturation}");
        table.Mipmaps = false;
        return table;

        Color Map(Vector3 rgb)
        {
            var brightness = Vector3.Dot(rgb, new Vector3(0.3f, 0.59f, 0.11f));
            rgb = Vector3.LerpUnclamped(new Vector3(brightness), rgb, saturation);
            rgb = Vector3.LerpUnclamped(rgb, rgb * rgb * (new Vector3(3f) - 2f * rgb), 0.15f);
            return new Color(rgb.X, rgb.Y, rgb.Z) * Color.LerpClamped(shadows, lights, brightness * 1.5f);
        }
    }

    internal StagePostProcessModule ToModule(ObjectID focus) => new()
    {
        DOFFocalPoint = focus,
        DOFStrength = Blur,
        DOFSpread = 1.5f,
        BLOOMStrength = Bloom,
        CCStrength = Grade is null ? 0f : 1f,
        CCLookUpTexture = Grade,
        FOGStrength = Fog,
        FOGColor = FogColor,
        FOGMinDistance = FogRange.From,
        FOGMaxDistance = FogRange.To,
    };

    private static string ThisFile([System.Runtime.CompilerServices.CallerFilePath] string path = "") => path;
}
