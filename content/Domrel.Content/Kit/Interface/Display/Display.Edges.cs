/*
 * Builds the shaded strip and black bar on the left and right sides of a fitted picture area, and
 * hands their rects to a UICutsceneEdgesController. AddCutsceneEdges runs the local function Edge
 * once for each side, and Edge places its three pieces through Upright.
 */
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Content.Kit;

public static partial class Display
{
    private const float EdgeWidth = 70f;

    /// <summary>
    /// Opaque in the middle column and clear at both sides: the middle gives |0.5 * 2 - 1| = 0 and
    /// so alpha 1, a quarter of the way in gives 0.5 and alpha 0.5.
    /// </summary>
    private static readonly Sprite EdgeShade =
        Frames.Shaded("cutscene-edge", 64, 4, at => Color.Black.At(Scalar.SmoothStep(1f, 0f, MathF.Abs(at.X * 2f - 1f))));

    private static void AddCutsceneEdges(SceneObject canvas)
    {
        var picture = canvas.Cover("Cutscene edges");
        picture.Add(new AspectFitter { Mode = AspectFit.Inside });
        var edges = picture.Add(new UICutsceneEdgesController { AspectFitter = picture.RectTransform() });
        (edges.LeftEdge, edges.LeftEdgeBlack) = Edge("Left", 0f);
        (edges.RightEdge, edges.RightEdgeBlack) = Edge("Right", 1f);

        // The shade is darkest on the picture's border; its outer half lies under the black.
        (RectTransform, RectTransform) Edge(string name, float side)
        {
            var edge = Upright(picture, name, anchor: side, pivot: side, EdgeWidth);
            Upright(edge.SceneObject, "Shade", anchor: side, pivot: 0.5f, 2f * EdgeWidth).SceneObject.Shows(EdgeShade);
            // Starts with no width, pinned to the strip's inner side, so that any width it is
            // given reaches outwards. Added after the shade, to be drawn over it.
            var black = Upright(edge.SceneObject, "Black", anchor: 1f - side, pivot: 1f - side, 0f);
            black.SceneObject.Shows(null, Color.Black);
            return (edge, black);
        }
    }

    private static RectTransform Upright(SceneObject parent, string name, float anchor, float pivot, float width)
    {
        // Both anchors share one x, so the strip follows its parent's height while SizeDelta.X is
        // its true width.
        var strip = parent.Cover(name).RectTransform();
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (new(anchor, 0f), new(anchor, 1f), new(pivot, 0.5f));
        (strip.SizeDelta, strip.AnchoredPosition) = (new(width, 0f), Vector2.Zero);
        return strip;
    }
}
