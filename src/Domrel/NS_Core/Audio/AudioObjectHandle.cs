namespace Qrv.Domrel.Core.Audio;

/// <summary>
/// A hold on one use of a sound. Once the manager has put the sound away, to hand it out again, the handle reaches nothing: an end
/// asked for late cannot end another sound that now plays in the same object.
/// </summary>
public readonly struct AudioObjectHandle(AudioObject? sound, int use)
{
    /// <summary>The sound while this use of it lasts; none once it is put away or destroyed.</summary>
    public AudioObject? Sound => sound.IfAlive() is { IsKept: false } live && live.Use == use ? live : null;

    public void EndAudio() => Sound?.EndAudio();

    public void EndAudioAndDestroy() => Sound?.EndAudioAndDestroy();
}
