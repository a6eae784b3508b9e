namespace Qrv.Engine.UI;

/// <summary>Extra room in a text, each in hundredths of the font size.</summary>
internal readonly record struct TextSpacing(float Character, float Word, float Line, float Paragraph);
