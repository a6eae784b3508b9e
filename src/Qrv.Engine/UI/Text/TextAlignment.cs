namespace Qrv.Engine.UI;

/// <summary>Where lines stand across a label.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
