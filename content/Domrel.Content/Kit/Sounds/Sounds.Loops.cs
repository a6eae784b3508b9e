/*
 * Builds the sounds that repeat without a seam. Each field gives Sound.Loop its length and a
 * lambda that lays Rub or Bed as a steady ground and adds blows, bubbles or crackles with Pulse
 * and Scatter. What lasts the whole loop must end as it begins, so each Wave takes a whole number
 * and rubs and glides span the full length. When a loop's length changes, the lengths written
 * inside its lambda must change with it.
 */
using static Qrv.Domrel.Content.Kit.Resonator;
using static Qrv.Domrel.Content.Kit.Track;

namespace Qrv.Domrel.Content.Kit;

public static partial class Sounds
{
    public static readonly Sound DialLoop = Sound.Loop(1.5f, 0.6f, s => s
        .Pulse(21, (at, _) => s.Strike(at, Brass, s.Any(1380f, 1460f), s.Any(0.6f, 1f), 0.09f).Strike(at, Wood, 380f, 0.25f))
        .Rub(0f, 1.5f, Brass, 620f, _ => 1100f, 0.95f, _ => 0.012f));

    /// <summary>
    /// A roughness of 0.2 keeps the slips nearly regular, which creaks: at 75 a second the gaps are
    /// 10.7 to 16 ms. Above 0.5, Rub also flips the sign of slips at random, which scrapes.
    /// </summary>
    public static readonly Sound LeverLoop = Sound.Loop(1.6f, 0.5f, s => s
        .Rub(0f, 1.6f, Iron, 340f, t => 75f + 22f * Wave(t, 2) + 9f * Wave(t, 5), 0.2f, _ => 0.3f).Bed(_ => 1700f, 1f, _ => 0.9f));

    public static readonly Sound DrawerLoop = Sound.Loop(2f, 0.55f, s => s
        .Rub(0f, 2f, Wood, 165f, _ => 700f, 0.95f, t => 0.3f + 0.08f * Wave(t, 7)).Bed(t => 1100f + 200f * Wave(t, 3), 0.9f, _ => 0.8f));

    /// <summary>Metal in a groove.</summary>
    public static readonly Sound SlideLoop = Sound.Loop(2f, 0.4f, s => s
        .Rub(0f, 2f, Brass, 540f, _ => 1500f, 0.95f, t => 0.1f + 0.02f * Wave(t, 5)).Bed(_ => 2600f, 0.8f, _ => 0.9f));

    public static readonly Sound ChainLoop = Sound.Loop(2f, 0.7f, s => s
        .Pulse(14, (at, _) => s.Strike(at, Iron, s.Any(300f, 380f), 0.7f, 0.3f))
        .Scatter(0f, 2f, 70, (at, _) => s.Strike(at, Iron, s.Any(900f, 2300f), s.Any(0.1f, 0.5f), 0.3f)));

    /// <summary>
    /// Rub draws its gaps from 1 - roughness upward, so roughness must stay below 1 or the gaps
    /// could shrink to nothing. The bed needs a level of 11 because a band as low as 75 Hz passes
    /// little of the noise.
    /// </summary>
    public static readonly Sound StoneLoop = Sound.Loop(2.5f, 0.85f, s => s
        .Rub(0f, 2.5f, Stone, 105f, _ => 260f, 0.98f, t => 0.6f + 0.2f * Wave(t, 9)).Bed(_ => 75f, 1f, _ => 11f)
        .Scatter(0f, 2.5f, 160, (at, _) => s.Crackle(at, s.Any(700f, 3000f), s.Any(0.1f, 0.8f))));

    /// <summary>
    /// The count of 16 is even, so the two pitches still alternate across the seam. The 48 brass
    /// ticks make three to each iron blow.
    /// </summary>
    public static readonly Sound GearLoop = Sound.Loop(2f, 0.65f, s => s
        .Pulse(16, (at, i) => s.Strike(at, Iron, i % 2 == 0 ? 225f : 270f, s.Any(0.6f, 1f), 0.35f, 0.7f))
        .Pulse(48, (at, _) => s.Strike(at, Brass, 930f, s.Any(0.1f, 0.2f), 0.08f)).Bed(_ => 110f, 2f, t => 6f + 2f * Wave(t, 2)));

