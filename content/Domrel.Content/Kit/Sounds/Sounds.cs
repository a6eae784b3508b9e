/*
 * Builds one-shot sounds of mechanisms, doors, bells, handling and steps, and makes others on
 * request. The fields are fixed recipes: Sound.Once takes a length and a lambda that layers calls
 * on a Track, with start times in seconds that tie one layer's end to the next one's blow. Note
 * and Murmur build from their arguments instead, and go through Named, which keeps each result in
 * Made under a name formed from those arguments. Step and Footsteps share Footfall.
 */
using static Qrv.Domrel.Content.Kit.Resonator;
using static Qrv.Domrel.Content.Kit.Track;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The sound effects. Those named "Loop" go on until they are stopped, or for as long as their object moves.</summary>
public static partial class Sounds
{
    public static readonly Sound Tick = Sound.Once(0.12f, 0.45f, s => s.Strike(0f, Brass, s.Any(2000f, 2200f), ring: 0.1f), takes: 3);

    public static readonly Sound Click = Sound.Once(0.2f, 0.6f, takes: 3, make: s => s
        .Strike(0f, Brass, s.Any(1500f, 1700f), 0.4f, 0.08f).Strike(0.022f, Iron, s.Any(850f, 950f), 1f, 0.12f)
            .Strike(0.022f, Wood, 420f, 0.4f));

    /// <summary>
    /// The iron rub ends at 0.10 s, just before the bolt lands at 0.11 s; move them together.
    /// </summary>
    public static readonly Sound Latch = Sound.Once(0.7f, 0.9f, takes: 2, make: s => s
        .Strike(0f, Brass, 1300f, 0.4f, 0.15f).Rub(0.01f, 0.09f, Iron, 780f, _ => 900f, 0.9f, t => Swell(t) * 0.06f)
        .Strike(0.11f, Iron, s.Any(380f, 440f), 1f, 0.45f).Strike(0.11f, Wood, 170f).Strike(0.155f, Brass, 1750f, 0.2f, 0.5f));

    /// <summary>
    /// Three clicks rise from 1250 to 1590 Hz, then a rub grows from 0.25 s until the bolt lands at
    /// 0.5 s. That blow and its thump must stay at the rub's end.
    /// </summary>
    public static readonly Sound Unlock = Sound.Once(1.2f, 0.9f, s => s
        .Repeat(3, i => s.Strike(i * 0.085f, Brass, 1250f + i * 170f, 0.35f, 0.12f))
            .Rub(0.25f, 0.25f, Iron, 430f, _ => 700f, 0.9f, t => t * 0.08f)
        .Strike(0.5f, Iron, 240f, 1f, 0.8f).Thump(0.5f, 85f));

    public static readonly Sound Ratchet = Sound.Once(0.8f, 0.65f, s => s
        .Repeat(9, i => s.Strike(i * 0.065f, Iron, 880f + i * 14f, s.Any(0.6f, 1f), 0.12f).Strike(i * 0.065f, Wood, 310f, 0.3f)));

    public static readonly Sound Clunk = Sound.Once(0.7f, 0.9f, takes: 3, make: s => s
        .Strike(0f, Iron, s.Any(150f, 185f), 1f, 0.7f).Thump(0f, 75f, 1.4f).Strike(0.05f, Iron, 410f, 0.2f, 0.3f));

    /// <summary>
    /// A ring of 5 stretches iron's 0.4 s to 2 s, the length of the sound. The low softness keeps
    /// the high modes strong.
    /// </summary>
    public static readonly Sound Clang = Sound.Once(2f, 0.85f, s => s.Strike(0f, Iron, s.Any(290f, 340f), 1f, 5f, 0.2f), takes: 2);
    public static readonly Sound Thud =
        Sound.Once(0.5f, 0.9f, s => s.Thump(0f, 62f, 2f, 0.35f).Strike(0f, Wood, s.Any(95f, 115f), 1f, 1.6f), takes: 2);
    public static readonly Sound Knock =
        Sound.Once(0.3f, 0.8f, s => s.Strike(0f, Wood, s.Any(190f, 230f)).Thump(0f, 110f, 0.5f, 0.1f), takes: 3);
    public static readonly Sound StoneKnock = Sound.Once(0.4f, 0.8f, s => s.Strike(0f, Stone, s.Any(260f, 320f)).Thump(0f, 70f), takes: 2);

