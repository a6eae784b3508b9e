using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// Doorways of every head, in a wall's space: the hole, the stones or timbers round it, and a door that fills it.
/// Each stands on the origin with its foot on the floor and the room at negative Z.
/// </summary>
public static partial class Doorways
{
    // What a door stands proud of its opening by, so that no crack shows round it inside the wall.
    private const float Lap = 0.06f;

    // How far the stones stand out of the wall, and how deep they are.
    private const float Proud = 0.06f;
    private const float StoneDepth = 0.2f;

    /// <summary>The hole in the wall. The height includes the head.</summary>
    public static Outline Opening(Head head, float width, float height) => head switch
    {
        Head.Round or Head.Pedimented => Outline.Arch(width, height),
        Head.Segmental => Segment(width, height),
        Head.Pointed => Pointed(width, height),
        Head.Hewn => Hewn(width, height),
        _ => new Outline((-width / 2f, 0f), (width / 2f, 0f), (width / 2f, height), (-width / 2f, height)),
    };

    /// <summary>What stands round the hole on the room's side.</summary>
    public static Shape Surround(Head head, float width, float height) => head switch
    {
        Head.Round => Stonework.Arch(width, height),
        Head.Lintel => Lintel(width, height),
        Head.Timbered => Timbers(width, height),
        Head.Segmental => SegmentalArch(width, height),
        Head.Pointed => PointedArch(width, height),
        Head.Hewn => Rock(width, height),
        Head.Dressed => Architrave(width, height),
        Head.Flat => FlatArch(width, height),
        Head.Pedimented => Stonework.Arch(width, height) + Pediment(width, height),
        _ => throw new ArgumentOutOfRangeException(nameof(head), head, "No surround is made for this head."),
    };

    /// <summary>A boarded, strapped door that fills the opening; a banded one in a dressed doorway, one under a fanlight in a fanlit one.</summary>
    public static Shape Door(Head head, float width, float height, Surface wood, Surface straps) => head switch
    {
        Head.Round => Fittings.Door(width, height, wood, straps),
        Head.Pedimented => Leaf(width, _ => height - width / 2f, wood, straps, bands: 2) + Fanlight(width, height, straps),
        Head.Dressed => Leaf(width, x => Top(head, width, height, x), wood, straps, bands: 5),
        Head.Flat => Leaf(width, x => Top(head, width, height, x), wood, straps, bands: 2) + Grille(width, height).At(0f, 0f, -0.1f).Of(Iron),
        _ => Leaf(width, x => Top(head, width, height, x), wood, straps, bands: 2),
    };

    /// <summary>A door of that style that fills the opening, laid on as the strapped one is; a strapped one for the styles of round doors.</summary>
    public static Shape Door(Head head, float width, float height, Surface wood, Surface straps, DoorStyle style)
    {
        Func<float, float> top = head == Head.Pedimented ? _ => height - (width / 2f) : x => Top(head, width, height, x);
        var leaf = style switch
        {
            DoorStyle.Glazed => Glazed(width, top, wood, straps),
            DoorStyle.Baized => Baized(width, top, wood),
            DoorStyle.Fielded => Fielded(width, top, wood, straps),
            _ => null,
        };
        return leaf is null ? Door(head, width, height, wood, straps) : head == Head.Pedimented ? leaf + Fanlight(width, height, straps) : leaf;
    }

    /// <summary>How high the opening reaches at that distance from its middle, or a little above where the edge is ragged.</summary>
    public static float Top(Head head, float width, float height, float x)
    {
        var half = width / 2f;
        switch (head)
        {
            case Head.Round or Head.Pedimented:
                return height - half + Root(half, x);
            case Head.Segmental:
                var (_, radius) = Segment(width);
                return height - radius + Root(radius, x);
            case Head.Pointed:
                var (arc, spring, _) = Lancet(width, height);
                return spring + Root(arc, MathF.Abs(x) + (arc - half));
            case Head.Hewn:
                return height - half + Root(half + (2f * Ragged), x);
            default:
                return height;
        }

        static float Root(float radius, float x) => MathF.Sqrt(MathF.Max((radius * radius) - (x * x), 0f));
    }

