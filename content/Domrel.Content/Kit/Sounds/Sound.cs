using System.Runtime.CompilerServices;
using Qrv.Domrel.Core.Audio;
using Qrv.Engine.Audio;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A synthesised sound, named after the field that holds it. It is baked if any content uses it.</summary>
public sealed class Sound
{
    private readonly Kind _kind;
    private readonly float _volume;
    private readonly AudioClip[] _takes;

    private Sound(Kind kind, string name, string file, float seconds, float volume, int takes, Action<Track> make)
    {
        (_kind, Name, Seconds, _volume) = (kind, name, seconds, volume);
        _takes = [.. Enumerable.Range(1, takes).Select(Take)];

        // Kept, as a process may bake many times and with no cache.
        AudioClip Take(int take)
        {
            var recording = new Lazy<byte[]>(() => Record(take, make));
            return new Recipe($"audio/{kind.Prefix}/{name}-{take}.wav", () => recording.Value, () => $"{seconds} {kind}", file, Synthesis)
                .For(new AudioClip());
        }
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>For what takes a bare clip. It comes at full volume.</summary>
    public AudioClip Clip => _takes[0];

    /// <summary>Heard the same from everywhere.</summary>
    public AudioItemID Id => field ??= Enrol(Name, _kind.Template);

    /// <summary>Heard from where it is played.</summary>
    public AudioItemID Placed => field ??= Enrol($"{Name}3D", _kind.Loops ? SoundLibrary.RoomLoop : SoundLibrary.Placed);

    internal static string Synthesis => Path.Combine(Recipe.ThisFolder(), "Synthesis");

    public static implicit operator AudioItemID(Sound sound) => sound.Id;

    /// <summary>Each take is made with other random numbers, and one of them is picked whenever it is played.</summary>
    public static Sound Once(
        float seconds, float volume, Action<Track> make, int takes =
            1, [CallerMemberName] string name = "", [CallerFilePath] string file = "") =>
        new(new("SFX", false, 0.2f, 0f, 0.05f, SoundLibrary.Flat), name, file, seconds, volume, takes, make);

    /// <summary>Like <see cref="Once"/>, but outside the room, and not held up by a pause.</summary>
    public static Sound Interface(
        float seconds, float volume, Action<Track> make, [CallerMemberName] string name = "", [CallerFilePath] string file = "") =>
        new(new("UI", false, 0.2f, 0f, 0f, SoundLibrary.Interface), name, file, seconds, volume, 1, make);

    public static Sound Loop(
        float seconds, float volume, Action<Track> make, [CallerMemberName] string name = "", [CallerFilePath] string file = "") =>
        new(new("LOOP", true, 0.16f, 0.1f, 0.25f, SoundLibrary.Flat), name, file, seconds, volume, 1, make);

    public static Sound Ambience(
        float seconds, float volume, Action<Track> make, [CallerMemberName] string name = "", [CallerFilePath] string file = "") =>
        new(new("AMB", true, 0.16f, 1.5f, 1.5f, SoundLibrary.Ambience), name, file, seconds, volume, 1, make);

    public static Sound Piece(
        float seconds, float volume, Action<Track> make, [CallerMemberName] string name = "", [CallerFilePath] string file = "") =>
        new(new("MUS", false, 0.25f, 0f, 1.5f, SoundLibrary.Music), name, file, seconds, volume, 1, make);

    private byte[] Record(int take, Action<Track> make)
    {
        var track = new Track(Seconds, _kind.Loops, seed: Name.Aggregate(take, (hash, letter) => hash * 31 + letter));
        make(track);
        return track.Encode(_kind.Loudness);
    }

    private AudioItemID Enrol(string name, AudioObject template) => SoundLibrary.Add(_kind.Prefix, name, new AudioItem
    {
        audioObject = template,
        audioItemVolume = _volume,
        loop = _kind.Loops,
        audioSubItems =
            [.. _takes.Select(clip => new AudioSubItem(clip) { SubItemFadeIn = _kind.FadeIn, SubItemFadeOutOnStop = _kind.FadeOut })],
    });

    private sealed record Kind(string Prefix, bool Loops, float Loudness, float FadeIn, float FadeOut, AudioObject Template);
}
