/*
 * Builds two templates for development runs, a log console and a performance monitor, out of the
 * plain widgets. Each method lays out its controls under a template root and then adds one
 * component to that root, which is given references to them.
 */
using Qrv.Engine.UI;
using Qrv.General.Debugging;

namespace Qrv.Domrel.Content.Services;

/// <summary>What a development run lays over every scene.</summary>
internal static class DeveloperOverlays
{
    private const float Width = 1280f;

    public static SceneObject Console()
    {
        // One below the monitor's order, and both below FrontOrder.
        var root = PlainWidgets.Template(Logging.RESOURCE_CONSOLE_CANVAS, "ConsoleCanvas", ServiceContent.FrontOrder - 2);
        var sheet = root.Cover("Console");
        sheet.Add(new Image { Color = Palette.Ink.At(0.88f) });
        var log = sheet.Area("Log", Anchor.Bottom, 0f, 600f, Width, 1000f).Lettering(26f);
        (log.AutoSize, log.Alignment, log.VerticalAlignment) = (false, TextAlignment.Left, VerticalAlignment.Bottom);

        // The bar starts from the size the log already has, which must lie between 12 and 48.
        var size = sheet.Area("Text size", Anchor.Bottom, 560f, 56f, 160f, 24f).PlainBar();
        (size.MinValue, size.MaxValue, size.Value) = (12f, 48f, log.FontSize);

        var options = sheet.Area("Options", Anchor.Bottom, 0f, 420f, Width, 640f);
        options.Add(new Image { Color = Palette.Ink });
        // Holds the pattern for a suggestion button. It is switched off so that the pattern itself
        // does not show, which is why the label is looked for below with inactive objects
        // included.
        var choice = sheet.Cover("Templates");
        var option = choice.Area("Option", Anchor.TopLeft, 130f, -30f, 248f, 46f).PlainButton("");
        choice.SetActive(false);

        root.Add(new ConsoleView
        {
            viewContainer = sheet,
            logTextArea = log,
            logtText = log,
            inputField = sheet.Area("Command line", Anchor.Bottom, -140f, 56f, 1000f, 56f).PlainField(),
            startIntellisenseBtn = sheet.Area("Complete", Anchor.Bottom, 420f, 56f, 90f, 56f).PlainButton("?"),
            inteliSenseView = options.Add(new Button()),
            intellisenseOptionsRoot = options.Transform,
            intellisenseOptionButtonPrefab =
                option.SceneObject.Add(new IntellisenseOptionButton { btn = option, btnText = option.GetComponentInChildren<Label>(true) }),
            sliderLogTextFontSize = size,
        });
        return root;
    }

    public static SceneObject Monitor()
    {
        var root = PlainWidgets.Template(Logging.RESOURCE_PERFORMANCE_MONITOR, "Performance", ServiceContent.FrontOrder - 1);
        var overlay = root.Area("Overlay", Anchor.Top, 0f, -60f, 700f, 110f);
        overlay.Area("Rate", Anchor.Top, 0f, -20f, 300f, 40f).Lettering().SceneObject.AddComponent<FPSCounter>();
        var advanced = overlay.Area("Advanced", Anchor.Bottom, 0f, 32f, 700f, 64f).Lettering(24f);
        // Two separate switches: the advanced text stays hidden even when the overlay is shown,
        // until it is enabled too.
        advanced.Enabled = false;
        overlay.SetActive(false);
        // Placed on the root, not on the overlay, so that switching the overlay off does not
        // switch off the component that holds it.
        root.Add(new PerformanceMonitor { overlay = overlay, advanced = advanced });
        return root;
    }
}
