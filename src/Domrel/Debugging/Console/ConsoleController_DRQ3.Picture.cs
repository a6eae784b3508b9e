/*
 * Carries out the console commands that read or change the picture: frame statistics, sampling,
 * scaling, canvases, post effect and occlusion. The constructor in the other half of the class
 * registers these methods, mostly through wrappers that have already checked the number of
 * arguments. Each looks up its components or managers when the command runs. The instance methods
 * are those that write to this console's own log.
 */
using System.Globalization;
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Debugging;

public sealed partial class ConsoleController_DRQ3
{
    private const float LeastDownscaling = 0.25f;
    private const float MostDownscaling = 64f;

    /// <summary>
    /// Inactive objects count too, otherwise SetActive could not find again what it had switched
    /// off.
    /// </summary>
    private static List<T> InScene<T>()
        where T : Component => SceneManager.ActiveScene.FindComponents<T>(includeInactive: true);

    private static void Fps(string[] args)
    {
        var monitor = SceneManager.FindComponent<PerformanceMonitor>();
        // No argument toggles the monitor and a lone "a" its advanced view; other arguments are
        // ignored.
        switch (args)
        {
            case []: monitor?.Toggle(); break;
            case ["a"]: monitor?.ToggleAdvanced(); break;
        }
    }

    // Nothing covers any part of a window.
    private static void LogSafeArea()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        Logging.Log($"Safe area: {width} {height} 0 0 (0, 0) ({width}, {height}) 0 {width} 0 {height}");
    }

    private static void SetSamples(string text)
    {
        if (int.TryParse(text, out var count) && count is 0 or 1 or 2 or 4 or 8)
        {
            // 0 and 1 both give 1 sample, while a count such as 3 is ignored without a message.
            Graphics.Samples = Math.Max(1, count);
        }
    }

    private static void LogGraphics()
    {
        Logging.Log($"ANTI-ALIASING: {Graphics.Samples}");
        Logging.Log($"RESOLUTION SCALE: {QualitySettingsManager.Instance(suppressError: true)?.MainDownscaling}");
    }

    /// <summary>
    /// Canvases with ConsoleCanvas in their name are left alone, so that the console stays there to
    /// turn the others on again.
    /// </summary>
    private static void EnableCanvases(bool on) =>
        InScene<Canvas>().FindAll(canvas => !canvas.SceneObject.Name.Contains("ConsoleCanvas")).ForEach(canvas => canvas.Enabled = on);

    private static void SetActive(bool on, string name) =>
        InScene<Transform>().FindAll(found => found.SceneObject.Name == name).ForEach(found => found.SceneObject.SetActive(on));

    private void SetDownscaling(string text)
    {
        var quality = QualitySettingsManager.Instance(suppressError: true);
        // A comma counts as a decimal point, so "1,5" gives 1.5 under any system culture. Text
        // that is no number, or a factor such as 0.1 or 100 outside the limits, changes nothing
        // and prints nothing.
        if (Demand(quality is not null, "QualitySettingsManager doesnt exists in scene !")
            && float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var factor)
            && factor is >= LeastDownscaling and <= MostDownscaling)
        {
            quality?.MainDownscaling = factor;
        }
    }

    private void EnablePostEffect(string text)
    {
        var cameras = CameraManager.Instance(suppressError: true);
        if (Demand(cameras is not null, " CameraManager doesnt exists in scene !") && bool.TryParse(text, out var on))
        {
            cameras?.DomrelPostEffect?.Enabled = on;
        }
    }

    private void SetOcclusion(bool on, string name)
    {
        foreach (var renderer in InScene<Renderer>().Where(found => found.SceneObject.Name == name))
        {
            renderer.CanBeOccluded = on;
            appendLogLine($"Setting allowOcclusionWhenDynamic {on} on {name}");
        }
    }
}
