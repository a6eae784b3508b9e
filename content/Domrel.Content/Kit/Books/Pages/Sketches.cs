/*
 * Draws small line pictures with a pen that is handed in, in a frame whose origin is the middle of
 * the picture. Each public method fits Action<Pen>, so it can be passed by name as the plate of a
 * page. Diaries checks whether a sketch is declared in this class, and notes the calling file as
 * its source only when it is not. Nothing is kept between calls; gears, houses and shading are
 * shared through the private helpers, placed by moving the pen's origin or by passing a position.
 */
namespace Qrv.Domrel.Content.Kit;

/// <summary>Drawings for the diary and the chronicle. A sketch stays between -1 and 1 in height, and 1.3 to either side.</summary>
public static class Sketches
{
    /// <summary>
    /// The gears seem to mesh because their teeth are of one size, 0.68 / 20 and 0.4 / 12 both
    /// being about 0.034, and because the centres are 1.09 apart where the radii add up to 1.08.
    /// Change a radius, and the teeth and the distance must follow.
    /// </summary>
    public static void Wheels(Pen pen) =>
        pen.At(-0.35f, -0.15f, 0f, () => Wheel(pen, 0.68f, 20)).At(0.62f, 0.35f, 9f, () => Wheel(pen, 0.4f, 12));

