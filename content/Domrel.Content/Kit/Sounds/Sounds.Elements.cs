/*
 * Builds one-shot effects in layers: noise bands, bubbles, crackles, sweeps and struck bodies.
 * Each field gives Sound.Once a length in seconds and a lambda that chains calls on a Track. A
 * layer carries its own start time, so the order of calls in a chain is not the order in which
 * they are heard. Shape functions get t from 0 to 1 over their own layer, not seconds. PowerOn and
 * PowerOff share Spin; Teleport borrows Escapement from the loops.
 */
using static Qrv.Domrel.Content.Kit.Resonator;
using static Qrv.Domrel.Content.Kit.Track;

namespace Qrv.Domrel.Content.Kit;

public static partial class Sounds
{
    public static readonly Sound Steam = Sound.Once(1.8f, 0.6f, s => s
        .Hiss(0f, 1.8f, t => 5000f - 2000f * t, 1f, t => MathF.Sqrt(Burst(t))).Hiss(0f, 1f, _ => 1200f, 2f, Burst));

    /// <summary>
    /// Three bands at 587, 737 and 887 Hz slide up from 94% and reach full pitch at t = 1/6, a
    /// quarter of a second in. A focus of 120 makes noise almost a tone but lets little of it
    /// through, hence the gain of 22.
    /// </summary>
    public static readonly Sound Whistle = Sound.Once(1.6f, 0.6f, s => s.Whoosh(0f, 1.5f, 3000f, 4000f, 0.4f)
        .Repeat(3, i => s.Hiss(
            0f, 1.5f, t => (587f + 150f * i) * (0.94f + 0.06f * MathF.Min(6f * t, 1f)), 120f, t => MathF.Sqrt(Swell(t)) * 22f)));

    public static readonly Sound Drip =
        Sound.Once(0.2f, 0.4f, s => s.Crackle(0f, 4000f, 0.1f).Bubble(0.01f, s.Any(800f, 1400f), 1f), takes: 3);

    public static readonly Sound Splash = Sound.Once(1.4f, 0.75f, s => s.Hiss(0f, 0.9f, t => 2200f - 1200f * t, 0.5f, t => Burst(t) * 3f)
        .Bubble(0.03f, 190f, 1f).Scatter(0.05f, 1.1f, 110, (at, t) => s.Bubble(at, s.Any(400f, 2600f), (1f - t) * s.Any(0f, 0.35f))));

    public static readonly Sound Ignite = Sound.Once(1.5f, 0.7f, s => s.Rustle(0f, 0.15f, 3000f)
        .Hiss(0.1f, 1.3f, t => 130f + 500f * Burst(t), 0.9f, t => Swell(MathF.Sqrt(t)) * 4f)
        .Scatter(0.2f, 1.1f, 24, (at, _) => s.Crackle(at, s.Any(1200f, 4000f), s.Any(0f, 0.4f))));

    public static readonly Sound Spark = Sound.Once(0.45f, 0.55f, takes: 2, make: s => s.Crackle(0f, 3500f, 1f)
        .Scatter(0f, 0.35f, 34, (at, t) => s.Crackle(at, s.Any(2000f, 8000f), (1f - t) * s.Any(0f, 1f))));

    /// <summary>
    /// The short band is the crack and the long one, falling from 600 to 200 Hz, the tail.
    /// </summary>
    public static readonly Sound Shot = Sound.Once(1.2f, 1f, s => s
        .Hiss(0f, 0.12f, _ => 2200f, 0.4f, t => Burst(t) * 6f).Thump(0f, 90f, 1.6f)
            .Hiss(0f, 1.1f, t => 600f - 400f * t, 0.6f, t => Burst(t) * 2.5f));

    /// <summary>
    /// Multiplying the time by t crowds the pieces toward the start: 0.5 s at t = 0.5 becomes 0.25
    /// s. The 1.05 leaves the last ones a little level.
    /// </summary>
    public static readonly Sound Shatter =
        Sound.Once(1.4f, 0.8f, s => s.Hiss(0f, 0.25f, _ => 4500f, 0.6f, t => Burst(t) * 5f).Strike(0f, Glass, 900f, 1f, 0.3f)
        .Scatter(0f, 1f, 55, (at, t) => s.Strike(at * t, Glass, s.Any(1800f, 6000f), (1.05f - t) * s.Any(0.1f, 0.6f), 0.4f)));

