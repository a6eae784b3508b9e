namespace Qrv.Engine.Rendering;

/// <summary>Drawn after all cameras, in screen pixels and without depth. See <see cref="Graphics.AddOverlay"/>.</summary>
public interface IOverlay
{
    /// <summary>Lower is drawn first; equals in the order in which they were added.</summary>
    int SortOrder { get; }

    /// <summary>Calls are drawn in the order of adding. Not called with no device.</summary>
    void Collect(DrawList list);
}
