using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.Managers;

/// <summary>How a menu hands over to another scene.</summary>
internal static class Leaving
{
    /// <summary>Through the loading scene. Once the load has begun, the menu takes no more input.</summary>
    public static void For(string scene, bool stopAudio, float fadeIn = SceneLoaderManager.DefaultFinalFadeIn)
    {
        var loader = SceneLoaderManager.Instance();
        loader?.LoadingScene(SceneKeys.Loading, scene, stopAudio, secondFadeInDuration: fadeIn);
        if (loader is { InLoading: true })
        {
            EventSystem.Current?.Enabled = false;
        }
    }

    public static void EndAllSounds() => SceneManager.FindComponents<AudioObject>().ForEach(sound => sound.EndAudioAndDestroy());
}
