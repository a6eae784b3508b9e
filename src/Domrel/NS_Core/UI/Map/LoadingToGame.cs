using Qrv.Domrel.Core.Audio;

namespace Qrv.Domrel.Core.UI;

/// <summary>The way from the chapter map back to the main menu.</summary>
public sealed class LoadingToGame : Component
{
    public void backToMainMenu()
    {
        Leaving.EndAllSounds();
        AudioManager.Instance(suppressError: true)?.StopAmbientAudio();
        Leaving.For(SceneKeys.MainMenu, stopAudio: true);
    }
}
