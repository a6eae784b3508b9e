/*
 * Models the map room's furniture, cards, tiles and machine parts in code, by joining simple
 * solids with + and giving them materials or engraved faces. Pen callbacks draw the faces, in
 * metres from the middle of the sheet, and DrawLand supplies the same kind of landscape to the
 * globe, the wall tiles and the valley sheets. The front of an upright piece looks along negative
 * Z, so details are laid on with small negative offsets. The shape methods keep no state, but
 * several sizes must agree with the wall layout in MapRoomChapter.
 */
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Particles;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Chapters.MapRoom;

/// <summary>The maps, cards and machines of the map room.</summary>
internal static class MapRoomShapes
{
    /// <summary>
    /// The wall sets its tiles 0.23 by 0.2 apart, so these sizes leave a joint of 1 cm both ways.
    /// </summary>
    public const float TileWidth = 0.22f;
    public const float TileHeight = 0.19f;

    /// <summary>
    /// Static fields are set in the order they are written, so the palette stands above the
    /// surfaces whose pens use it.
    /// </summary>
    private static readonly Color Ink = Color.FromRgb(0x3A2A1C);
    private static readonly Color Parchment = Color.FromRgb(0xE8D9B0);
    private static readonly Color River = Color.FromRgb(0x4A6E8E);
    private static readonly Color Road = Color.FromRgb(0x8A4A26);
    private static readonly Color Forest = Color.FromRgb(0x5C7448);
    private static readonly Color Stain = Color.FromRgb(0x8A6A3C);
    private static readonly Color Mahogany = Color.FromRgb(0xB0705A);

    /// <summary>
    /// A leaf of the map chests, reaching to the right from its hinge: mahogany with two fielded panels, a brass card frame
    /// on the upper one, brass corner plates and a drop handle.
    /// </summary>
    public static Shape ChestDoor(float width, float height)
    {
        const float Board = 0.028f, Margin = 0.06f, Gap = 0.05f;
        var (face, middle) = (-Board / 2f, width / 2f);
        // Two margins, two panels and the gap add up to the leaf's height: a leaf 1 m high gives
        // (1 - 0.12 - 0.05) / 2 = 0.415 for each panel.
        var (panelWidth, panelHeight) = (width - (2f * Margin), (height - (2f * Margin) - Gap) / 2f);
        // The board is 6 mm narrower than the leaf and centred in it, which leaves 3 mm free at
        // the hinge and 3 mm where two leaves meet.
        var board = Box(width - 0.006f, height, Board, 0.005f).At(middle, 0f, 0f);
        // The smaller field is set 8 mm forward on its panel; half its depth added, its front
        // comes 6 mm before the panel's own.
        var panels = (Box(panelWidth, panelHeight, 0.014f, 0.004f) + Box(panelWidth - 0.06f, panelHeight - 0.06f, 0.01f, 0.003f).At(0f, 0f, -0.008f))
            .Row(2, y: panelHeight + Gap).At(middle, 0f, face - 0.004f);
        var wood = (board + panels + MeetingStrip(width, height, Board)).Of(DarkWood).Tinted(Mahogany);
        // The card is half a millimetre thinner than the frame and pushed back by half of that, so
        // their backs are flush and the brass stands 0.5 mm before the paper.
        var cardFrame = Extrusion(Outline.Rectangle(0.16f, 0.07f, 0.006f), 0.006f, 0.002f, Outline.Rectangle(0.13f, 0.045f)).Of(Brass)
            + Box(0.13f, 0.045f, 0.0055f, 0f).At(0f, 0f, 0.00025f).Of(Paper).Tinted(Parchment);
        var corner = Extrusion(new Outline((0f, 0f), (0.06f, 0f), (0.06f, 0.014f), (0.014f, 0.014f), (0.014f, 0.06f), (0f, 0.06f)), 0.004f, 0.001f)
            + Rivet(0.004f).At(0.007f, 0.007f, -0.003f);
        var (cornerX, cornerY) = ((width / 2f) - 0.006f, (height / 2f) - 0.006f);
        // The plate is drawn once, for the lower left corner, and scaling by -1 in X, Y or both
        // mirrors it into the other three.
        var corners = corner.At(-cornerX, -cornerY, 0f) + corner.Scaled(-1f, 1f, 1f).At(cornerX, -cornerY, 0f)
            + corner.Scaled(1f, -1f, 1f).At(-cornerX, cornerY, 0f) + corner.Scaled(-1f, -1f, 1f).At(cornerX, cornerY, 0f);
        // At 4.5 cm from the free edge the handle sits on the 6 cm margin beside the panels, away
        // from the hinge.
        var handle = (Rivet(0.01f).Row(2, y: 0.09f) + Bent(0.005f, new(0f, 0.045f, -0.008f), new(0f, 0.045f, -0.024f), new(0f, -0.045f, -0.024f),
            new(0f, -0.045f, -0.008f))).At(width - 0.045f, 0f, face - 0.004f);
        // The field's front lies at face - 0.017, so the card frame's centre at face - 0.018 keeps
        // it standing out of the wood; the offset depends on the panel depths above.
        return wood + (cardFrame.At(middle, (panelHeight + Gap) / 2f, face - 0.018f) + corners.At(middle, 0f, face - 0.002f) + handle).Of(Brass);
    }

