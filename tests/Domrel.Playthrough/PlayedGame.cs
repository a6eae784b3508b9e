using Qrv.Domrel.Core.Managers;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Playthrough;

/// <summary>A game that, given a device to draw with, saves a picture whenever something new has come to rest on the screen.</summary>
internal sealed class PlayedGame(string? scene, Device device, IGraphicsDevice? graphics, string? shotFolder)
    : Game(scene, device, options => options with { Graphics = graphics })
{
    private const int SettledAfterFrames = 12;
    private const int PanelShownAfterFrames = 20;

    // A view or a panel is not pictured while the screen is still fading to or from black.
    private const float ClearScreenAlpha = 0.02f;

    // Of 255, as the spread (standard deviation) of the pixels' brightness: below it a picture shows nothing.
    private const double BlankSpread = 3;

    private readonly HashSet<string> _seen = [];
    private (string Name, int Frames) _view = ("", 0);
    private Dictionary<string, int> _panelFrames = [];
    private int _shots;
    private (string File, byte[] Pixels)? _lastPicture;

    public bool ShootsByItself { get; init; } = true;

    /// <summary>Whether the screen has come out of a fade to or from black.</summary>
    public bool IsScreenClear => (CameraManager.Instance(suppressError: true)?.currentFadingColor.A ?? 0f) < ClearScreenAlpha;

    /// <summary>Saves a picture of the next frame, if pictures are wanted.</summary>
    /// <param name="name">Of the stage or panel.</param>
    /// <param name="mayBeBlank">For the picture of a failure, which is saved whatever it shows.</param>
    /// <param name="ofPanel">For a panel's picture, which must show more than the picture before it did.</param>
    /// <exception cref="InvalidOperationException">The picture is blank, or a panel's picture shows no panel.</exception>
    public void Shot(string name, bool mayBeBlank = false, bool ofPanel = false)
    {
        // The frames pass with and without pictures, so that both play the same. A portal shows what was drawn in the frame before.
        Graphics.SkipsFrames = shotFolder is null;
        base.RunFrame();
        base.RunFrame();
        if (shotFolder is not null)
        {
            var picture = Graphics.ReadScreen();
            var pixels = picture.EditPixels();
            for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            {
                pixels[alpha] = byte.MaxValue;
            }

            var file = $"{Scene}-{++_shots:00}-{name.Replace('/', '-')}.png";
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(shotFolder).FullName, file), PictureFile.EncodePng(picture));
            var before = _lastPicture;
            _lastPicture = (file, pixels.ToArray());
            if (!mayBeBlank && SpreadOfBrightness(pixels) is var spread and < BlankSpread)
            {
                throw new InvalidOperationException($"The picture {file} is blank: its brightness spreads by {spread:0.0} of 255.");
            }

            if (ofPanel && before is { } last && last.Pixels.AsSpan().SequenceEqual(pixels))
            {
                throw new InvalidOperationException($"The picture {file} shows no panel: it is {last.File} again.");
            }
        }
    }

    /// <summary>The standard deviation of the pixels' brightness, from 0 to 255.</summary>
    /// <param name="pixels">Red, green, blue and alpha, a byte each.</param>
    public static double SpreadOfBrightness(ReadOnlySpan<byte> pixels)
    {
        var (sum, squares, count) = (0.0, 0.0, pixels.Length / 4);
        for (var i = 0; i + 3 < pixels.Length; i += 4)
        {
            var brightness = (0.299 * pixels[i]) + (0.587 * pixels[i + 1]) + (0.114 * pixels[i + 2]);
            (sum, squares) = (sum + brightness, squares + (brightness * brightness));
        }

        var mean = sum / Math.Max(count, 1);
        return Math.Sqrt(Math.Max((squares / Math.Max(count, 1)) - (mean * mean), 0));
    }

    protected override void RunFrame()
    {
        Graphics.SkipsFrames = true;
        base.RunFrame();
        if (shotFolder is null || !ShootsByItself)
        {
            return;
        }

        var name = Stage ?? "";
        var isClear = IsScreenClear && !AreYearWheelsRolling();
        _view = (name, name == _view.Name && AreControlsFree && isClear ? _view.Frames + 1 : 0);
        if (_view.Frames == SettledAfterFrames && _seen.Add($"{Scene}/{name}"))
        {
            SeeOpenPanels();
            Shot(name);
        }

        if (NewPanel(isClear) is { } panel)
        {
            SeeOpenPanels();
            Shot(panel, ofPanel: true);
        }
    }

    // The panels that are open now, such as the corners' buttons that come in together, are all in the next picture, and need none
    // of their own.
    private void SeeOpenPanels()
    {
        foreach (var shown in _panelFrames.Keys)
        {
            _seen.Add($"{Scene}/panel/{shown}");
        }
    }

    // The time device's wheels blur while they roll: its picture is taken once they have come to rest on the year.
    private static bool AreYearWheelsRolling()
    {
        foreach (var device in SceneManager.FindComponents<UIPanel_DeviceController>())
        {
            foreach (var wheel in (ReadOnlySpan<Engine.UI.Image?>)[device.yearLetterThousands, device.yearLetterHundrets, device.yearLetterTens, device.yearLetterOnes])
            {
                if (wheel?.Material?.GetFloat(UIPanel_DeviceController.SHADER_SMUDGE_PROPERTY) is > 0f)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The name of a panel that has now been open for a moment on a clear screen, for the first time in this scene.</summary>
    /// <param name="isClear">A panel that opens as a scene fades in counts from the end of the fade.</param>
    private string? NewPanel(bool isClear)
    {
        // A panel under a hidden parent counts as open, but nothing of it is drawn.
        var open = SceneManager.FindComponents<UIPanel>().Where(panel => panel.IsOpen && panel.SceneObject.ActiveInHierarchy).Select(panel => panel.Name).Distinct();
        _panelFrames = open.ToDictionary(name => name, name => isClear ? _panelFrames.GetValueOrDefault(name) + 1 : 0);
        return _panelFrames.FirstOrDefault(panel => panel.Value >= PanelShownAfterFrames && _seen.Add($"{Scene}/panel/{panel.Key}")).Key;
    }
}
