using Qrv.Engine.Rendering;

namespace Qrv.Engine.UI;

/// <summary>One piece of a graphic, in the graphic's own space.</summary>
/// <param name="Polygon">Its outline: a rectangle, less what fills and clips cut off.</param>
/// <param name="Texture">None for a plain colour.</param>
/// <param name="Color">Takes the place of the graphic's colour, but still fades with it.</param>
/// <param name="Baseline">For a glyph, the height of its line.</param>
internal readonly record struct Patch(Polygon Polygon, Texture? Texture, Color? Color = null, float? Baseline = null);