    /// <summary>
    /// The spark's alpha is the square of 1 minus twice the distance from the middle: 1 at the
    /// centre, 0.25 halfway out and 0 from the edge's midpoint on. The clamp keeps the corners at
    /// 0, where the square of a negative number would light them again.
    /// </summary>
    private static readonly Material Spark = new(Shaders.Glow)
    {
        Name = "puck-spark",
        Address = "materials/puck-spark",
        MainTexture = Painted.Texture("puck-spark", 32, 32, at =>
            Color.FromRgb(0xFFD890) with { A = MathF.Pow(Scalar.Clamp01(1f - (2f * Vector2.Distance(at, new Vector2(0.5f)))), 2f) }),
    };

    private static readonly Surface PunchFace = Paper.Engraved("punch-card", 0.5f, 0.36f, pen =>
        {
            (pen.Color, pen.Width) = (Color.FromRgb(0xC4B48A), 0.002f);
            pen.Fill(Outline.Rectangle(0.5f, 0.36f)).Color = Color.FromRgb(0x9A3A2A);
            for (var i = 0; i < MapRoomChapter.Columns * MapRoomChapter.Rows; i++)
            {
                // The holes follow the wall's numbering, from the top left and row by row. The
                // division is between integers and gives the row: hole 7 is in column 2 of row 1,
                // at x = 0, y = 0.045.
                pen.Circle(0.016f, ((i % MapRoomChapter.Columns) - 2) * 0.1f, (1.5f - (i / MapRoomChapter.Columns)) * 0.09f);
            }

            pen.Border(0.48f, 0.34f);
        }, depth: 0f, pixels: 512);

    private static readonly Surface CardBack = Paper.Engraved("card-back", 0.13f, 0.19f, pen =>
        {
            (pen.Color, pen.Width) = (Color.FromRgb(0x2E4A5E), 0.003f);
            pen.Fill(Outline.Rectangle(0.13f, 0.19f)).Color = Color.FromRgb(0xD8C898);
            // Eight strokes at 45 degree steps make a star, which starts inside the circle's
            // radius of 0.02 and so crosses it.
            pen.Border(0.11f, 0.17f).Around(8, k => pen.At(0f, 0f, k * 45f, () => pen.Line((0f, 0.015f), (0f, 0.05f)))).Circle(0.02f);
        }, depth: 0f, pixels: 256);

