/*
 * Finds a face for a character in a style and remembers each answer, so that the system is asked
 * once. FaceFor tries the font's own families, then the common ones, then the family that the
 * system names for the character, and last a face that at least has a space. Both ways lead
 * through Open, which fills the cache. The library owns the faces and the shaping buffer, and
 * disposes them at shutdown.
 */
using SkiaSharp;

namespace Qrv.Engine.UI;

/// <summary>Opens the system's fonts as they are needed, each once per run.</summary>
internal sealed class FontLibrary : EngineSystem
{
    public override int Order => SystemOrder.Text;

    private static readonly string[] CommonFamilies = ["DejaVu Sans", "Segoe UI", "Helvetica Neue", "Arial"];

    private readonly Dictionary<(string Family, bool Bold, bool Italic), FontFace?> _faces = [];
    /// <summary>
    /// A null is an answer too: the system named no family for that character.
    /// </summary>
    private readonly Dictionary<int, string?> _familyOfCharacter = [];

    public static FontLibrary Current => Runtime.Current.System<FontLibrary>();

    /// <summary>
    /// One buffer serves every run, so whoever shapes clears it first and reads the glyphs out
    /// before the next run.
    /// </summary>
    public HarfBuzzSharp.Buffer ShapingBuffer { get; } = new();

    /// <summary>The first face with that character; else one that shows it as missing; none on a system without fonts.</summary>
    public FontFace? FaceFor(Font? font, TextStyle style, int codePoint) =>
        Search(font, style, codePoint) ?? Open(FamilyOf(codePoint), style) ?? Search(font, style, ' ');

    protected internal override void Shutdown()
    {
        ShapingBuffer.Dispose();
        foreach (var face in _faces.Values)
        {
            face?.Dispose();
        }
    }

    private FontFace? Search(Font? font, TextStyle style, int codePoint)
    {
        var own = font?.Families.Count ?? 0;
        // One index runs over both lists: with two families of the font's own, i = 2 is the first
        // common one.
        for (var i = 0; i < own + CommonFamilies.Length; i++)
        {
            if (Open(i < own ? font?.Families[i] : CommonFamilies[i - own], style) is { } face && face.Has(codePoint))
            {
                return face;
            }
        }

        return null;
    }

    private string? FamilyOf(int codePoint)
    {
        if (!_familyOfCharacter.TryGetValue(codePoint, out var family))
        {
            _familyOfCharacter[codePoint] = family = SKFontManager.Default.MatchCharacter(codePoint)?.FamilyName;
        }

        return family;
    }

    private FontFace? Open(string? family, TextStyle style)
    {
        if (family is null)
        {
            return null;
        }

        // The wanted style is part of the key, since a face imitates a missing bold or italic and
        // so differs by style.
        if (!_faces.TryGetValue((family, style.Bold, style.Italic), out var face))
        {
            var wanted = (style.Bold, style.Italic) switch
            {
                (true, true) => SKFontStyle.BoldItalic,
                (true, false) => SKFontStyle.Bold,
                (false, true) => SKFontStyle.Italic,
                _ => SKFontStyle.Normal,
            };

            // Asked for a family by name, the system answers with a stand-in; its list of styles is honestly empty.
            using var styles = SKFontManager.Default.GetFontStyles(family);
            var typeface = styles.Count > 0 ? styles.CreateTypeface(wanted) : null;
            // A family that is not installed is stored as null, which spares asking for it at
            // every character.
            _faces[(family, style.Bold, style.Italic)] = face = typeface is null ? null : new FontFace(typeface, style.Bold, style.Italic);
        }

        return face;
    }
}
