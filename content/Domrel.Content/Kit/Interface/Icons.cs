/*
 * Draws the interface's small pictures with a pen and keeps them as static sprites. Most go
 * through Of, which picks size and colour, to Embossed, which runs the same drawing twice, as
 * shadow and as face; Ripple and Digits go straight to Frames. Coordinates count from the
 * picture's middle, with y upwards. Frames in turn calls Embossed while its own fields are being
 * set, so neither class should read the other's sprites in a field initialiser: they could still
 * be null.
 */
using System.Runtime.CompilerServices;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The signs on buttons, and the pointers. Each is 128 pixels square.</summary>
public static class Icons
{
    /// <summary>
    /// Coordinates in a sign therefore run from -64 to 64.
    /// </summary>
    private const int Size = 128;

    /// <summary>
    /// Bars 15 wide with their middles at -15 and 15, which leaves a gap of 15 between them.
    /// </summary>
    public static readonly Sprite Pause = Of("pause", pen => pen.Fill(Box(15f, 58f, -15f, 0f)).Fill(Box(15f, 58f, 15f, 0f)));

    /// <summary>It points left.</summary>
    public static readonly Sprite Back =
        Of("back", pen => pen.Thick(11f).Line((-4f, 27f), (-31f, 0f), (-4f, -27f)).Line((-28f, 0f), (33f, 0f)));

    /// <summary>It points right.</summary>
    public static readonly Sprite Chevron = Of("chevron", pen => pen.Thick(11f).Line((-16f, 36f), (20f, 0f), (-16f, -36f)), Palette.Brass);

    public static readonly Sprite Question = Of("question", pen => pen.Text("?", 112f, 0f, 3f));

    public static readonly Sprite Plus = Of("plus", pen => pen.Thick(15f).Ticks(4, 0f, 32f));

    /// <summary>
    /// The handle starts about 31 from the lens's middle, at the outer edge of the rim (27 + 4.5),
    /// so it doesn't reach into the glass.
    /// </summary>
    public static readonly Sprite Lens = Of("lens", pen => pen.Thick(9f).Circle(27f, -9f, 9f).Thick(14f).Line((13f, -13f), (36f, -36f)));

    /// <summary>
    /// The wheel comes last because it changes the pen's width.
    /// </summary>
    public static readonly Sprite ClosedBook = Of("closed-book", pen => pen.Thick(5f).Stroke(Box(62f, 80f, 0f, 0f))
        .Line((-19f, 39f), (-19f, -39f)).Line((-6f, 20f), (18f, 20f)).At(6f, -10f, 0f, () => pen.Wheel(16f, 8, 0)));

    public static readonly Sprite OpenBook = Of("open-book", pen =>
    {
        foreach (var x in new[] { -1f, 1f })
        {
            // One page, drawn from the spine round and back to it; x mirrors it for the other. The
            // width must be set to 5 on each round, since the lines of writing leave it at 3.
            pen.Thick(5f).Line((0f, 24f), (x * 16f, 32f), (x * 44f, 32f), (x * 44f, -26f), (x * 16f, -26f), (0f, -34f), (0f, 24f))
                .Thick(3f);
            Array.ForEach([16f, 3f, -10f], y => pen.Line((x * 13f, y), (x * 33f, y)));
        }
    });

    /// <summary>The escapement at rest.</summary>
    public static readonly Sprite Watch = Of("watch", pen => pen.Thick(5f).Circle(46f).Thick(3f).Ticks(12, 33f, 39f)
        .Thick(5f).Line((-14f, 14f), (0f, 0f), (18f, 21f)).Dot(6f));

    /// <summary>The escapement running.</summary>
    public static readonly Sprite Eye = Of("eye", pen =>
    {
        // The arc's centre lies 20 below the middle, and 40 · cos 60° = 20, so its ends are at
        // height 0, about 34.6 to each side. There they meet those of the copy that is turned by
        // half, and the two make the lids.
        pen.Thick(5f).Circle(46f).Thick(4f).Around(2, _ => pen.At(0f, -20f, 0f, () => pen.Arc(40f, -60f, 60f))).Dot(11f);
        // Three lashes for each lid, between the lids and the outer circle.
        pen.Thick(3f).Around(2, _ => Array.ForEach([-32f, 0f, 32f], angle => pen.Line([Pen.OnScale(29f, angle), Pen.OnScale(37f, angle)])));
    }, Palette.Aether);

    /// <summary>
    /// The corners go round the outline: the two at the top, the right of the neck, the two at the
    /// bottom, the left of the neck. The neck is 8 wide.
    /// </summary>
    public static readonly Sprite Hourglass = Of("hourglass", pen => pen.Thick(5f)
        .Stroke(new Outline((-24f, 38f), (24f, 38f), (4f, 0f), (24f, -38f), (-24f, -38f), (-4f, 0f))), Palette.Faded);

    /// <summary>A heap that stands on the picture's lower edge.</summary>
    public static readonly Sprite Sand = Of("sand", pen => pen.Fill(new Outline((-62f, -62f), (62f, -62f), (0f, 62f))), Palette.Glow);

    public static readonly Sprite Ring = Of("ring", pen => pen.Thick(7f).Circle(55f), Color.White);

    public static readonly Sprite Bubble = Of("bubble", pen => pen.Thick(16f).Circle(48f).Dot(14f, -14f, 14f), Color.White);

