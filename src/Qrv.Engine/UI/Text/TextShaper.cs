/*
 * Turns a text into a list of glyphs that know which character they came from. Shape fills the
 * characters and their styles side by side, asks FontLibrary for a face for each code point, and
 * hands every stretch of one face and style to ShapeRun, which has HarfBuzz shape it and appends
 * the result. Indices count in the text without tags. The same lists are refilled at each call, so
 * ranges from an earlier text are void afterwards.
 */
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Qrv.Engine.UI;

/// <summary>Turns a text into glyphs, left to right, with the fonts' kerning, accents and ligatures.</summary>
internal sealed class TextShaper
{
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig")];
    private static readonly Feature[] Lining = [Feature.Parse("lnum")];
    private static readonly Feature[] LiningWithoutLigatures = [.. NoLigatures, .. Lining];

    private readonly List<char> _characters = [];
    private readonly List<TextStyle> _styles = [];

    public List<ShapedGlyph> Glyphs { get; } = [];

    /// <summary>The characters that the glyphs from <paramref name="start"/> up to <paramref name="end"/> were shaped from.</summary>
    public string TextOf(int start, int end) => start >= end
        ? ""
        : new string(CollectionsMarshal.AsSpan(_characters)[Glyphs[start].Index..(end < Glyphs.Count ? Glyphs[end].Index : _characters.Count)]);

    public void Shape(string text, Font? font, bool readsTags, bool joinsLetters)
    {
        _characters.Clear();
        _styles.Clear();
        Glyphs.Clear();
        var plain = new TextStyle(font?.Bold == true, font?.Italic == true);
        if (readsTags && text.Contains('<'))
        {
            Markup.Parse(text, plain, _characters, _styles);
        }
        else
        {
            _characters.AddRange(text.AsSpan());
            // Every character needs its entry, as the styles are read by character index below.
            CollectionsMarshal.SetCount(_styles, text.Length);
            CollectionsMarshal.AsSpan(_styles).Fill(plain);
        }

        // Each stretch of one face and one style is shaped on its own.
        var characters = CollectionsMarshal.AsSpan(_characters);
        // Null until the first character sets it, and ShapeRun passes over a null face, so the
        // empty stretch before that adds nothing.
        FontFace? runFace = null;
        var runStart = 0;
        // A surrogate pair is one rune of length 2, so a run never begins in the middle of one.
        for (int i = 0, length; i < characters.Length; i += length)
        {
            Rune.DecodeFromUtf16(characters[i..], out var rune, out length);
            // Control characters are looked up as a space, so that a line feed gets a usual face
            // instead of a search through the system for one that has it.
            var face = FontLibrary.Current.FaceFor(font, _styles[i], Rune.IsControl(rune) ? ' ' : rune.Value);
            if (face != runFace || _styles[i] != _styles[runStart])
            {
                ShapeRun(runFace, runStart, i, Features(font, joinsLetters));
                (runFace, runStart) = (face, i);
            }
        }

        // No change of face ends the last stretch, so it is shaped here.
        ShapeRun(runFace, runStart, characters.Length, Features(font, joinsLetters));
    }

    private static Feature[] Features(Font? font, bool joinsLetters) => font?.LiningFigures == true
        ? joinsLetters ? Lining : LiningWithoutLigatures
        : joinsLetters ? [] : NoLigatures;

    private void ShapeRun(FontFace? face, int start, int end, Feature[] features)
    {
        if (face is null)
        {
            return;
        }

        var buffer = FontLibrary.Current.ShapingBuffer;
        buffer.ClearContents();
        // The whole text goes in with a range to shape, so HarfBuzz sees the neighbouring
        // characters, and its clusters count from the start of the text.
        buffer.AddUtf16(CollectionsMarshal.AsSpan(_characters), start, end - start);
        buffer.GuessSegmentProperties();
        // Must follow the guess, which sets a direction of its own along with the script.
        buffer.Direction = Direction.LeftToRight;
        face.Shaper.Shape(buffer, features);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            // A ligature of the characters 4 and 5 comes out as one glyph with index 4, and the
            // next glyph has 6.
            var index = (int)infos[i].Cluster;
            var character = _characters[index];
            // A tab is one em wide; other control characters take no room but keep their glyph, by
            // which the line breaker finds line feeds. The shaper's scale is the face's units, so
            // 1024 of 2048 is an advance of 0.5.
            var advance = char.IsControl(character) ? (character == '\t' ? 1f : 0f) : places[i].XAdvance / (float)face.UnitsPerEm;
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / face.UnitsPerEm;
            Glyphs.Add(new ShapedGlyph(face, (ushort)infos[i].Codepoint, index, character, advance, offset, _styles[index]));
        }
    }
}