    public static readonly Sound CartLoop = Sound.Loop(2.4f, 0.85f, s => s
        .Bed(_ => 85f, 1f, _ => 12f).Rub(0f, 2.4f, Iron, 190f, _ => 500f, 0.95f, t => 0.06f + 0.02f * Wave(t, 6))
        .Pulse(3, (at, _) => s.Strike(at, Iron, 150f, 0.8f, 0.5f).Strike(at + 0.17f, Iron, 172f, 0.6f, 0.5f)));

    public static readonly Sound RopeLoop = Sound.Loop(2.4f, 0.5f, s => s
        .Rub(0f, 2.4f, Wood, 290f, t => 42f + 20f * Wave(t, 3), 0.18f, t => 0.6f + 0.35f * Wave(t, 3, 0.1f))
            .Bed(_ => 1400f, 0.7f, _ => 0.35f));

    /// <summary>
    /// Keep the count even, or two like beats would meet at the seam.
    /// </summary>
    public static readonly Sound ClockLoop = Sound.Loop(4f, 0.4f, s => s.Pulse(4, (at, i) => Escapement(s, at, i, 1f)));
    public static readonly Sound PaperLoop = Sound.Loop(2f, 0.35f, s => s.Pulse(6, (at, _) => s.Rustle(at, 0.8f, 2400f)));

    public static readonly Sound SteamLoop = Sound.Loop(3f, 0.4f, s => s
        .Bed(t => 4200f + 300f * Wave(t, 4), 1f, t => 1f + 0.15f * Wave(t, 11)).Bed(_ => 1300f, 3f, _ => 0.7f));

    /// <summary>
    /// Pitches run from 350 to 2800 Hz, evenly over the octaves: a draw of 0.5 gives about 990 Hz.
    /// Cubing the level makes loud bubbles rare: 0.6 becomes 0.22.
    /// </summary>
    public static readonly Sound WaterLoop = Sound.Loop(4f, 0.55f, s => s
        .Scatter(0f, 4f, 650, (at, _) => s.Bubble(at, 350f * MathF.Pow(8f, s.Any(0f, 1f)), MathF.Pow(s.Any(0.2f, 1f), 3f)))
            .Bed(_ => 1500f, 0.5f, _ => 0.3f));

    /// <summary>
    /// The fifth power leaves a few loud cracks among many faint ones: 0.6 becomes 0.08.
    /// </summary>
    public static readonly Sound FireLoop = Sound.Loop(5f, 0.55f, s => s
        .Bed(t => 120f + 30f * Wave(t, 7), 0.8f, t => 2.2f + 0.6f * Wave(t, 3) + 0.4f * Wave(t, 17))
        .Scatter(0f, 5f, 130, (at, _) => s.Crackle(at, s.Any(900f, 5000f), MathF.Pow(s.Any(0.2f, 1f), 5f))));

    // Whole numbers of cycles in the loop's four seconds.
    public static readonly Sound PortalHum = Sound.Loop(4f, 0.4f, s => s
        .Repeat(6, i => s.Glide(0f, 4f, _ => 73.5f * (i + 1) + 0.25f * i, t => (0.7f + 0.3f * Wave(t, i + 1)) / (1f + i)))
        .Bed(t => 1760f + 120f * Wave(t, 1), 30f, _ => 5f).Pulse(5, (at, i) => s.Ring(at, 587f * (2f + i % 3), 2f, 0.05f, attack: 0.4f)));

    /// <summary>
    /// Harmonics of 50 Hz fit the two seconds in whole cycles. The remainder favours the even ones:
    /// 50 Hz gets 0.4, 100 Hz gets 1.4 / 2 = 0.7 and 150 Hz gets 0.4 / 3 = 0.13.
    /// </summary>
    public static readonly Sound DynamoLoop = Sound.Loop(2f, 0.35f, s => s
        .Repeat(9, i => s.Glide(0f, 2f, _ => 50f * (i + 1), _ => (i % 2 + 0.4f) / (1f + i)))
            .Bed(_ => 3000f, 1f, t => 0.1f + 0.1f * Wave(t, 100)));

    /// <summary>
    /// One beat of a clock: brass, then wood 6 ms later. Only whether the beat is even or odd
    /// matters, which gives the tick and the tock. Teleport calls it too, so a change here is heard
    /// in both.
    /// </summary>
    internal static void Escapement(Track s, float at, int beat, float level) =>
        s.Strike(at, Brass, beat % 2 == 0 ? 1180f : 940f, level * 0.6f, 0.12f)
            .Strike(at + 0.006f, Wood, beat % 2 == 0 ? 400f : 330f, level);
}
