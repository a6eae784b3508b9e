namespace Qrv.Engine.UI;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>. The baseline counts down from the top.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);