    // His survey of the valley over the stations: the river, the road that the gun reopens, and the villages on it.
    private static readonly Surface Survey = Paper.Engraved("valley-survey", 3f, 1f, pen =>
        {
            pen.Color = Parchment;
            pen.Fill(Outline.Rectangle(3f, 1f)).Color = Ink;
            pen.Width = 0.006f;
            pen.Border(2.92f, 0.92f).Text("DOMREL", 0.09f, -1.2f, 0.34f);
            pen.Color = River;
            // Two sines of unequal pace keep the river from looking regular, and a little noise
            // roughens its banks. Its 61 points run from -1.4 to 1.36, inside the border.
            pen.Line(Enumerable.Range(0, 61).Select(i => new Vector2(-1.4f + (i * 0.046f), (0.1f * MathF.Sin(i * 0.17f)) + (0.05f * MathF.Sin(i * 0.53f)) - 0.2f + (0.015f * Noise.Spread(i, 1)))));
            (pen.Color, pen.Width) = (Road, 0.008f);
            pen.Line(Enumerable.Range(0, 41).Select(i => new Vector2(-1.2f + (i * 0.06f), RoadAt(i))));
            (pen.Color, pen.Width) = (Forest, 0.004f);
            for (var i = 0; i < 14; i++)
            {
                var (x, y) = (-1.3f + (i * 0.2f), -0.34f + (0.05f * Noise.Spread(i, 2)));
                pen.Line((x - 0.03f, y), (x, y + 0.06f), (x + 0.03f, y));
            }

            pen.Color = Ink;
            // The villages use the road's own formula for both coordinates, so they stay on it if
            // RoadAt changes; point 5 lies at x = -0.9. A change to the road's start or step must
            // be made here too.
            Array.ForEach([5, 16, 27, 37], i => pen.Dot(0.022f, -1.2f + (i * 0.06f), RoadAt(i)).Circle(0.04f, -1.2f + (i * 0.06f), RoadAt(i)));
            pen.At(1.25f, 0.25f, 0f, () => pen.Circle(0.09f).Arrow(new(0f, -0.07f), new(0f, 0.08f), 0.025f).Text("N", 0.04f, 0f, 0.12f));
        }, depth: 0f, pixels: 1024);

    // A sheet of the passes: the ridges as he drew them, with the heights beside.
    private static readonly Surface Passes = Paper.Engraved("passes-chart", 0.7f, 0.5f, pen =>
        {
            pen.Color = Parchment;
            pen.Fill(Outline.Rectangle(0.7f, 0.5f)).Color = Ink;
            pen.Width = 0.003f;
            pen.Border(0.66f, 0.46f);
            for (var ridge = 0; ridge < 4; ridge++)
            {
                var y = -0.14f + (ridge * 0.08f);
                // The absolute value turns each dip into a peak, so that no ridge falls below its
                // base line; the ridge number in the noise gives the four of them different
                // outlines.
                pen.Line(Enumerable.Range(0, 13).Select(i => new Vector2(-0.3f + (i * 0.05f), y + (0.05f * MathF.Abs(Noise.Spread(i, ridge, 3))))));
            }

            pen.Text("1871", 0.035f, 0.22f, -0.19f);
        }, depth: 0f);

    // Metres above the survey's middle at the road's I-th point.
    private static float RoadAt(int i) => (0.09f * MathF.Cos(i * 0.3f)) + (0.03f * MathF.Sin(i * 0.71f)) + 0.08f;

    public static Shape ValleySurvey() => Fittings.Framed(3f, 1f, Survey);

    // Under the past's lanterns white paper burns out; the charts are held a shade below white.
    private const float LampLitPaper = 0.8f;

    public static Shape PassesChart() => Fittings.Framed(0.7f, 0.5f, Passes).Shaded(LampLitPaper);

    /// <summary>
    /// The hoop's 0.27 below the ball's centre at 0.95 comes to 0.68, just where the turned stand
    /// ends, so these three numbers change together.
    /// </summary>
    public static Shape Globe() => Lathe((0.22f, 0f), (0.06f, 0.05f), (0.04f, 0.6f), (0.1f, 0.68f)).Of(DarkWood)
        + Ball(0.24f).At(0f, 0.95f, 0f).Faced(Paper.Engraved("globe", 1f, 0.5f, pen => DrawLand(pen, 1f, 0.5f), depth: 0f, pixels: 256)).Of(Paper)
        + Hoop(0.27f, 0.012f).Turned(y: 90f).At(0f, 0.95f, 0f).Of(Brass);

