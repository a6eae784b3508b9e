using Qrv.Engine.Rendering;

namespace Qrv.Engine.UI;

/// <summary>A glyph in the atlas. Its box is in pixels from the pen, y up; one that draws nothing has no page.</summary>
internal readonly record struct GlyphPicture(Texture2D? Page, Rect Uv, Rect Box);
