namespace Qrv.Engine.UI;

/// <summary>Where the selection goes from a widget. A neighbour named here is taken before one found by position.</summary>
public sealed class Navigation
{
    /// <summary>Whether it finds its neighbours by position, and is found by them.</summary>
    public bool IsAutomatic = true;

    public Selectable? Left;
    public Selectable? Right;
    public Selectable? Up;
    public Selectable? Down;
}
