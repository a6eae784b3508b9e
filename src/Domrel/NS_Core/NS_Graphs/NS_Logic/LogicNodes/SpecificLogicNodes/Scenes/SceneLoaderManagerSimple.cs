/*
 * Hands the scene, the audio flag and both fade times to the scene loader, and does nothing when
 * there is no loader.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Fades straight to a scene.</summary>
public sealed class SceneLoaderManagerSimple : ActionNode
{
    public float fadeOut = SceneLoaderManager.DefaultFade;
    public float fadeIn = SceneLoaderManager.DefaultFade;
    public string nextScene = "";
    public bool stopAudios = true;

    protected override void Act() => SceneLoaderManager.Instance()?.LoadingScene(nextScene, stopAudios, fadeOut, fadeIn);
}
