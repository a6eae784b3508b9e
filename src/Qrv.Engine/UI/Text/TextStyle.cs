namespace Qrv.Engine.UI;

/// <summary>The look that tags give a stretch of text.</summary>
/// <param name="Bold">Drawn from the bold face, or thickened where the font has none.</param>
/// <param name="Italic">Drawn from the italic face, or slanted where the font has none.</param>
/// <param name="Color">None for the label's own colour.</param>
/// <param name="Size">In the label's units; none for the label's own size.</param>
/// <param name="Scale">Multiplies whichever size applies.</param>
internal readonly record struct TextStyle(bool Bold, bool Italic, Color? Color = null, float? Size = null, float Scale = 1f)
{
    public float SizeFrom(float fontSize) => (Size ?? fontSize) * Scale;
}