    /// <summary>
    /// Six rolls stand in two rows of three: i % 3 gives the place in the row and the integer i / 3
    /// the row. They lean from -15 to 15 degrees; roll 4 stands at x = -0.02, z = 0.06 and leans 9.
    /// </summary>
    public static Shape Rolls() => Furniture.Barrel(0.28f, 0.7f)
        + Many(6, i => Cylinder(0.035f, 1.1f).Of(Paper).Turned(z: 6f * (i - 2.5f)).At(-0.12f + (i % 3 * 0.1f), 0.3f, -0.06f + (i / 3 * 0.12f)));

    public static Shape Shelves(bool isPast) => Furniture.Shelves(1.5f, 2.1f, isPast ? 3 : 5, Clutter.Charts, bays: 4, spacing: 0.3f);

    /// <summary>A stiff card with rounded corners, lying in the plane of the board.</summary>
    public static Shape PunchCard() => Extrusion(Outline.Rectangle(0.54f, 0.4f, 0.02f), 0.004f).Of(Paper)
        + Sheet(0.5f, 0.36f).At(0f, 0f, -0.0025f).Faced(PunchFace);

    /// <summary>
    /// The nine bars are spread by eighths of the width, with the outer two exactly on its edges;
    /// the rails reach 1 cm past them on either side.
    /// </summary>
    public static Shape Grille(float width, float height) => (Many(9, i => Cylinder(0.006f, height).At((i - 4) * width / 8f, -height / 2f, 0f))
        + Box(width + 0.02f, 0.02f, 0.02f).Row(2, y: height)).Of(Iron);

    /// <summary>Face down it shows its back; turned about Y it shows its sign.</summary>
    public static Shape PlayingCard(string sign) => Box(0.15f, 0.21f, 0.008f, 0.003f).Of(Paper)
        + Sheet(0.13f, 0.19f).At(0f, 0f, -0.0045f).Faced(CardBack)
        + Sign(sign, 0.05f, Road).Turned(y: 180f).At(0f, 0f, 0.0045f);

    /// <summary>
    /// Each tile draws the whole wall map, shifted by the tile's own place so that its part falls
    /// on the face; together the tiles show one picture. Tile 7 is centred at (0, 0.1), tile 15 at
    /// (-0.46, -0.3). The steps 0.23 and 0.2 repeat the chapter's tile pitch, and the picture
    /// breaks at the joints if they differ.
    /// </summary>
    public static Shape MapTile(int tile, bool ringed)
    {
        var (x, y) = (((tile % MapRoomChapter.Columns) - 2) * 0.23f, (1.5f - (tile / MapRoomChapter.Columns)) * 0.2f);
        var face = Plaster.Engraved($"map-tile-{tile + 1}", TileWidth, TileHeight, pen => pen.At(-x, -y, 0f, () =>
        {
            DrawWallMap(pen);
            // The pen is still shifted here, so a ring at (x, y) lands in the middle of the tile,
            // over the finished map.
            if (ringed)
            {
                (pen.Color, pen.Width) = (Color.FromRgb(0xB02A1E), 0.006f);
                pen.Circle(0.06f, x, y);
            }
        }), depth: 0.0004f, pixels: 256);
        return Box(TileWidth, TileHeight, 0.03f, 0.004f).Faced(face).Of(Plaster);
    }

    /// <summary>
    /// Four strips, 5 and 6 cm long by turns, lie along the tile's lower edge. The noise is keyed
    /// by tile and strip, so the heaps differ from tile to tile.
    /// </summary>
    public static Shape Shards(int tile) => Many(4, k => Box(0.05f + (0.01f * (k % 2)), 0.012f, 0.03f, 0.003f)
        .Turned(z: 20f * Noise.Spread(tile, k), y: 40f * k).At(-0.07f + (k * 0.045f), -0.085f, -0.01f)).Of(Plaster).Shaded(0.8f);

    /// <summary>A disc with an elbow of groove from one side to another, for the puck to take.</summary>
    public static Shape PathPiece(Vector3 from, Vector3 to) => Disc(0.075f, 0.02f).Of(Stone)
        + Tube(0.01f, from * 0.075f, Vector3.Zero, to * 0.075f).At(0f, 0f, -0.012f).Of(Brass);

    public static Shape Plunger() => Block(0.05f, 0.04f, 0.03f).Of(Steel) + Cylinder(0.008f, 0.08f).Turned(z: 90f).At(-0.06f, 0f, 0f).Of(Iron)
        + Ball(0.02f).At(-0.1f, 0f, 0f).Enamelled(Red);

