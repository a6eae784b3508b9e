using Qrv.Domrel.Core.Graphs.Logic;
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
        // Standing on its own, the passage fades into the map as that loads behind it; as part of another scene, the loader takes over.
        var alone = stage.OnArrive.Then(new CheckVortaScene { vortaSceneToCheck = MainMenuPanel.LoadingToGame });
        alone.Then(new LoadVortaLevel { levelToLoad = SceneKeys.ChapterMap, asyncLoad = true });
        alone.Otherwise.LoadScene(SceneKeys.ChapterMap);
    }
}
