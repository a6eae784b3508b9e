namespace Qrv.Engine.UI;

/// <summary>A glyph as the font wants it in its context. Measures are in ems.</summary>
/// <param name="Index">Of its first character in the text without tags.</param>
internal readonly record struct ShapedGlyph(
    FontFace Face, ushort Id, int Index, char Character, float Advance, Vector2 Offset, TextStyle Style)
{
    public bool IsLineFeed => Character == '\n';

    /// <summary>A space at which a line may break, and which may hang over the line's end.</summary>
    public bool IsSpace => char.IsWhiteSpace(Character) && Character is not ('\u00A0' or '\u202F');
}
