/*
 * Builds the opening scene: a black background, the logo, a notice, a click zone over the whole
 * canvas, and a player for the evening film. All of them are handed to one controller, which holds
 * the sequence; nothing is started here.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Engine.Video;

namespace Qrv.Domrel.Content.Menus;

/// <summary>The logo, and the film of the evening on which the clock stopped.</summary>
public static class SplashScene
{
    public static Scene Build()
    {
        var scene = new Scene(SceneKeys.Splash).AddManagers();
        scene.AddCameraRig().Background = Color.Black;
        scene.AddInterface();
        var canvas = scene.Overlay("Splash", Layers.GAME_UI_LAYER0_CANVAS_ORDER);
        var notice = Texts.Of("A story of the mountain works. Your progress is saved as you go.", "Příběh horské manufaktury. Postup se ukládá průběžně.");
        var holder = scene.CreateObject("Opening");
        // The player is added to the same holder while this object is still being filled in. The
        // duration given is shorter than the film by one default fade.
        holder.Add(new SplashScreenConroller
        {
            Logo = canvas.Area("Logo", Anchor.Middle, 0f, 40f, 840f, 420f).Shows(Logo.Picture),
            legalText = canvas.Area("Notice", Anchor.Bottom, 0f, 110f, 1200f, 50f).Says(notice, 28f, Palette.Faded).text,
            clickZone = canvas.Cover("Skip").TakesHits().SceneObject.AddComponent<ClickZone>(),
            videoPlayer = holder.Add(new VideoPlayer { Clip = Mountain.Evening(), Target = VideoTarget.NearPlane, Fit = PictureFit.Outside }),
            videoDuration = Mountain.FilmSeconds - SceneLoaderManager.DefaultFade,
        });
        return scene;
    }
}
