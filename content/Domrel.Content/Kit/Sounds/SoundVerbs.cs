using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Engine.Audio;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Starting and stopping what is heard. None of these waits for it.</summary>
public static class SoundVerbs
{
    public static Chain Play(this Chain chain, Sound sound) => chain.Then(new PlayAudio { audioItemID = sound });

    /// <summary>From the object, which it follows.</summary>
    public static Chain Play(this Chain chain, Sound sound, Target at) =>
        chain.Then(new PlayAudio { audioItemID = sound.Placed, positionID = at.Id, parentID = at.Id });

    /// <summary>Wherever it was played.</summary>
    public static Chain Stop(this Chain chain, Sound sound) =>
        chain.Then(new StopAudio { audioItemID = sound }).Then(new StopAudio { audioItemID = sound.Placed });

    /// <summary>In place of the track that is playing; the scene's own music goes on after it.</summary>
    public static Chain PlayMusic(this Chain chain, Sound piece) =>
        chain.Then(new PlayAudio { audioType = PlayAudio.AudioTypeEnum.Music, audioItemID = piece });

    public static Chain StopMusic(this Chain chain) => chain.Then(new StopAudio { audioType = StopAudio.AudioTypeEnum.Music });

    /// <summary>Makes these the scene's music from now on.</summary>
    public static Chain ChangeMusic(this Chain chain, params Sound[] pieces) => chain.Then(new MusicPlayerAlbumChange
    {
        album = SceneOf(chain).Album(pieces).Album,
        playMusicImmediately = true,
        randomMusic = true,
    });

    /// <summary>It holds until the eye enters another ambient zone.</summary>
    public static Chain PlayAmbience(this Chain chain, Sound ambience) =>
        chain.Then(new PlayAudio { audioType = PlayAudio.AudioTypeEnum.Ambient, audioItemID = ambience });

    public static Chain StopAmbience(this Chain chain) => chain.Then(new StopAudio { audioType = StopAudio.AudioTypeEnum.Ambient });

    /// <summary>To <see cref="SoundLibrary.HushedMix"/>, say, and back to <see cref="SoundLibrary.NormalMix"/>.</summary>
    public static Chain Mix(this Chain chain, MixerSnapshot snapshot, float seconds = 1f) =>
        chain.Call(SceneOf(chain).Manager<AudioMixerManager>(), nameof(AudioMixerManager.BlendTo), snapshot, seconds);

    /// <summary>Switches an object's movement sounds. Where it was moved to meanwhile is not heard.</summary>
    public static Chain SetAudible(this Chain chain, Target moving, bool audible) =>
        chain.Then(new EnabledAudio { audObjectID = moving.Id, isEnabled = audible, refresh = true });

    private static Scene SceneOf(Chain chain) =>
        chain.Script.Handler.SceneObject.Scene
            ?? throw new ContentException($"{chain.Script.Handler} is in no scene, whose sound it could change");
}
