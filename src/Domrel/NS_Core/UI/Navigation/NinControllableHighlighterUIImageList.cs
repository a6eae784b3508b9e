/*
 * Tints each image that is present with the colour ColorAt gives for the phase; null entries are
 * skipped and an empty list does nothing.
 */
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UI;

/// <summary>Highlights by the colour of several images.</summary>
public sealed class NinControllableHighlighterUIImageList : NinControllableBaseHighlighter
{
    public List<Image?> UIImages = [];

    public override void UpdateHighlight(float hphase)
    {
        foreach (var image in UIImages)
        {
            image?.Color = ColorAt(hphase);
        }
    }
}