    // How far the hewn edge wanders from a round head, either way.
    private const float Ragged = 0.05f;

    private static (float Rise, float Radius) Segment(float width)
    {
        var rise = width * 0.2f;
        return (rise, ((width * width / 4f) + (rise * rise)) / (2f * rise));
    }

    // Each side's arc has its centre on the spring line, inside the other side; it rises to the point in so many degrees.
    private static (float Radius, float Spring, float Degrees) Lancet(float width, float height)
    {
        var (radius, half) = (width * 0.8f, width / 2f);
        var rise = MathF.Sqrt((radius * radius) - MathF.Pow(radius - half, 2f));
        return (radius, height - rise, MathF.Atan2(rise, radius - half) * Scalar.RadiansToDegrees);
    }

    private static Outline Segment(float width, float height)
    {
        var (rise, radius) = Segment(width);
        var sweep = MathF.Asin(width / 2f / radius) * Scalar.RadiansToDegrees;
        return new Outline([new(-width / 2f, 0f), new(width / 2f, 0f),
            .. Enumerable.Range(0, 13).Select(i => new Vector2(0f, height - radius) + Outline.Polar(radius, 90f - sweep + (2f * sweep * i / 12f)))]);
    }

    private static Outline Pointed(float width, float height)
    {
        var (radius, spring, degrees) = Lancet(width, height);
        var right = Enumerable.Range(0, 9).Select(i => new Vector2((width / 2f) - radius, spring) + Outline.Polar(radius, degrees * i / 8f)).ToArray();
        return new Outline([new(-width / 2f, 0f), new(width / 2f, 0f), .. right, .. right.Reverse().Skip(1).Select(point => point with { X = -point.X })]);
    }

    private static Outline Hewn(float width, float height)
    {
        var (half, spring) = (width / 2f, height - (width / 2f));
        var right = Enumerable.Range(1, 4).Select(j => new Vector2(half + (Ragged * Noise.Spread(j, 41)), spring * j / 5f));
        var head = Enumerable.Range(0, 15).Select(i => new Vector2(0f, spring) + Outline.Polar(half + (Ragged * Noise.Spread(i, 42)), 180f * i / 14f));
        var left = Enumerable.Range(1, 4).Reverse().Select(j => new Vector2(-half - (Ragged * Noise.Spread(j, 43)), spring * j / 5f));
        return new Outline([new(-half, 0f), new(half, 0f), .. right, .. head, .. left]);
    }

    /// <summary>Stones up each side, alternately long and short, from the floor to that height.</summary>
    private static Shape Jambs(float width, float upTo, float longer = 0.3f, float shorter = 0.2f, float? bevel = null)
    {
        var courses = Math.Max(Scalar.RoundToInt(upTo / 0.32f), 1);
        return Many(courses, i =>
        {
            var across = i % 2 == 0 ? longer : shorter;
            return Block(across, upTo / courses, StoneDepth, bevel).At((width / 2f) - 0.015f + (across / 2f), upTo * i / courses, Proud).Shaded(Weathering(i));
        }).BothSides();
    }

    private static Shape Lintel(float width, float height) =>
        (Jambs(width, height) + Block(width + 0.8f, 0.46f, StoneDepth + 0.04f).At(0f, height, Proud - 0.02f).Shaded(0.92f)
            + Block(width + 1.05f, 0.09f, 0.32f).At(0f, height + 0.46f, Proud - 0.06f).Shaded(0.8f)).Without(Vector3.Forward).Of(Stone);

    private static Shape Timbers(float width, float height)
    {
        var post = (width / 2f) + 0.11f;
        var brace = Beam(new Vector3(post + 0.08f, height - 0.55f, 0.02f), new Vector3(post + 0.5f, height + 0.02f, 0.02f), 0.12f, 0.12f);
        var pegs = Rivet(0.02f).Row(2, y: 0.16f).At(post, height + 0.14f, -0.12f).BothSides() + Rivet(0.02f).At(post + 0.44f, height + 0.14f, -0.12f).BothSides();
        return (Block(0.22f, height, 0.26f).At(post, 0f, 0.02f).BothSides() + brace.BothSides()
            + Block(width + 1.25f, 0.3f, 0.3f).At(0f, height, 0.02f).Shaded(0.85f)).Without(Vector3.Forward).Of(Oak) + pegs.Of(DarkWood);
    }

