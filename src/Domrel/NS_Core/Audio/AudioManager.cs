namespace Qrv.Domrel.Core.Audio;

/// <summary>Plays music, ambience and sounds.</summary>
public sealed partial class AudioManager : MonoSingleton<AudioManager>
{
    public void StopAudioMusicAndNeverPlayAgain()
    {
    }

    public void StopAmbientAudio()
    {
    }

    public void PauseAll(bool exceptAmbient)
    {
    }

    public void UnPauseAll(bool exceptAmbient)
    {
    }
}
