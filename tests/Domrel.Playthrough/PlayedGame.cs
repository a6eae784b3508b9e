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

    // A view is not pictured while the screen is still fading to or from black.
    private const float ClearScreenAlpha = 0.02f;

    private readonly HashSet<string> _seen = [];
    private (string Name, int Frames) _view = ("", 0);
    private Dictionary<string, int> _panelFrames = [];
    private int _shots;

    public bool ShootsByItself { get; init; } = true;

    /// <summary>Saves a picture of the next frame, if pictures are wanted.</summary>
    public void Shot(string name)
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
        }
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
        var isClear = (CameraManager.Instance(suppressError: true)?.currentFadingColor.A ?? 0f) < ClearScreenAlpha;
        _view = (name, name == _view.Name && AreControlsFree && isClear ? _view.Frames + 1 : 0);
        if (_view.Frames == SettledAfterFrames && _seen.Add($"{Scene}/{name}"))
        {
            Shot(name);
        }

        if (NewPanel() is { } panel)
        {
            Shot(panel);
        }
    }

    /// <summary>The name of a panel that has now been open for a moment, for the first time in this scene.</summary>
    private string? NewPanel()
    {
        var open = SceneManager.FindComponents<UIPanel>().Where(panel => panel.IsOpen).Select(panel => panel.Name).Distinct();
        _panelFrames = open.ToDictionary(name => name, name => _panelFrames.GetValueOrDefault(name) + 1);
        return _panelFrames.FirstOrDefault(panel => panel.Value >= PanelShownAfterFrames && _seen.Add($"{Scene}/panel/{panel.Key}")).Key;
    }
}