    private static Shape SegmentalArch(float width, float height)
    {
        var (rise, radius) = Segment(width);
        var (half, spring, centre) = (width / 2f, height - rise, new Vector2(0f, height - radius));
        var sweep = MathF.Asin(half / radius) * Scalar.RadiansToDegrees;

        // Two rings of bricks on end, with a stone key through both.
        const int bricks = 17;
        var rings = Many(2, ring => Many(bricks, i => i == bricks / 2 ? Nothing : Extrusion(Outline.Sector(radius + (0.13f * ring), radius + (0.13f * (ring + 1)), 2f * sweep / bricks, 0.012f), StoneDepth)
            .Turned(z: 90f - sweep + (2f * sweep * i / bricks)).At(centre.X, centre.Y, Proud).Shaded(0.55f + (0.3f * Noise.Hash(i, ring, 31)))).Of(Bricks));
        var key = Extrusion(Outline.Sector(radius, radius + 0.36f, 2f * sweep / bricks), StoneDepth + 0.05f).Turned(z: 90f - (sweep / bricks))
            .At(centre.X, centre.Y, Proud - 0.02f).Of(Stone);

        // The skewback takes the arch's thrust on a face square to it.
        var along = (new Vector2(half, spring) - centre).NormalizedOrZero() * 0.26f;
        var skewback = Extrusion(new Outline((half - 0.015f, spring - 0.3f), (half + 0.45f, spring - 0.3f), (half + 0.45f, spring + along.Y),
            (half + along.X, spring + along.Y), (half - 0.015f, spring)), StoneDepth).At(0f, 0f, Proud).Shaded(0.86f).BothSides().Of(Stone);

        // Iron posts at the foot of each jamb keep the carts' hubs off the brickwork.
        var fenders = Lathe(10, (0.09f, 0f), (0.08f, 0.5f), (0.06f, 0.56f), (0f, 0.6f)).At(half + 0.1f, 0f, -0.1f).BothSides().Of(Iron).Shaded(0.6f);
        return (rings + key + skewback).Without(Vector3.Forward) + fenders;
    }

    private static Shape PointedArch(float width, float height)
    {
        var (radius, spring, degrees) = Lancet(width, height);
        var (half, centre) = (width / 2f, new Vector2((width / 2f) - radius, spring));
        const int stones = 6;
        var side = Many(stones, i => Extrusion(Outline.Sector(radius, radius + 0.26f, degrees / stones), StoneDepth)
            .Turned(z: degrees * i / stones).At(centre.X, centre.Y, Proud).Shaded(Weathering(i + 40)));

        // The two rings leave a notch over the point, which the keystone fills.
        var apex = new Vector2(0f, height);
        var outer = apex + ((apex - centre).NormalizedOrZero() * 0.26f);
        var key = Extrusion(new Outline((0f, height), (outer.X, outer.Y), (outer.X, outer.Y + 0.1f), (-outer.X, outer.Y + 0.1f), (-outer.X, outer.Y)), StoneDepth + 0.04f)
            .At(0f, 0f, Proud).Shaded(0.95f);

        // The hood mould follows the ring a hand's breadth out and ends on square stops.
        var mould = Tube(0.045f, [.. Enumerable.Range(0, 10).Select(i => (centre + Outline.Polar(radius + 0.33f, degrees * i / 9f)).WithZ(-0.06f))]);
        var stop = Block(0.14f, 0.14f, 0.12f).At(half + 0.33f, spring - 0.12f, -0.04f);
        return (Jambs(width, spring) + side.BothSides() + key + (mould + stop).BothSides().Shaded(0.85f)).Without(Vector3.Forward).Of(Stone);
    }