    /// <summary>Morning at the top, then noon, night and evening.</summary>
    public static readonly Sprite TimesOfDay =
        Of("times-of-day", pen => pen.Thick(2.5f).Around(4, time => pen.At(0f, 33f, 0f, () => _ = time switch
        {
            1 => pen.Dot(8f).Ticks(8, 12f, 17f),
            2 => pen.Thick(6f).Arc(10f, 160f, 360f).Thick(2.5f).Dot(2.5f, 7f, 2f),
            _ => pen.Arc(10f, -90f, 90f).Line((-17f, 0f), (17f, 0f))
                .Line((-5f, time == 0 ? 14f : -5f), (0f, time == 0 ? 19f : -10f), (5f, time == 0 ? 14f : -5f)),
        })).Dot(5f));

    /// <summary>Its tip is the picture's middle.</summary>
    public static readonly Sprite Arrow = Outlined("arrow", new Outline((0f, 0f), (0f, -52f), (14f, -39f), (37f, -37f)));

    /// <summary>The cursor over something that can be worked or taken.</summary>
    public static readonly Sprite Sights = Of("sights", pen => pen.Thick(6f).Circle(26f).Dot(7f).Ticks(4, 26f, 40f), Palette.BrightBrass);

    /// <summary>The tip of the finger is at the middle of the upper edge.</summary>
    public static readonly Sprite Hand = Outlined("hand",
        Box(17f, 78f, 0f, 18f), Box(15f, 44f, 16f, -2f), Box(14f, 42f, 31f, -6f), Box(13f, 38f, 44f, -11f),
        Outline.Rectangle(16f, 48f, 7.5f).Turned(38f).At(-17f, -21f), Outline.Rectangle(59f, 46f, 18f).At(21f, -33f));

    /// <summary>From small and bright to wide and gone.</summary>
    public static IReadOnlyList<Sprite> Ripple { get; } =
        [.. Enumerable.Range(0, 14).Select(frame => Frames.Shaded($"ripple-{frame}", 96, 96, at =>
        Palette.BrightBrass.At(
            (1f - frame / 13f) * Scalar.Clamp01(1.6f - MathF.Abs(Vector2.Distance(at, new(0.5f)) - 0.08f - frame * 0.03f) * 60f))))];

    /// <summary>The strip round a counter's wheel.</summary>
    public static Sprite Digits { get; } = Frames.Whole("digits", Painted.Drawing("interface/digits", 56, 720, pen =>
    {
        // The colour is set before the fill and changed after it: the ground is ivory, the digits
        // ink. The ground is larger than the 56 by 720 picture, so its edges fall outside.
        pen.Color = Palette.Ivory;
        pen.Fill(Outline.Rectangle(60f, 730f)).Color = Palette.Ink;
        // Each digit has a cell 72 high, a tenth of the strip, with 0 at the bottom and 9 at the
        // top: the middle of 0 is at -4.5 · 72 = -324, that of 9 at 324. Code that turns the wheel
        // depends on this order and on the even spacing.
        for (var digit = 0; digit < 10; digit++)
        {
            // The lettering's own 1 looks like a Roman one.
            var y = (digit - 4.5f) * 72f;
            _ = digit == 1
                ? pen.Thick(5f).Line((-9f, y + 11f), (1f, y + 18f), (1f, y - 18f)).Thick(3f).Line((-9f, y - 19f), (11f, y - 19f))
                : pen.Text($"{digit}", 68f, 0f, y + 8f);
        }
    }), 56, 720);

    /// <summary>
    /// Returns the pen so that the width can change within a chain. It holds for what is drawn
    /// afterwards, until something sets it again.
    /// </summary>
    public static Pen Thick(this Pen pen, float width)
    {
        pen.Width = width;
        return pen;
    }

    /// <summary>Raised from its ground: drawn over its own shadow.</summary>
    public static Sprite Embossed(string name, int width, int height, Color color, Action<Pen> draw, [CallerFilePath] string source = "") =>
        Frames.Whole(name, Painted.Drawing($"interface/{name}", width, height, pen =>
        {
            // The shadow goes first, 1 to the right and 2 down, and the face covers it. Since draw
            // runs twice on one pen, it must give the same picture each time: it should set the
            // widths it needs, and put back the colour if it changes it, as Outlined does.
            pen.Color = Palette.Ink.At(0.8f);
            pen.At(1f, -2f, 0f, () => draw(pen)).Color = color;
            draw(pen);
        }, source), width, height);

    /// <summary>
    /// Ivory is no constant and so can't be the parameter's default; null stands for it.
    /// </summary>
    private static Sprite Of(string name, Action<Pen> draw, Color? color = null) =>
        Embossed(name, Size, Size, color ?? Palette.Ivory, draw);

    /// <summary>Ivory in a dark line, to be seen on anything.</summary>
    private static Sprite Outlined(string name, params Outline[] parts) => Of(name, pen =>
    {
        // The colour differs between Embossed's two passes, so it is read from the pen and put
        // back for the fill. All parts are stroked before any is filled, so that the fills cover
        // the lines where parts overlap, and the fingers of the hand run together into one shape.
        var fill = pen.Color;
        pen.Thick(6f).Color = Palette.Ink;
        Array.ForEach(parts, part => pen.Stroke(part));
        pen.Color = fill;
        Array.ForEach(parts, part => pen.Fill(part));
    });

    /// <summary>
    /// The offset is that of the box's middle.
    /// </summary>
    private static Outline Box(float width, float height, float x, float y) => Outline.Rectangle(width, height, 6f).At(x, y);
}
