/*
 * Builds the short sounds of menus, books, bags and writing. Each field passes Sound.Interface a
 * length and a lambda that layers strikes, rustles and sweeps on a Track; Hint instead writes two
 * notes through a Score. Open and close pairs reuse the same materials in a different order or
 * pitch, so change them together.
 */
using static Qrv.Domrel.Content.Kit.Resonator;
using static Qrv.Domrel.Content.Kit.Track;

namespace Qrv.Domrel.Content.Kit;

public static partial class Sounds
{
    public static readonly Sound MenuMove =
        Sound.Interface(0.12f, 0.3f, s => s.Strike(0f, Brass, 1760f, 0.5f, 0.1f).Strike(0f, Wood, 620f, 1f, 0.5f));
    public static readonly Sound MenuConfirm =
        Sound.Interface(0.8f, 0.45f, s => s.Strike(0f, Wood, 440f).Strike(0.03f, Tine, 1175f, 0.5f, 0.3f, 0.9f));
    /// <summary>
    /// The tine is an octave below MenuConfirm's, 587 Hz against 1175.
    /// </summary>
    public static readonly Sound MenuBack =
        Sound.Interface(0.6f, 0.4f, s => s.Strike(0f, Wood, 300f).Strike(0.03f, Tine, 587f, 0.4f, 0.2f, 0.9f));
    /// <summary>
    /// A beat lasts 60 / 380 = 0.16 s, so the second note follows almost at once. Tune does not
    /// read the chord.
    /// </summary>
    public static readonly Sound Hint = Sound.Interface(2f, 0.35f, s => new Score(s, 380f, 4, "D").Tune(Score.MusicBox, "A5 E6"));

    public static readonly Sound Paper = Sound.Interface(0.8f, 0.45f, s => s.Rustle(0f, 0.35f, 2600f).Rustle(0.28f, 0.45f, 2000f, 0.8f));
    public static readonly Sound Page =
        Sound.Interface(0.55f, 0.4f, s => s.Rustle(0f, 0.38f, 2200f).Whoosh(0.15f, 0.35f, 1200f, 400f, 0.7f));
    public static readonly Sound BookOpen =
        Sound.Interface(0.8f, 0.5f, s => s.Strike(0f, Wood, 190f, 0.25f, 0.6f, 1f).Rustle(0.05f, 0.6f, 1700f));
    public static readonly Sound BookClose = Sound.Interface(0.5f, 0.6f, s => s.Rustle(0f, 0.2f, 1700f).Thump(0.17f, 120f, 1f, 0.14f));
    public static readonly Sound BagOpen =
        Sound.Interface(0.5f, 0.4f, s => s.Strike(0f, Brass, 1300f, 0.2f, 0.2f).Rustle(0.03f, 0.4f, 900f));
    public static readonly Sound BagClose =
        Sound.Interface(0.5f, 0.4f, s => s.Rustle(0f, 0.3f, 800f).Strike(0.27f, Brass, 1100f, 0.2f, 0.2f));

    /// <summary>
    /// The last stroke starts by 8 * 0.125 + 0.04 = 1.04 s and lasts at most 0.16 s, so it ends
    /// within the 1.3 s.
    /// </summary>
    public static readonly Sound Scribble = Sound.Interface(1.3f, 0.3f, s => s.Repeat(9, i =>
        s.Whoosh(i * 0.125f + s.Any(0f, 0.04f), s.Any(0.07f, 0.16f), s.Any(2500f, 4500f), s.Any(2500f, 5500f), s.Any(0.5f, 1f))));

    /// <summary>The eye moves to a nearer stage.</summary>
    public static readonly Sound Approach =
        Sound.Interface(0.9f, 0.14f, s => s.Whoosh(0f, 0.9f, 200f, 520f).Rustle(0.1f, 0.5f, 800f, 0.08f));
    public static readonly Sound Withdraw =
        Sound.Interface(0.9f, 0.12f, s => s.Whoosh(0f, 0.9f, 480f, 180f).Rustle(0.1f, 0.5f, 700f, 0.08f));
}
