/*
 * Ends playback through the audio manager, with one call for each kind of audio. Without a manager
 * the node does nothing.
 */
using Qrv.Domrel.Core.Audio;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Ends the music, the ambience, or every playing instance of a sound.</summary>
public sealed class StopAudio : ActionNode
{
    public AudioTypeEnum audioType = AudioTypeEnum.Sound;
    /// <summary>
    /// Read for Sound only: the calls for music and ambience name no item, so a value set here has
    /// no effect on them.
    /// </summary>
    public AudioItemID? audioItemID;

    public enum AudioTypeEnum { Music, Ambient, Sound }

    protected override void Act()
    {
        switch (audioType)
        {
            case AudioTypeEnum.Music:
                AudioManager.Instance()?.StopAudioMusic();
                break;
            case AudioTypeEnum.Ambient:
                AudioManager.Instance()?.StopAmbientAudio();
                break;
            case AudioTypeEnum.Sound:
                AudioManager.Instance()?.StopAudioSound(audioItemID);
                break;
        }
    }
}