    /// <summary>
    /// The same disc serves for the puck waiting at the launcher, the one in the cup and both
    /// templates, so they can take each other's place unnoticed. It sits 1 cm forward to stand
    /// clear of the groove.
    /// </summary>
    public static Shape Puck() => Disc(0.028f, 0.014f, bevel: 0.004f).At(0f, 0f, -0.01f).Of(Brass);

    /// <summary>A sliding puck, or one that is thrown out through a hole and falls.</summary>
    public static SceneObject PuckTemplate(string kind, bool ejected)
    {
        var template = SceneObject.CreateTemplate($"Puck {kind}");
        template.Address = $"templates/map-puck-{kind}";
        template.Show(Puck());
        // Only the thrown puck gets a body and gravity; the sliding one is left without, so that
        // physics can't pull it off its road.
        if (ejected)
        {
            template.Add(new RigidBody { UseGravity = true, Mass = 0.2f });
            // The radius repeats that of the disc in Puck and must follow it.
            template.Add(new SphereCollider { Radius = 0.028f });
            template.Add(new EjectedPuck { ejectWorldVector = Vector3.Back });
        }

        return template;
    }

    /// <summary>
    /// World space leaves the sparks where they were shed while the puck moves on. At 40 a second,
    /// living 0.2 to 0.5 seconds, about 14 are alight at a time. The component is returned, not its
    /// object, because the wall game's trail field takes it directly.
    /// </summary>
    public static ParticleSystem Trail()
    {
        var template = SceneObject.CreateTemplate("Puck trail");
        template.Address = "templates/map-puck-trail";
        return template.Add(new ParticleSystem
        {
            Material = Spark,
            PlaysOnActivation = true,
            Duration = 1.2f,
            EmissionRate = 40f,
            Space = ParticleSpace.World,
            Shape = new EmitterShape { Radius = 0.01f },
            Lifetime = new ValueRange(0.2f, 0.5f),
            Speed = new ValueRange(0.01f, 0.05f),
            Size = new ValueRange(0.006f, 0.014f),
            ColorOverLife = new Gradient(new(0f, Color.White), new(1f, Color.White with { A = 0f })),
        });
    }

    public static Shape StampHead() => Cylinder(0.03f, 0.06f).Protruding().Of(Steel) + Disc(0.04f, 0.012f).At(0f, 0f, -0.06f).Of(Brass)
        + Fittings.Knob(0.022f).At(0f, 0f, -0.075f).Enamelled(Red);

    /// <summary>
    /// One leg is mirrored to both sides and then front and back to make four, and one wheel is
    /// mirrored to make the pair, so a change to either holds for its copies.
    /// </summary>
    public static Shape GunCarriage() =>
        (Box(0.7f, 0.12f, 0.5f).At(0f, 0.45f, 0f) + Block(0.08f, 0.45f, 0.08f).At(0.28f, 0.2f, 0.18f).BothSides().FrontAndBack()).Of(DarkWood)
        + (Fittings.HandWheel(0.2f, 6).Turned(y: 90f).At(0.38f, 0.2f, 0f).BothSides() + Block(0.1f, 0.4f, 0.1f).At(0f, 0.7f, 0f)).Of(Iron);

    /// <summary>It points along Z, at the wall.</summary>
    public static Shape GunBarrel() => Lathe((0.09f, 0f), (0.08f, 0.1f), (0.06f, 0.7f), (0.07f, 0.78f), (0.04f, 0.8f))
            .Protruding().Turned(y: 180f).At(0f, 0f, -0.2f).Of(Brass)
        + Cylinder(0.03f, 0.3f).Turned(z: 90f).At(-0.15f, 0f, 0f).Of(Iron);

    /// <summary>
    /// The backing is 1 cm larger all round, and its top lies 1 mm under the sheet, so that the two
    /// faces don't flicker through each other.
    /// </summary>
    public static Shape ValleySheet(float width, float depth) => Sheet(width, depth).Lying().Faced(
        Paper.Engraved("valley", width, depth, pen => DrawLand(pen, width, depth), depth: 0f, pixels: 1024))
        + Box(width + 0.02f, 0.006f, depth + 0.02f).At(0f, -0.004f, 0f).Of(Paper);

