using Qrv.Domrel.Core.UI;

namespace Qrv.Domrel.Content.Menus;

/// <summary>The way to the chapter map under the name that the first-generation play button knows it by: a dark room that leads on.</summary>
public sealed class LoadingToGameScene : MenuScene
{
    public LoadingToGameScene()
        : base(MainMenuPanel.LoadingToGame)
    {
        var passage = Worlds.Present.Child("Passage");
        var stage = passage.Stage("Passage", eye: (0f, 1.6f, 0f), lookAt: (0f, 1.6f, 1f), Viewing.Still);
        stage.OnArrive.LoadScene(SceneKeys.ChapterMap);
    }
}
