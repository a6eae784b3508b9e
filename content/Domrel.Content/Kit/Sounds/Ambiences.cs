/*
 * Builds the looping background sound of each place as a recipe on a Track: beds underneath,
 * pulsed or scattered events over them, and InSpace last. Sound.Ambience stores the recipe, which
 * runs when the clip's bytes are first asked for. The field's name becomes the sound's name and
 * seeds its random numbers, so renaming a field alters the recording. Gust is the wind curve
 * behind all of them but Works.
 */
using static Qrv.Domrel.Content.Kit.Resonator;
using static Qrv.Domrel.Content.Kit.Track;

namespace Qrv.Domrel.Content.Kit;

/// <summary>What a place sounds like when nothing happens in it.</summary>
public static class Ambiences
{
    /// <summary>The dead works: a draught in the roof, and timber that settles.</summary>
    public static readonly Sound Wind = Sound.Ambience(24f, 0.35f, s => Gusts(s, 1f)
        .Bed(t => 560f + 170f * Gust(t), 28f, t => 4f * Gust(t) * Gust(t))
        .Pulse(2, (at, _) => s.Rub(at + 5f, 1.1f, Wood, s.Any(170f, 240f), t => 18f + 25f * Swell(t), 0.15f, t => Swell(t) * 0.025f))
            .InSpace(2f, 0.5f));

    /// <summary>The running works: shafts behind the walls, a slow clock, a far hammer.</summary>
    public static readonly Sound Works = Sound.Ambience(16f, 0.35f, s => s
        .Bed(_ => 70f, 2f, t => 2.4f + 0.6f * Wave(t, 8)).Bed(_ => 210f, 5f, t => 1f + 0.5f * Wave(t, 24))
        .Pulse(16, (at, i) => Sounds.Escapement(s, at, i, 0.09f))
            .Pulse(80, (at, _) => s.Strike(at, Iron, 310f, s.Any(0.012f, 0.03f), 0.3f, 1f))
        .Pulse(4, (at, _) => s.Strike(at + 0.5f, Iron, 98f, 0.13f, 2f, 1.2f)).Whoosh(9f, 2.5f, 3200f, 2200f, 0.07f).InSpace(1.8f, 0.5f));

    /// <summary>
    /// The scatter spans 0 to 20 because the loop lasts 20 seconds, so the two change together.
    /// </summary>
    public static readonly Sound Cave = Sound.Ambience(20f, 0.4f, s => s
        .Bed(t => 68f + 8f * Wave(t, 2), 3f, t => 3f + Wave(t, 3)).Bed(t => 240f + 40f * Gust(t), 7f, t => 0.9f * Gust(t))
        .Scatter(0f, 20f, 22, (at, _) => s.Bubble(at, s.Any(700f, 1900f), s.Any(0.04f, 0.3f))).InSpace(4f, 0.6f));

    /// <summary>The mountainside: open wind in the firs, and a stream below.</summary>
    public static readonly Sound Outdoors = Sound.Ambience(24f, 0.4f, s => Gusts(s, 1.5f)
        .Bed(t => 2200f + 900f * Gust(t), 0.6f, t => 0.03f + 0.14f * Gust(t) * Gust(t))
        .Scatter(0f, 24f, 900, (at, _) => s.Bubble(at, s.Any(600f, 2400f), s.Any(0f, 0.012f))).InSpace(1f, 0.5f));

    /// <summary>Outdoors, with birds.</summary>
    public static readonly Sound Morning = Sound.Ambience(20f, 0.35f, s => Gusts(s, 1.2f).Scatter(0f, 20f, 11, (at, _) =>
    {
        // Drawn once for each call and outside the Repeat, so that all notes of one bird share
        // pitch, slur and loudness.
        var (hertz, slur, level) = (s.Any(2600f, 4200f), s.Any(-0.25f, 0.3f), s.Any(0.04f, 0.16f));
        // The cast cuts the draw to a whole number of notes. They start 0.14 s apart and last 0.09
        // s, which leaves a gap of 0.05 s. Each begins 2% of hertz lower: from 3000, the note with
        // i = 2 begins at 2880.
        s.Repeat((int)s.Any(2f, 7f), i => s.Glide(at + i * 0.14f, 0.09f, t => hertz * (1f + slur * t - 0.02f * i), t => Swell(t) * level));
    }).InSpace(1.2f, 0.4f));

    public static Sound Of(Era era) => era == Era.Past ? Works : Wind;

    /// <summary>
    /// The weights add up to 0.48, so with waves between -1 and 1 this stays within 0.02 and 0.98
    /// and is never negative as a level.
    /// </summary>
    private static float Gust(float t) => 0.5f + 0.25f * Wave(t, 2) + 0.16f * Wave(t, 5, 0.3f) + 0.07f * Wave(t, 13, 0.7f);

    /// <summary>
    /// The pitch scales the moving bed only: at a Gust of 0.5 it is centred on 280 for 1 and on 420
    /// for 1.5, while the low bed stays at 70.
    /// </summary>
    private static Track Gusts(Track s, float pitch) =>
        s.Bed(t => (150f + 260f * Gust(t)) * pitch, 2.2f, t => 0.3f + 1.5f * Gust(t)).Bed(_ => 70f, 1.5f, t => 0.6f + Gust(t));
}
