namespace Qrv.Engine.UI;

/// <summary>A glyph as the font wants it in its context. Measures are in ems.</summary>
/// <param name="Face">The face that has it, which may be a fallback of the label's font.</param>
/// <param name="Id">The glyph's number in that face.</param>
/// <param name="Index">Of its first character in the text without tags.</param>
/// <param name="Character">That first character.</param>
/// <param name="Advance">How far the pen moves on after it.</param>
/// <param name="Offset">From the pen to where the glyph is drawn.</param>
/// <param name="Style">What the tags around it ask for.</param>
internal readonly record struct ShapedGlyph(
    FontFace Face, ushort Id, int Index, char Character, float Advance, Vector2 Offset, TextStyle Style)
{
    public bool IsLineFeed => Character == '\n';

    /// <summary>A space at which a line may break, and which may hang over the line's end.</summary>
    public bool IsSpace => char.IsWhiteSpace(Character) && Character is not ('\u00A0' or '\u202F');
}
