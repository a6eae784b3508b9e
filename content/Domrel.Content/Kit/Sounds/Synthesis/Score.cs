using System.Globalization;

namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// Writes music on a track. A tune is notes such as "Bb5", "C#5:1.5" (beats) and "r" (a rest); chords are one to a bar, such as "Dm F#m A".
/// </summary>
public sealed class Score(Track track, float beatsPerMinute, int beatsPerBar, string chords)
{
    private const float LeadIn = 0.1f;

    private readonly string[] _chords = chords.Split(' ');

    public delegate void Instrument(Track track, float at, float hertz, float level);

    public static Instrument MusicBox => (track, at, hertz, level) => track.Strike(at, Resonator.Tine, hertz, level * 0.6f, softness: 0.9f);

    public static Instrument Harp => (track, at, hertz, level) => track.Pluck(at, hertz, level);

    public static Instrument Bells =>
        (track, at, hertz, level) => track.Strike(at, Resonator.Bell, hertz / 2f, level * 0.4f, softness: 1.3f);

    private float Beat => 60f / beatsPerMinute;

    public static float Hertz(string note) => Hertz(Semitone(note) + 12 * (note[^1] - '0'));

    public Score Tune(Instrument instrument, string notes, float level = 1f, int octaves = 0, int fromBar = 0)
    {
        float beat = fromBar * beatsPerBar;
        foreach (var parts in notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(note => note.Split(':')))
        {
            if (parts[0] != "r")
            {
                Play(instrument, beat, Hertz(parts[0]) * MathF.Pow(2f, octaves), level);
            }

            beat += parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1f;
        }

        return this;
    }

    /// <summary>The figure fills a bar: a digit is a note of the chord, counted up from its root, and a dot is a rest.</summary>
    public Score Arpeggio(Instrument instrument, string figure, int octave, float level)
    {
        for (var bar = 0; bar < _chords.Length; bar++)
        {
            // The last bar only lets its first note ring.
            for (var step = 0; step < (bar == _chords.Length - 1 ? 1 : figure.Length); step++)
            {
                if (figure[step] != '.')
                {
                    Play(instrument, (bar + (float)step / figure.Length) * beatsPerBar, ChordNote(bar, figure[step] - '0', octave), level);
                }
            }
        }

        return this;
    }

    public Score Pads(int octave, float level)
    {
        var bar = beatsPerBar * Beat;
        track.Repeat(
            _chords.Length, i => Array.ForEach([0, 2, 4], note => track.Pad(i * bar, bar * 1.6f, ChordNote(i, note, octave), level)));
        return this;
    }

    private static float Hertz(int semitone) => 440f * MathF.Pow(2f, (semitone - 57) / 12f);

    private static int Semitone(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);

    // Roots from G up go below the octave's C, which keeps the bass within a small range.
    private float ChordNote(int bar, int index, int octave)
    {
        int[] triad = [0, _chords[bar].EndsWith('m') ? 3 : 4, 7];
        var root = Semitone(_chords[bar]);
        return Hertz((root >= 7 ? root - 12 : root) + triad[index % 3] + 12 * (octave + index / 3));
    }

    // No player is exactly on time, and each leans on the first beat.
    private void Play(Instrument instrument, float beat, float hertz, float level) => instrument(
        track, LeadIn + beat * Beat + track.Any(0f, 0.018f), hertz, level * track.Any(0.8f, 1f) * (beat % beatsPerBar == 0f ? 1f : 0.8f));
}
