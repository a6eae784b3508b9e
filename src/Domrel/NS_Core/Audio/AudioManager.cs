namespace Qrv.Domrel.Core.Audio;

/// <summary>Plays music, ambience and sounds: one music and one ambience at a time, and any number of sounds.</summary>
public sealed partial class AudioManager : MonoSingleton<AudioManager>
{
    private const int FirstSlotCount = 5;

    public AudioItemCollections? audioItemCollections;

    private AudioObject? currentMusicAudioObject;
    private AudioObject? currentAmbientAudioObject;
    private AudioObject?[] currentSoundAudioObjects = new AudioObject?[FirstSlotCount];
    private MusicPlayer? musicPlayer;
    private AmbientZonesPlayer? ambientPlayer;

    public delegate void AudioItemStartedEventHandler(float clipLength);

    public event AudioItemStartedEventHandler? MusicStarted;

    public enum AudioType { Music, Sound, Ambient }

    public AudioItemCollections? AudioItemCollections => audioItemCollections;

    // What these hand out is the caller's to hold: it is not put away to play again, so a holder never reaches a later sound.
    public AudioObject? CurrentMusicAudioObject { get => HandOut(InPlay(currentMusicAudioObject)); set => currentMusicAudioObject = value; }

    public AudioObject? CurrentAmbientAudioObject
    {
        get => HandOut(InPlay(currentAmbientAudioObject));
        set => currentAmbientAudioObject = value;
    }

    /// <summary>The slots. Every sound in them when they are asked for is handed out, as the current music is.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public AudioObject?[] CurrentSoundAudioObjects
    {
        get
        {
            foreach (var slot in currentSoundAudioObjects)
            {
                HandOut(InPlay(slot));
            }

            return currentSoundAudioObjects;
        }

        set => currentSoundAudioObjects = value ?? currentSoundAudioObjects;
    }

    /// <summary>What the ambience plays, asked without taking hold of it.</summary>
    internal string? AmbientItemID => InPlay(currentAmbientAudioObject)?.AudioItemID;

    public MusicPlayer? MusicPlayer => musicPlayer = musicPlayer.IfAlive() ?? GetComponent<MusicPlayer>();

    public AmbientZonesPlayer? AmbientPlayer => ambientPlayer = ambientPlayer.IfAlive() ?? GetComponent<AmbientZonesPlayer>();

    private IEnumerable<AudioObject> Sounds => currentSoundAudioObjects.OfType<AudioObject>().Where(static sound => InPlay(sound) is not null);

    public override void Init()
    {
        base.Init();
        AudioTranscriptManager.Instance();
    }

    public void StopAudioSound(AudioItemID? id)
    {
        for (var i = 0; i < currentSoundAudioObjects.Length && id is not null; i++)
        {
            if (InPlay(currentSoundAudioObjects[i]) is { AudioFinished: false } sound && sound.AudioItemID == id.ID)
            {
                sound.EndAudio();
            }
        }
    }

    /// <summary>The next track follows after a new wait.</summary>
    public void StopAudioMusic()
    {
        MusicPlayer?.SetScheduleRandom();
        Replace(ref currentMusicAudioObject, null);
    }

    public void StopAudioMusicAndNeverPlayAgain()
    {
        MusicPlayer?.SetSchedule(float.MaxValue);
        Replace(ref currentMusicAudioObject, null);
    }

    public void StopAmbientAudio() => Replace(ref currentAmbientAudioObject, null);

    public void PauseAll(bool exceptAmbient) => All(exceptAmbient).ForEach(static sound => sound.Pause());

    public void UnPauseAll(bool exceptAmbient) => All(exceptAmbient).ForEach(static sound => sound.UnPause());

    public void Pause3DAmbientSounds() => SecondaryAmbients().ForEach(static sound => sound.Pause());

    public void UnPause3DAmbientSounds() => SecondaryAmbients().ForEach(static sound => sound.UnPause());

    protected override void OnFrame()
    {
        Sweep(ref currentMusicAudioObject);
        Sweep(ref currentAmbientAudioObject);
        foreach (ref var slot in currentSoundAudioObjects.AsSpan())
        {
            Sweep(ref slot);
        }
    }

    private void Sweep(ref AudioObject? slot)
    {
        if (InPlay(slot) is { AudioFinished: true } finished)
        {
            slot = null;
            Keep(finished);
        }
    }

    private static void Replace(ref AudioObject? current, AudioObject? next)
    {
        InPlay(current)?.EndAudioAndDestroy();
        current = next;
    }

    // A sound that is put away on the shelf is in no slot, whatever a caller has written there.
    private static AudioObject? InPlay(AudioObject? sound) => sound.IfAlive() is { IsKept: false } live ? live : null;

    private static AudioObject? HandOut(AudioObject? sound)
    {
        sound?.HandedOut = true;
        return sound;
    }

    private List<AudioObject> All(bool exceptAmbient) =>
        [.. Sounds, .. new[] { InPlay(currentMusicAudioObject), exceptAmbient ? null : InPlay(currentAmbientAudioObject) }.OfType<AudioObject>()];

    private List<AudioObject> SecondaryAmbients() => [.. Sounds.Where(static sound => sound.IsSecondaryAmbientSound)];
}
