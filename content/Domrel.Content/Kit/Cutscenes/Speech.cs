using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Engine.Audio;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Spoken lines. Nobody records them: each is a murmur that lasts as long as its subtitle takes to read.</summary>
public static class Speech
{
    private const float LettersPerSecond = 14f;

    public static AudioSource Voice(SceneObject speaker)
    {
        var source = speaker.Emits(Sounds.Murmur(2f), volume: 0.7f, reach: 40f);
        (source.Loops, source.PlaysOnActivation) = (false, false);
        return source;
    }

    /// <summary>The chain waits for the line; the player need not.</summary>
    public static Chain Say(this Chain chain, AudioSource voice, string english, string czech) => chain.Then(new SubtitleDabbing
    {
        localKey = Texts.Of(english, czech),
        audioClip = MurmurFor(english),
        czechAudioClip = MurmurFor(czech),
        audioSource = voice.Id(),
    });

    private static AudioClip MurmurFor(string text) => Sounds.Murmur(MathF.Ceiling(text.Length / LettersPerSecond) + 1f).Clip;
}