    /// <summary>
    /// Two sheets lie back to back, 2 mm apart, so that there is something to see from either side.
    /// The lower one is turned about Z, which puts its left edge under the right edge of the upper.
    /// Seed 7 gives this half other land than the main sheet, which takes the default of 1.
    /// </summary>
    public static Shape ValleyFold(float width, float depth) => Sheet(width, depth).Lying().Faced(
        Paper.Engraved("valley-fold", width, depth, pen => DrawLand(pen, width, depth, seed: 7), depth: 0f, pixels: 512))
        + Sheet(width, depth).Lying().Turned(z: 180f).At(0f, -0.002f, 0f).Faced(
            Paper.Engraved("valley-fold-back", width, depth, pen => DrawFoldBack(pen, width, depth), depth: 0f, pixels: 512));

    /// <summary>A doctor's bag on a stem, to be slid over the map.</summary>
    public static Shape Token() => Cylinder(0.03f, 0.01f).Of(Brass) + Cylinder(0.008f, 0.05f).At(0f, 0.01f, 0f).Of(Brass)
        + Box(0.06f, 0.04f, 0.03f, 0.008f).At(0f, 0.08f, 0f).Enamelled(Color.FromRgb(0x3A2418)) + Hoop(0.014f, 0.004f).At(0f, 0.105f, 0f).Of(Brass);

    public static Shape LogPage(int day, string sign) => Sheet(0.3f, 0.22f).Faced(Paper.Engraved($"log-day-{day}", 0.3f, 0.22f, pen =>
    {
        (pen.Color, pen.Width) = (Parchment, 0.003f);
        pen.Fill(Outline.Rectangle(0.3f, 0.22f)).Color = Ink;
        pen.Border(0.28f, 0.2f).Text($"{day}", 0.07f, -0.08f, 0.02f).Text(sign, 0.09f, 0.06f, 0.02f).Line((-0.12f, -0.06f), (0.12f, -0.06f));
    }, depth: 0f, pixels: 256));

    /// <summary>
    /// Runs afresh for every tile, so it must draw the same map each time or the river and road
    /// won't meet across the joints. The land measures 5 x 0.23 = 1.15 by 4 x 0.2 = 0.8, the whole
    /// tiled field; the larger fill leaves paper beyond it.
    /// </summary>
    private static void DrawWallMap(Pen pen)
    {
        pen.Color = Parchment;
        pen.Fill(Outline.Rectangle(1.3f, 0.9f));
        DrawLand(pen, 1.15f, 0.8f);
    }

