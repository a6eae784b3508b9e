using Qrv.Engine.Audio;

namespace Qrv.Domrel.Core.Audio;

/// <summary>One variant of a sound. Fades are in seconds.</summary>
public sealed class AudioSubItem(AudioClip? clip)
{
    public AudioClip? SubItemAudioClip = clip;
    public float SubItemVolume = 1f;
    public float SubItemFadeIn;
    public float SubItemFadeOutOnStop;

    public AudioSubItem()
        : this(null)
    {
    }
}
