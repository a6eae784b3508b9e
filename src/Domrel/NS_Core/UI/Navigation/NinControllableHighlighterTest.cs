using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UI;

/// <summary>Highlights by the colour of a label.</summary>
public sealed class NinControllableHighlighterTest : NinControllableBaseHighlighter
{
    public Label? text;

    public override void UpdateHighlight(float hphase) => text?.Color = ColorAt(hphase);
}