    /// <summary>
    /// The slip rate follows Swell only to 0.8 of its curve, while the level follows all of it. The
    /// low roughness keeps the slips regular enough to creak.
    /// </summary>
    public static readonly Sound Creak = Sound.Once(1.1f, 0.55f, takes: 2, make: s => s
        .Rub(0f, 0.95f, Wood, s.Any(380f, 460f), t => 45f + 130f * Swell(t * 0.8f) + 12f * Wave(t, 5), 0.07f, Swell));

    public static readonly Sound Door = Sound.Once(1.9f, 0.8f, s => s
        .Strike(0f, Iron, 520f, 0.9f, 0.25f).Strike(0.06f, Wood, 140f, 1.3f).Whoosh(0.2f, 1.5f, 120f, 260f, 2f)
        .Rub(0.2f, 1.4f, Wood, 310f, t => 28f + 190f * t * Swell(t) + 9f * Wave(t, 7), 0.08f, t => Swell(t) * 0.4f));

    public static readonly Sound DoorShut = Sound.Once(0.9f, 1f, s => s
        .Whoosh(0f, 0.25f, 150f, 300f, 2f).Thump(0.2f, 60f, 2f, 0.4f).Strike(0.2f, Wood, 105f, 1.3f, 2f)
            .Strike(0.26f, Iron, 560f, 0.4f, 0.3f));

    /// <summary>
    /// The rub ends at 0.1 + 2.3 = 2.4 s, where the closing blow falls. That blow rings 2.4 * 0.4 =
    /// 0.96 s, which just fits the 3.4 s.
    /// </summary>
    public static readonly Sound Gate = Sound.Once(3.4f, 0.95f, s => s
        .Strike(0f, Iron, 170f, 0.7f).Rub(0.1f, 2.3f, Iron, 210f, t => 60f + 70f * Swell(t) + 8f * Wave(t, 9), 0.1f, t => Swell(t) * 0.09f)
        .Hiss(0f, 2.5f, _ => 90f, 1f, t => Swell(t) * 7f)
            .Scatter(0.2f, 2.1f, 30, (at, _) => s.Strike(at, Iron, s.Any(700f, 1500f), 0.09f, 0.3f))
        .Strike(2.4f, Iron, 112f, 1f, 2.4f).Thump(2.4f, 52f, 1.6f, 0.5f));

    public static readonly Sound Slide = Sound.Once(0.8f, 0.6f, s => s
        .Rub(0f, 0.55f, Wood, 240f, _ => 900f, 0.95f, t => Swell(t) * 0.2f).Whoosh(0f, 0.55f, 900f, 1500f).Strike(0.52f, Wood, 180f, 0.9f));

    /// <summary>
    /// Seven partials start 187 Hz apart, from 150 Hz up. The higher ones are shorter and weaker:
    /// the last runs 0.42 s against 0.9 s for the first.
    /// </summary>
    public static readonly Sound Spring = Sound.Once(1f, 0.65f, s => s.Strike(0f, Iron, 700f, 0.7f, 0.15f)
        .Repeat(7, i => s.Glide(
            0f, 0.9f - i * 0.08f, t => (150f + i * 187f) * (1f + 0.05f * Wave(t, 14) + 0.1f * t), t => Burst(t) / (1f + i))));

    /// <summary>
    /// Three turns of seven clicks. Integer division gives the turn and the remainder the click: i
    /// = 8 is the second click of the second turn, at 0.52 + 0.042 = 0.562 s. Each turn's clicks
    /// end after 0.25 s, and the rest is a pause for the hand.
    /// </summary>
    public static readonly Sound WindUp = Sound.Once(1.7f, 0.65f, s => s
        .Repeat(21, i => s.Strike(i / 7 * 0.52f + i % 7 * 0.042f, Brass, 1150f + i * 16f, s.Any(0.6f, 1f), 0.12f)));

    /// <summary>Something runs behind a wall, and comes to rest.</summary>
    public static readonly Sound Mechanism = Sound.Once(2.4f, 0.8f, s => s
        .Repeat(22, i => s.Strike(i * 0.075f, Iron, i % 2 == 0 ? 330f : 470f, 0.3f, 0.2f, 0.9f))
            .Hiss(0f, 1.8f, _ => 130f, 2f, t => Swell(t) * 9f)
        .Strike(1.72f, Iron, 145f).Thump(1.72f, 65f, 1.3f));

