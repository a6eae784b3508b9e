using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UI;

/// <summary>Highlights by the colour of an image.</summary>
public sealed class NinControllableHighlighterUIImage : NinControllableBaseHighlighter
{
    public Image? UIImage;

    public override void UpdateHighlight(float hphase) => UIImage?.Color = ColorAt(hphase);
}