    public static readonly Sound Crash =
        Sound.Once(3f, 1f, s => s.Thump(0f, 48f, 3f, 1f).Hiss(0f, 2.9f, _ => 110f, 0.7f, t => Burst(t) * 22f)
        .Scatter(0f, 2.2f, 70, (at, t) => s.Strike(
            at * t, s.Any(0f, 1f) < 0.6f ? Stone : Wood, s.Any(110f, 700f), (1.05f - t) * s.Any(0.2f, 1f))));

    public static readonly Sound Rumble =
        Sound.Once(3.5f, 0.9f, s => s.Hiss(0f, 3.5f, t => 62f + 14f * Wave(t, 6), 1.2f, t => Swell(t) * 14f)
        .Scatter(0.3f, 2.8f, 40, (at, t) => s.Strike(at, Stone, s.Any(200f, 900f), Swell(t) * s.Any(0f, 0.12f))));

    public static readonly Sound Whoosh = Sound.Once(0.7f, 0.55f, s => s.Hiss(0f, 0.7f, t => 250f + 1100f * Swell(t), 1.8f, Swell));

    /// <summary>
    /// The speed rises fast, then levels off: at half time it is already 1 - 0.5³ = 0.875.
    /// </summary>
    public static readonly Sound PowerOn =
        Sound.Once(2.2f, 0.7f, s => Spin(s, t => 1f - MathF.Pow(1f - t, 3f), t => Swell(t * t) + Swell(t) * 0.4f));
    /// <summary>
    /// The speed falls fast at first: at half time 0.25 is left.
    /// </summary>
    public static readonly Sound PowerOff = Sound.Once(2.2f, 0.7f, s => Spin(s, t => MathF.Pow(1f - t, 2f), t => MathF.Sqrt(Burst(t))));

    /// <summary>
    /// The integer division i / 2 is meant: the D5 and A5 pairs are multiplied by 1, 2, 3 and 4, so
    /// the run climbs through their overtones.
    /// </summary>
    public static readonly Sound PortalOpen =
        Sound.Once(3f, 0.6f, s => s.Whoosh(0f, 1.8f, 200f, 2400f, 2f).Pad(0f, 2.6f, Score.Hertz("D3"), 0.15f)
        .Repeat(8, i => s.Strike(0.3f + i * 0.12f, Glass, Score.Hertz(i % 2 == 0 ? "D5" : "A5") * (1 + i / 2), 0.1f, 3f, 1.5f))
            .InSpace(2f, 0.35f));

    /// <summary>A clock runs faster and faster, and strikes.</summary>
    public static readonly Sound Teleport = Sound.Once(4f, 0.8f, s => s
        .Repeat(22, i => Escapement(s, 1.3f * (1f - MathF.Pow(0.87f, i)), i, 0.35f)).Whoosh(0f, 1.7f, 150f, 3200f, 1.5f)
            .Whoosh(1.1f, 1.8f, 1800f, 120f, 1.2f)
        .Thump(1.3f, 55f, 1f, 0.8f).Strike(1.3f, Resonator.Bell, Score.Hertz("D3"), 0.35f, 0.6f, 0.8f).InSpace(2.2f, 0.35f));

    /// <summary>
    /// Expects a speed from 0 to 1, which moves the lowest of six harmonics from 25 to 100 Hz. Rub
    /// divides by its rate, so the constant 8 keeps that above zero when the speed is 0.
    /// </summary>
    private static void Spin(Track s, Func<float, float> speed, Func<float, float> level) => s.Strike(0f, Iron, 260f, 1f, 0.4f)
        .Repeat(6, i => s.Glide(0.03f, 2.1f, t => (25f + 75f * speed(t)) * (i + 1), t => level(t) * 0.5f / (1f + i)))
        .Rub(0.03f, 2f, Iron, 520f, t => 8f + 60f * speed(t), 0.05f, t => level(t) * 0.08f);
}