    private static Shape Rock(float width, float height)
    {
        // Stones of the rock itself, squared on their beds and set into the wall round the ragged hole, their faces left as broken:
        // the wall is built, so the rock round its openings is laid in courses, not stuck on.
        var (radius, spring) = ((width / 2f) - Ragged - 0.01f, height - (width / 2f));
        var courses = Math.Max(Scalar.RoundToInt(spring / 0.42f), 1);

        // Each side has stones of its own: where two openings stand close, the jambs that meet between them lie at different depths.
        Shape Jamb(int side) => Many(courses, i =>
        {
            var across = (i % 2 == 0 ? 0.44f : 0.3f) + (0.05f * Noise.Spread(i, side, 51));
            return Block(across, (spring / courses) - 0.012f, StoneDepth, 0.03f).Turned(z: 1.5f * Noise.Spread(i, side, 52))
                .At(side * (radius + (across / 2f)), (spring * i / courses) + 0.006f, Proud - (0.03f * Noise.Hash(i, side, 53)))
                .Shaded(0.7f + (0.22f * Noise.Hash(i, side, 54)));
        });

        const int voussoirs = 9;
        var head = Many(voussoirs, i => Extrusion(
                Outline.Sector(radius, radius + 0.3f + (0.08f * Noise.Hash(i, 55)) + (i == voussoirs / 2 ? 0.08f : 0f), 180f / voussoirs, 0.015f), StoneDepth)
            .Turned(z: 180f * i / voussoirs).At(0f, spring, Proud - (0.025f * Noise.Hash(i, 56)) - (i == voussoirs / 2 ? 0.02f : 0f))
            .Shaded(0.7f + (0.22f * Noise.Hash(i, 57))));
        return (Jamb(1) + Jamb(-1) + head).Without(Vector3.Forward).Of(Surfaces.Rock);
    }

    private static Shape Architrave(float width, float height)
    {
        var side = (width / 2f) + 0.1f;
        // The posts stop under the head, so that no face of one lies in a face of the other.
        var frame = Block(0.24f, height, 0.16f, 0.02f).At(side, 0f, 0.02f).BothSides() + Box(width + 0.68f, 0.24f, 0.16f, 0.02f).At(0f, height + 0.12f, 0.02f)
            + Block(0.3f, 0.34f, 0.2f).At(side, 0f, 0f).BothSides().Shaded(0.85f);
        var entablature = Block(width + 0.68f, 0.28f, 0.12f).At(0f, height + 0.24f, 0f).Shaded(0.9f)
            + Block(width + 0.84f, 0.06f, 0.22f, 0.015f).At(0f, height + 0.52f, 0f) + Block(width + 1f, 0.1f, 0.3f, 0.02f).At(0f, height + 0.58f, -0.02f);
        return (frame + entablature).Without(Vector3.Forward).Of(Stone);
    }

    private static Shape FlatArch(float width, float height)
    {
        // Wedges that all point at one spot below the opening, the keystone standing proud of the rest.
        const int wedges = 7;
        var (span, depth, toward) = ((width / 2f) + 0.12f, 0.44f, height - 1.6f);
        var spread = (height + depth - toward) / (height - toward);
        var arch = Many(wedges, i =>
        {
            // A hair short of each neighbour, so that the joints show.
            var (from, to) = ((span * ((2f * i / wedges) - 1f)) + 0.006f, (span * ((2f * (i + 1) / wedges) - 1f)) - 0.006f);
            var key = i == wedges / 2;
            var top = height + depth + (key ? 0.1f : 0f);
            var fan = key ? (top - toward) / (height - toward) : spread;
            return Extrusion(new Outline((from, height), (to, height), (to * fan, top), (from * fan, top)), key ? StoneDepth + 0.06f : StoneDepth)
                .At(0f, 0f, Proud - (key ? 0.03f : 0f)).Shaded(Weathering(i + 60));
        });
        return (Jambs(width, height, 0.46f, 0.3f, 0.05f) + arch).Without(Vector3.Forward).Of(Stone);
    }

