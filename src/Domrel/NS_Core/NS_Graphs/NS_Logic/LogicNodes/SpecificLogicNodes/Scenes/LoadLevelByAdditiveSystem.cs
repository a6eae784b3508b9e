namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Goes to a scene through another, normally the loading scene.</summary>
public sealed class LoadLevelByAdditiveSystem : ActionNode
{
    /// <summary>The one in between.</summary>
    public string loadedScene = "";

    public string nextScene = "";
    public bool stopAudios = true;

    protected override void Act() => SceneLoaderManager.Instance()?.LoadingScene(loadedScene, nextScene, stopAudios);
}
