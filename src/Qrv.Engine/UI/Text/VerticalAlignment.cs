namespace Qrv.Engine.UI;

/// <summary>Where the block of lines stands in a label's height.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