    /// <summary>Half-sunk columns either side that carry an entablature and a pediment.</summary>
    private static Shape Pediment(float width, float height)
    {
        var (column, over) = ((width / 2f) + 0.42f, height + 0.34f);
        var reach = column + 0.2f;
        var columns = Stonework.Column(over, 0.12f).At(column, 0f, -0.06f).BothSides();
        var entablature = Block(2f * reach, 0.24f, 0.3f, 0.02f).At(0f, over, -0.07f) + Block((2f * reach) + 0.12f, 0.08f, 0.36f, 0.02f).At(0f, over + 0.24f, -0.08f);
        var gable = Extrusion(new Outline((-reach, 0f), (reach, 0f), (0f, 0.44f)), 0.2f).At(0f, over + 0.32f, -0.04f);
        return (columns + entablature + gable).Without(Vector3.Forward).Of(Stone);
    }

    private static Shape Leaf(float width, Func<float, float> top, Surface wood, Surface straps, int bands)
    {
        var (span, boards) = (width + (2f * Lap), Scalar.RoundToInt(width / 0.2f));
        var leaf = Many(boards, i =>
        {
            var (left, right) = (span * (((float)i / boards) - 0.5f), span * (((i + 1f) / boards) - 0.5f));
            var edge = (left < 0f && right > 0f ? new[] { right, 0f, left } : new[] { right, left }).Select(x => new Vector2(x, top(x) + Lap));
            return Extrusion(new Outline([new(left, 0f), new(right, 0f), .. edge]), 0.07f).Shaded(0.7f + (0.25f * Noise.Hash(i)));
        });
        var strap = Box(width * 0.94f, 0.08f, 0.012f) + Rivet(0.016f).Row(boards, x: width / boards).At(0f, 0f, -0.006f);
        var lowest = MathF.Min(top(-width / 2f), top(width / 2f)) - 0.15f;
        var ironwork = Many(bands, i => strap.At(0f, 0.4f + ((lowest - 0.4f) * i / (bands - 1)), -0.04f))
            + (Hoop(0.07f, 0.016f).At(0f, -0.06f, -0.02f) + Rivet(0.04f)).At(width * 0.3f, 1.05f, -0.035f);
        return leaf.Of(wood) + ironwork.Of(straps);
    }

    private static Shape Fanlight(float width, float height, Surface bars)
    {
        var (radius, spring) = ((width / 2f) + Lap, height - (width / 2f));
        var glass = Sheet(new Outline([.. Enumerable.Range(0, 13).Select(i => Outline.Polar(radius, 180f * i / 12f))])).At(0f, spring, 0.02f).Of(Glaze).Shaded(0.35f);
        // The rays start inside the hub, clear of each other, whose faces would otherwise lie in one plane where they cross.
        const float Root = 0.05f;
        var rays = Many(5, i => Box(0.024f, radius - Root, 0.024f).At(0f, (radius + Root) / 2f, 0f).Turned(z: -60f + (30f * i))).At(0f, spring, -0.01f);
        var hub = Extrusion(Outline.Sector(0.02f, 0.13f, 180f), 0.04f).At(0f, spring, -0.01f);
        // A centimetre longer each way than the leaf is wide, so that its ends do not lie in the planes of the outer boards' edges.
        var transom = Box(width + (2f * Lap) + 0.02f, 0.1f, 0.1f).At(0f, spring, -0.02f).Of(DarkWood);
        return (rays + hub).Of(bars) + glass + transom;
    }

    /// <summary>A portcullis let down to the middle of the door, its lower bars spiked.</summary>
    private static Shape Grille(float width, float height)
    {
        const float Foot = 1.05f;
        var length = height + 0.3f - Foot;
        var uprights = Block(0.045f, length, 0.045f).Row(6, x: width / 6f).At(0f, Foot, 0f);
        var count = Scalar.CeilToInt(length / 0.34f);
        // The rails are set so that none lies in the plane of the opening's head, into which the grille runs up.
        var rails = Box(width + 0.1f, 0.04f, 0.05f).Row(count, y: 0.34f).At(0f, Foot + 0.13f + (0.34f * (count - 1) / 2f), 0f);
        var spikes = Lathe(4, (0f, -0.12f), (0.03f, 0f), (0f, 0f)).Row(6, x: width / 6f).At(0f, Foot, 0f);
        return uprights + rails + spikes;
    }

    private static float Weathering(int stone) => 0.82f + (0.18f * Noise.Hash(stone));
}
