namespace Qrv.Engine.UI;

/// <summary>What a widget multiplies its graphic's colour by in each state.</summary>
public sealed class StateTints
{
    public Color Normal = new(0.88f, 0.88f, 0.88f);

    /// <summary>Hovered or selected.</summary>
    public Color Highlighted = Color.White;

    public Color Pressed = new(0.7f, 0.7f, 0.7f);
    public Color Disabled = new(0.7f, 0.7f, 0.7f, 0.5f);
}