    public static readonly Sound Chime = Sound.Once(2.2f, 0.5f, s => s.Strike(0f, Glass, Score.Hertz("A5"), 1f, 5f, 1.2f));
    /// <summary>
    /// The resonator needs its full name, since plain Bell means this field inside the class.
    /// </summary>
    public static readonly Sound Bell = Sound.Once(5f, 0.85f, s => s.Strike(0f, Resonator.Bell, Score.Hertz("D4")));
    public static readonly Sound GreatBell =
        Sound.Once(9f, 1f, s => s.Strike(0f, Resonator.Bell, Score.Hertz("D2"), 1f, 2f, 0.1f).InSpace(3f, 0.3f));

    /// <summary>
    /// Both tunes start at beat 0, so harp and music box sound together. At 460 beats a minute the
    /// four notes begin within about half a second.
    /// </summary>
    public static readonly Sound Success = Sound.Once(3f, 0.6f, s =>
        new Score(s, 460f, 4, "D").Tune(Score.MusicBox, "D5 A5 D6 F#6").Tune(Score.Harp, "D3 A3 F#4 A4", 0.5f));

    /// <summary>It rattles, and does not give.</summary>
    public static readonly Sound Refusal = Sound.Once(0.6f, 0.7f, s => s
        .Repeat(3, i => s.Strike(
            i * 0.11f, Iron, 300f - i * 22f, 1f - i * 0.25f, 0.2f, 0.8f).Strike(i * 0.11f + 0.012f, Wood, 135f, 1f - i * 0.2f)));

    public static readonly Sound PickUp = Sound.Once(0.7f, 0.55f, s => s.Rustle(0f, 0.28f, 1300f).Strike(0.1f, Brass, 1480f, 0.13f, 1.1f));
    public static readonly Sound Place =
        Sound.Once(0.45f, 0.7f, s => s.Strike(0f, Wood, 250f).Strike(0.035f, Brass, 960f, 0.35f, 0.5f), takes: 2);

    /// <summary>
    /// The rub swells until the parts meet at 0.2 s, and the tine answers 0.06 s later.
    /// </summary>
    public static readonly Sound Combine = Sound.Once(1.4f, 0.65f, s => s
        .Rub(0f, 0.2f, Brass, 900f, _ => 800f, 0.9f, t => t * 0.05f).Strike(0.2f, Brass, 740f, 1f, 0.3f)
            .Strike(0.26f, Tine, 1175f, 0.4f, 0.5f));

    public static readonly Sound Step = Sound.Once(0.3f, 0.45f, s => Footfall(s, 0f), takes: 3);
    public static readonly Sound Footsteps = Sound.Once(2.1f, 0.45f, s => s.Pulse(4, (at, _) => Footfall(s, at)));

    /// <summary>One note of the music box, such as "F#5".</summary>
    public static Sound Note(string note) => Named($"Note{note.Replace('#', 's')}", name =>
        Sound.Once(2.2f, 0.6f, s => Score.MusicBox(s, 0f, Score.Hertz(note), 1f), name: name));

    /// <summary>A voice with no words, under a subtitle. A man's is at about 110 Hz, a woman's at 200, a child's at 290.</summary>
    public static Sound Murmur(float seconds, int hertz = 110) =>
        Named(FormattableString.Invariant($"Murmur{hertz}-{seconds * 1000f:0}"), name =>
        Sound.Once(MathF.Max(seconds, 0.5f), 0.7f, s => s.Speak(hertz), name: name));

    /// <summary>
    /// Holds what Note and Murmur have made. Static fields are set in the order they are written,
    /// so a field above this one must not call either of them: this would still be null.
    /// </summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Sound> Made = new();

    /// <summary>
    /// The name alone decides what comes back: a second call with the same name gets the first
    /// sound, whatever its make would do. So a name must hold everything that changes the sound;
    /// 1.5 s at 110 Hz is "Murmur110-1500". Under concurrent calls make may run more than once, but
    /// one result is kept.
    /// </summary>
    private static Sound Named(string name, Func<string, Sound> make) => Made.GetOrAdd(name, make);

    /// <summary>
    /// Heel, ground and a scuff 0.04 s later. The pitches are drawn on each call, so the four steps
    /// of Footsteps differ.
    /// </summary>
    private static void Footfall(Track s, float at) =>
        s.Thump(at, s.Any(80f, 100f), 1f, 0.1f).Strike(at, Stone, s.Any(210f, 270f), 0.35f).Rustle(at + 0.04f, 0.13f, 1700f, 0.4f);
}
