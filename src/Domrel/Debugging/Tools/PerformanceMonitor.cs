using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Debugging;

/// <summary>An overlay with the frame rate and, on request, what the game draws with.</summary>
public sealed class PerformanceMonitor : Component
{
    public SceneObject? overlay;
    public Label? advanced;

    public void Toggle() => overlay?.SetActive(!overlay.ActiveSelf);

    public void ToggleAdvanced()
    {
        var device = Runtime.Current.Options.Graphics?.Info.Name;
        advanced?.Text = $"{Screen.Width} x {Screen.Height}, {Graphics.Samples} samples\n{device}";
        advanced?.Enabled = !advanced.Enabled;
    }
}
