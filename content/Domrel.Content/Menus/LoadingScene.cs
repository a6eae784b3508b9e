/*
 * Builds the loading screen as a stack of layers, drawn from the dark backdrop up to the bar, on a
 * canvas that takes no pointer hits. The implementator is given the slider and moves it at run
 * time.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Content.Menus;

/// <summary>What is seen between two scenes: a pair of wheels that turn in the dark, over a bar that fills.</summary>
public static class LoadingScene
{
    public static Scene Build()
    {
        var scene = new Scene(SceneKeys.Loading).AddManagers();
        scene.AddCameraRig();
        var canvas = scene.Overlay("Loading", Layers.GAME_UI_LAYER0_CANVAS_ORDER, takesHits: false);
        canvas.Cover("Dark").Shows(null, Palette.Ink);
        canvas.Area("Light", 900f).Shows(Frames.Halo, Palette.Wood.At(0.7f));
        // The wheels turn in opposite directions, and the one half as wide turns twice as fast, so
        // their rims keep pace: 200 × 20 equals 100 × 40.
        canvas.Area("Wheel", 200f, x: -45f, y: 50f).Shows(Frames.Gear).SceneObject.Add(new RotatingSprite { speed = -20f });
        canvas.Area("Pinion", 100f, x: 85f, y: 50f).Shows(Frames.SmallGear).SceneObject.Add(new RotatingSprite { speed = 40f });
        canvas.Area("Rule", Anchor.Middle, 0f, -150f, 360f, 32f).Shows(Frames.Rule);
        canvas.Area("Text", Anchor.Middle, 0f, -104f, 600f, 60f).Says(Texts.Of("Winding up", "Natahuje se"), 40f, font: Fonts.Handwriting);
        var bar = canvas.Area("Bar", Anchor.Middle, 0f, -205f, 480f, 26f);
        bar.Framed(Frames.Plaque).BorderScale = 0.8f;
        var fill = bar.Cover("Track", 8f).Cover("Fill").Shows(null, Palette.Brass);
        // The maximum is derived from the implementator's own constant, so both change together.
        var slider = bar.Add(
            new Slider { Fill = fill.RectTransform, MaxValue = 100f / LoadingScene_LoadStateImplementator.Loaded, Interactable = false });
        bar.Add(new LoadingScene_LoadStateImplementator { LoadSlider = slider });
        return scene;
    }
}
