namespace Qrv.Domrel.Core.Audio;

/// <summary>A sound that is loaded by its address, with its clip and its settings on it. No manager keeps it.</summary>
public sealed class AudioObjectAddressable : AudioObject
{
    public string aiId = "";
    public float aiVolume = 1f;
    public float siVolume = 1f;
    public bool loop;
    public bool stopWhenSceneLoads = true;
    public float siFadeIn;
    public float siFadeOutOnStop;

    public void StartAudio() =>
        StartAudio(ObjectAudioSource.Clip, aiId, aiVolume, siVolume, loop, stopWhenSceneLoads, siFadeIn, siFadeOutOnStop);
}