    /// <summary>
    /// Angles run clockwise from XII. The short hand at 238° is 7.9 hours and the long one at 335°
    /// is 55.8 minutes, so the clock shows about five to eight, when it stopped in the chronicle.
    /// </summary>
    public static void Clock(Pen pen) => pen.Circle(0.95f).Circle(0.88f).Ticks(60, 0.82f, 0.88f).Dot(0.04f)
        .Labels(0.67f, 0.19f, "XII", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI")
        .Arrow(Vector2.Zero, Pen.OnScale(0.38f, 238f), 0.14f).Arrow(Vector2.Zero, Pen.OnScale(0.56f, 335f), 0.1f);

    public static void Escapement(Pen pen) => pen.Circle(0.72f, y: -0.22f).Circle(0.65f, y: -0.22f).Circle(0.16f, y: 0.8f)
        .Stroke(Outline.Rectangle(0.2f, 0.14f).At(0f, 0.57f)).At(0f, -0.34f, 0f, () => Wheel(pen, 0.38f, 15))
        .Line((-0.36f, -0.02f), (-0.3f, 0.12f), (0f, 0.26f), (0.3f, 0.12f), (0.36f, -0.02f)).Dot(0.04f, 0f, 0.26f);

    public static void Key(Pen pen) => pen.At(0f, 0f, -20f, () => pen.Circle(0.36f, -0.8f).Circle(0.22f, -0.8f).Line(
        (-0.45f, 0.06f), (1.1f, 0.06f), (1.1f, -0.06f), (1f, -0.06f), (1f, -0.42f), (0.86f, -0.42f), (0.86f, -0.26f), (0.74f, -0.26f),
        (0.74f, -0.42f), (0.6f, -0.42f), (0.6f, -0.06f), (-0.45f, -0.06f)));

    public static void Mountain(Pen pen)
    {
        // The slopes are two lines that end at x = ±0.14, y = 0.35, right on the walls of the
        // tower, so no ridge runs through it.
        pen.Line((-1.2f, -0.85f), (-0.8f, -0.3f), (-0.6f, -0.38f), (-0.14f, 0.35f))
            .Line((0.14f, 0.35f), (0.5f, -0.2f), (0.7f, -0.1f), (1.2f, -0.85f))
            .Line((-0.14f, 0.2f), (-0.14f, 0.72f), (0f, 0.98f), (0.14f, 0.72f), (0.14f, 0.2f)).Circle(0.09f, y: 0.58f);
        House(pen, 0.1f, -0.2f, 0.2f);
        House(pen, -0.35f, -0.55f, 0.24f);
        House(pen, 0.3f, -0.85f, 0.3f);
        Hatch(pen, 9, new(0.52f, -0.28f), new(1.08f, -0.76f));
    }

    public static void Gate(Pen pen)
    {
        pen.Line((-0.95f, -0.9f), (-0.95f, 0.5f), (0f, 0.98f), (0.95f, 0.5f), (0.95f, -0.9f)).Line((-1.2f, -0.9f), (1.2f, -0.9f))
            .Arc(0.5f, -90f, 90f).Arc(0.62f, -90f, 90f).Line((-0.5f, -0.3f), (0.5f, -0.3f));
        foreach (var x in Enumerable.Range(-3, 7).Select(i => i / 6f))
        {
            // Each bar ends on the inner arch of radius 0.5: at x = 0 it reaches 0.5, at x = 1/3
            // about 0.37, and at the outer bars 0. There the difference is nothing, and Max keeps
            // a rounding error from giving the root of a negative number.
            pen.Line((x, -0.9f), (x, MathF.Sqrt(MathF.Max(0.25f - x * x, 0f))));
        }
    }

    /// <summary>
    /// The depth is one shift of (0.45, 0.45): the front corner (0.5, -0.75) goes to (0.95, -0.3),
    /// and the lid's seam follows likewise. A front corner has to move together with its partner.
    /// </summary>
    public static void Box(Pen pen) =>
        pen.Stroke(Outline.Rectangle(1.4f, 0.9f).At(-0.2f, -0.3f)).Line((-0.9f, -0.05f), (0.5f, -0.05f), (0.95f, 0.4f))
        .Line((-0.9f, 0.15f), (-0.45f, 0.6f), (0.95f, 0.6f), (0.95f, -0.3f), (0.5f, -0.75f)).Line((0.5f, 0.15f), (0.95f, 0.6f))
        .Stroke(Outline.Star(8, 0.26f, 0.12f).At(-0.2f, -0.4f));

    public static void Bridge(Pen pen)
    {
        pen.Line((-1.2f, -0.2f), (-0.6f, -0.2f), (-0.5f, -0.55f), (-0.58f, -0.95f)).Line((1.2f, -0.2f), (0.5f, -0.2f), (0.42f, -0.95f))
            .Line((0.6f, -0.2f), (0.6f, 0.7f), (0.8f, 0.98f), (1f, 0.7f), (1f, -0.2f)).Line((0.6f, 0.65f), (-0.25f, 0.5f))
            .Line((0.5f, -0.2f), (-0.3f, 0.45f), (-0.24f, 0.52f), (0.56f, -0.13f));
        Hatch(pen, 7, new(-0.62f, -0.28f), new(-0.62f, -0.85f));
    }

    public static void Compass(Pen pen) =>
        pen.Stroke(Outline.Star(4, 0.95f, 0.18f)).Stroke(Outline.Star(4, 0.6f, 0.16f).Turned(45f)).Circle(0.72f).Ticks(32, 0.66f, 0.72f)
            .Dot(0.04f);

    /// <summary>
    /// The horn's mouth is a circle squeezed to 0.35 of its height, then turned. Its long axis has
    /// to meet the ends of the horn at (0.1, 0.9) and (0.8, 0.1): their middle is (0.45, 0.5), half
    /// their distance 0.53, and their slope -49°.
    /// </summary>
    public static void Phonograph(Pen pen) => pen.Stroke(Outline.Rectangle(1.2f, 0.35f).At(-0.2f, -0.75f))
        .Stroke(Outline.Rectangle(0.7f, 0.24f, 0.08f).At(-0.2f, -0.45f)).Line((0.1f, 0.9f), (-0.1f, 0.3f), (-0.4f, -0.1f), (-0.3f, -0.33f))
        .Line((0.8f, 0.1f), (0.15f, 0.02f), (-0.26f, -0.14f), (-0.22f, -0.33f))
        .Stroke(new Outline(Outline.Circle(0.53f, 48).Points.Select(point => point * new Vector2(1f, 0.35f))).Turned(-49f).At(0.45f, 0.5f));

    /// <summary>
    /// Both ropes leave the pulley at its radius, x = ±0.33. The right one carries the weight; the
    /// left one ends in two loose strands.
    /// </summary>
    public static void Weight(Pen pen) => pen.At(0f, 0.62f, 0f, () => Wheel(pen, 0.33f, 12)).Line((0.33f, 0.62f), (0.33f, -0.15f))
        .Circle(0.07f, 0.33f, -0.2f).Line((0.13f, -0.28f), (0.53f, -0.28f), (0.68f, -0.92f), (-0.02f, -0.92f), (0.13f, -0.28f))
        .Line((-0.33f, 0.62f), (-0.33f, -0.2f), (-0.42f, -0.35f)).Line((-0.33f, -0.2f), (-0.28f, -0.38f));

    /// <summary>
    /// The wheels reach down to -0.57 - 0.22 = -0.79, and so stand on the rail at -0.8.
    /// </summary>
    public static void Cart(Pen pen) => pen.Line((-0.85f, 0.35f), (0.85f, 0.35f), (0.65f, -0.4f), (-0.65f, -0.4f), (-0.85f, 0.35f))
        .Line((-0.7f, 0.35f), (-0.45f, 0.6f), (-0.2f, 0.52f), (0.05f, 0.75f), (0.4f, 0.55f), (0.7f, 0.35f))
            .Line((-1.2f, -0.8f), (1.2f, -0.8f))
        .At(-0.42f, -0.57f, 0f, () => pen.Circle(0.22f).Ticks(6, 0f, 0.22f))
            .At(0.42f, -0.57f, 20f, () => pen.Circle(0.22f).Ticks(6, 0f, 0.22f));

    public static void Stars(Pen pen)
    {
        Vector2[] plough =
            [new(-1.1f, 0.1f), new(-0.7f, 0.4f), new(-0.3f, 0.25f), new(0.1f, 0.05f), new(0.25f, -0.45f), new(0.9f, -0.4f), new(1f, 0.2f)];
        // Going back to the fourth star closes the bowl, and the first three make the handle, so
        // the order of the points matters.
        pen.Line([.. plough, plough[3]]);
        Array.ForEach(plough, star => pen.Fill(Outline.Star(5, 0.11f, 0.045f).At(star.X, star.Y)));
    }

    /// <summary>
    /// Rays are 15° apart, so 6 and 18 would lie along the horizon. Those two and the ones below it
    /// get an empty line, which leaves 11, long and short by turns.
    /// </summary>
    public static void Sunrise(Pen pen) => pen.At(0f, -0.4f, 0f, () => pen.Arc(0.5f, -90f, 90f).Line((-1.2f, 0f), (1.2f, 0f))
        .Around(24, ray => pen.Line(ray is < 6 or > 18 ? [Vector2.UnitY * 0.62f, Vector2.UnitY * (ray % 2 == 0 ? 1.15f : 0.9f)] : [])));

    private static void Wheel(Pen pen, float radius, int teeth) =>
        pen.Stroke(Outline.Teeth(radius, teeth)).Circle(radius * 0.68f).Circle(radius * 0.16f).Ticks(5, radius * 0.16f, radius * 0.68f);

    /// <summary>
    /// The position is the middle of the base and size is half the width, so 0.3 gives a house 0.6
    /// wide and 0.36 high.
    /// </summary>
    private static void House(Pen pen, float x, float y, float size) => pen.At(x, y, 0f, () => pen
        .Line((-size, size * 0.6f), (0f, size * 1.2f), (size, size * 0.6f), (size, 0f), (-size, 0f), (-size, size * 0.6f))
        .Dot(size * 0.1f, -size * 0.45f, size * 0.35f).Dot(size * 0.1f, size * 0.45f, size * 0.35f));

    /// <summary>
    /// Needs at least two strokes, as the step divides by strokes - 1. Both ends get a mark: nine
    /// strokes lie at 0, 1/8 and so on to 1.
    /// </summary>
    private static void Hatch(Pen pen, int strokes, Vector2 from, Vector2 to)
    {
        for (var i = 0; i < strokes; i++)
        {
            var at = Vector2.LerpClamped(from, to, i / (strokes - 1f));
            pen.Line([at, at - new Vector2(0.14f, 0.1f)]);
        }
    }
}