    /// <summary>
    /// The back of the folded half, which lies over the plan until it is opened: ruled like the plan, with the works' sign in a
    /// cartouche, a scale and a north point, and worn where hands have turned it.
    /// </summary>
    private static void DrawFoldBack(Pen pen, float width, float depth)
    {
        pen.Color = Parchment;
        pen.Fill(Outline.Rectangle(width, depth));

        // Browned along the edges and at the corners that were held, and foxed here and there.
        (pen.Color, pen.Width) = (Stain with { A = 0.2f }, width * 0.06f);
        // The line runs 2.5 % of the width inside the edge and is 6 % wide, so it reaches just
        // past the paper and leaves no clean rim.
        pen.Stroke(Outline.Rectangle(width - (width * 0.05f), depth - (width * 0.05f)));
        pen.Color = Stain with { A = 0.28f };
        // The dots are centred on the two left corners themselves, so only a quarter of each falls
        // on the paper.
        Array.ForEach([(-1f, -1f), (-1f, 1f)], corner => pen.Dot(width * 0.13f, corner.Item1 * width * 0.5f, corner.Item2 * depth * 0.5f));
        for (var i = 0; i < 9; i++)
        {
            // Strength, size and the two coordinates take different noise keys, 71 to 74, so that
            // they vary independently of one another.
            pen.Color = Stain with { A = 0.2f + (0.25f * Noise.Hash(i, 71)) };
            pen.Dot(width * (0.006f + (0.012f * Noise.Hash(i, 72))), width * 0.42f * Noise.Spread(i, 73), depth * 0.45f * Noise.Spread(i, 74));
        }

        // A ring where a cup once stood, and the crease of an old fold across the middle.
        (pen.Color, pen.Width) = (Stain with { A = 0.35f }, width * 0.01f);
        pen.Circle(width * 0.11f, width * 0.16f, -depth * 0.3f);
        (pen.Color, pen.Width) = (Stain with { A = 0.3f }, width * 0.005f);
        pen.Line((-width / 2f, depth * 0.02f), (-width * 0.1f, depth * 0.012f), (width / 2f, depth * 0.018f));

        // The plan's rules, and in the middle the works in a cartouche.
        (pen.Color, pen.Width) = (Ink, width * 0.008f);
        pen.Border(width * 0.9f, depth * 0.96f);
        pen.Width = width * 0.005f;
        // Both sides of the cartouche are taken from the width, so it keeps its proportions
        // whatever the depth; the sign's 0.12 is a fixed size and doesn't scale with them.
        pen.Border(width * 0.56f, width * 0.4f).Text("⌂", 0.12f, 0f, 0f);
        pen.Line((-width * 0.2f, -width * 0.14f), (width * 0.2f, -width * 0.14f));

        // A scale of so many hours' walk, and a north point.
        var (scaleY, step) = (-depth * 0.36f, width * 0.1f);
        pen.Line((-2f * step, scaleY), (2f * step, scaleY));
        // Five ticks bound four blocks, so the last tick draws no block. The first block is
        // centred at -1.5 steps, between ticks -2 and -1.
        for (var tick = -2; tick <= 2; tick++)
        {
            pen.Line((tick * step, scaleY), (tick * step, scaleY + (width * 0.04f)));
            if (tick < 2)
            {
                pen.Fill(Outline.Rectangle(step, width * 0.024f).At((tick + 0.5f) * step, scaleY + (width * 0.012f))).Color = tick % 2 == 0 ? Parchment : Ink;
                pen.Color = Ink;
            }
        }

        pen.Width = width * 0.008f;
        pen.Arrow(new Vector2(0f, depth * 0.2f), new Vector2(0f, depth * 0.4f), width * 0.09f).Circle(width * 0.06f, 0f, depth * 0.28f);
    }

    /// <summary>Hills, woods and the river of the valley, in that width of paper.</summary>
    private static void DrawLand(Pen pen, float width, float height, int seed = 1)
    {
        pen.Color = Parchment;
        pen.Fill(Outline.Rectangle(width, height));
        (pen.Color, pen.Width) = (River, width * 0.008f);
        // The river crosses the paper from edge to edge. Dividing by 12f matters, since integer
        // division would put all points but the last at the left edge. Its height stays between
        // -0.4 and 0.2 of the sheet, and the seed shifts the phase of the wave.
        pen.Line(Enumerable.Range(0, 13).Select(i => new Vector2((i / 12f - 0.5f) * width, height * (0.3f * MathF.Sin((i * 0.7f) + seed) - 0.1f))));
        (pen.Color, pen.Width) = (Road, width * 0.004f);
        pen.Line(Enumerable.Range(0, 9).Select(i => new Vector2((i / 8f - 0.5f) * width * 0.9f, height * (0.25f * MathF.Cos((i * 0.9f) + seed)))));
        pen.Color = Forest;
        for (var i = 0; i < 40; i++)
        {
            // X and Y need different noise keys, as one key for both would line the trees up on a
            // diagonal. The hills below take two more, so that they don't fall on the trees'
            // places.
            pen.Text("♣", width * 0.03f, width * 0.45f * Noise.Spread(i, seed), height * 0.45f * Noise.Spread(i, seed + 11));
        }

        pen.Color = Ink;
        for (var i = 0; i < 14; i++)
        {
            pen.Text("▲", width * 0.035f, width * 0.45f * Noise.Spread(i, seed + 23), height * 0.45f * Noise.Spread(i, seed + 31));
        }

        pen.Width = width * 0.003f;
        // Drawn last, so that the frame lies over the river's ends and any sign that touches it.
        pen.Border(width * 0.96f, height * 0.96f);
    }
}
