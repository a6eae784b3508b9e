using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The mason's and the carpenter's parts of a room. Those for walls lie on the plane Z = 0 and face the room.</summary>
public static class Stonework
{
    /// <summary>Dressed stones around a round-headed opening that stands on the origin.</summary>
    public static Shape Arch(float width, float height)
    {
        var (radius, spring) = (width / 2f - 0.015f, height - width / 2f);
        var (voussoirs, courses) = (Scalar.RoundToInt(width * 2.5f) * 2 + 3, Math.Max(Scalar.RoundToInt(spring / 0.32f), 1));
        var jamb = Many(courses, i => Block(i % 2 == 0 ? 0.3f : 0.2f, spring / courses, 0.2f).At(radius + (i % 2 == 0 ? 0.15f : 0.1f), spring * i / courses, 0.06f).Shaded(Weathering(i)));
        var head = Many(voussoirs, i => Extrusion(Outline.Sector(radius, radius + (i == voussoirs / 2 ? 0.33f : 0.24f), 180f / voussoirs), i == voussoirs / 2 ? 0.26f : 0.2f)
            .Turned(z: 180f * i / voussoirs).At(0f, spring, 0.06f).Shaded(Weathering(i + 20)));
        return (jamb.BothSides() + head).Without(Vector3.Forward).Of(Stone);
    }

    /// <summary>The arch of that style around a round-headed opening that stands on the origin; none reaches past the dressed one.</summary>
    public static Shape Arch(float width, float height, DoorStyle style)
    {
        var (radius, spring) = (width / 2f - 0.015f, height - width / 2f);
        switch (style)
        {
            case DoorStyle.Studded:
                // The hood mould clears the keystone and ends on square stops at the springing.
                var mould = Tube(0.035f, [.. Enumerable.Range(0, 13).Select(i => (new Vector2(0f, spring) + Outline.Polar(radius + 0.36f, 180f * i / 12f)).WithZ(-0.05f))]);
                var stops = Block(0.12f, 0.12f, 0.1f).At(radius + 0.36f, spring - 0.13f, -0.03f).BothSides();
                return Arch(width, height) + (mould + stops).Of(Stone).Shaded(0.86f);
            case DoorStyle.Panelled:
                // Two rings of bricks on end over the dressed jambs, a stone key through both.
                const int bricks = 17;
                var rings = Many(2, ring => Many(bricks, i => i == bricks / 2 ? Nothing
                    : Extrusion(Outline.Sector(radius + (0.12f * ring), radius + (0.12f * (ring + 1)), 180f / bricks, 0.01f), 0.2f)
                        .Turned(z: 180f * i / bricks).At(0f, spring, 0.06f).Shaded(0.55f + (0.3f * Noise.Hash(i, ring, 33)))));
                var key = Extrusion(Outline.Sector(radius, radius + 0.3f, 180f / bricks), 0.24f).Turned(z: 90f - (90f / bricks)).At(0f, spring, 0.06f).Of(Stone);
                return (Jambs(radius, spring).Of(Stone) + rings.Of(Bricks) + key).Without(Vector3.Forward);
            case DoorStyle.Riveted:
                // Granite, every other voussoir and course set back two centimetres at the face from the face: no stone comes further out than the dressed arch's.
                var voussoirs = Scalar.RoundToInt(width * 2.5f) * 2 + 3;
                var head = Many(voussoirs, i => Extrusion(Outline.Sector(radius, radius + (i == voussoirs / 2 ? 0.33f : i % 2 == 0 ? 0.24f : 0.2f), 180f / voussoirs),
                        i % 2 == 0 ? 0.2f : 0.18f)
                    .Turned(z: 180f * i / voussoirs).At(0f, spring, i % 2 == 0 ? 0.06f : 0.07f).Shaded(0.7f + (0.25f * Noise.Hash(i, 35))));
                return (Jambs(radius, spring, setBack: 0.02f) + head).Without(Vector3.Forward).Of(Granite);
            default:
                return Arch(width, height);
        }
    }

    // The dressed jambs of a round arch, every other course set back by that much.
    private static Shape Jambs(float radius, float spring, float setBack = 0f)
    {
        var courses = Math.Max(Scalar.RoundToInt(spring / 0.32f), 1);
        return Many(courses, i => Block(i % 2 == 0 ? 0.3f : 0.2f, spring / courses, 0.2f - (i % 2 == 0 ? 0f : setBack))
            .At(radius + (i % 2 == 0 ? 0.15f : 0.1f), spring * i / courses, 0.06f + (i % 2 == 0 ? 0f : setBack / 2f)).Shaded(Weathering(i))).BothSides();
    }

    public static Shape Window(float width, float height)
    {
        var bars = Block(0.022f, height, 0.022f).Row(3, x: width / 4f) + Box(width, 0.022f, 0.018f).Row(Scalar.RoundToInt(height / 0.36f), y: 0.36f).At(0f, height / 2f, 0f);
        var casing = Extrusion(Outline.Arch(width + 0.1f, height + 0.1f).At(0f, -0.05f), 0.06f, null, Outline.Arch(width - 0.12f, height - 0.12f).At(0f, 0.06f));
        return Arch(width, height) + Box(width + 0.66f, 0.11f, 0.62f).At(0f, -0.04f, 0.17f).Of(Stone) + (bars.Of(Iron) + casing.Of(DarkWood)).At(0f, 0f, 0.36f);
    }

    /// <summary>The inside of a hole through a wall.</summary>
    public static Shape Reveal(Outline opening, float thickness) => Lining(opening, thickness).At(0f, 0f, thickness / 2f).Of(Stone).Shaded(0.9f);

    /// <summary>A vaulted passage that runs from behind a doorway to a blind end.</summary>
    public static Shape Passage(float width, float height, float length) => Passage(Outline.Arch(width, height), length);

    /// <summary>A passage of that section, which runs from behind a doorway to a blind end.</summary>
    public static Shape Passage(Outline section, float length) =>
        (Lining(section, length).At(0f, 0f, length / 2f) + Sheet(section).At(0f, 0f, length)).At(0f, 0f, Room.WallThickness).Of(Masonry);

    /// <summary>The plinth between the doors, the cornice, and a pier in the right-hand corner.</summary>
    public static Shape Courses(float length, float height, IEnumerable<(float From, float To)> doors)
    {
        // The plinth and the cornice run from the corner on the left, into the next wall's pier, to this wall's pier, against which
        // they stop: two walls' courses never run into each other at a corner, where their tops and soffits would lie in one plane.
        const float Pier = 0.44f;
        float[] ends = [-length / 2f, .. doors.OrderBy(door => door.From).SelectMany(door => new[] { door.From - 0.25f, door.To + 0.25f }), length / 2f];
        var plinth = Join(ends.Chunk(2).Where(run => run[1] > run[0] + (run[1] == ends[^1] ? Pier / 2f : 0f))
            .Select(run => Course(run[1] - run[0], 0.3f, 0.12f, run[1] == ends[^1] ? Pier / 2f : 0f).At((run[0] + run[1]) / 2f, 0f, 0f)));
        var pier = Many(Scalar.CeilToInt(height / 0.5f), i => Block(Pier, 0.5f, Pier).At(length / 2f, i * 0.5f, 0f).Shaded(Weathering(i)).Without(Vector3.Right));

        // The plinth stands on the floor and the cornice meets the ceiling, so neither shows the side that lies against them.
        var cornice = Course(length, 0.16f, 0.2f, Pier / 2f).At(0f, height - 0.16f, 0f);
        return (plinth.Without(Vector3.Down) + cornice.Without(Vector3.Up) + pier)
            .Without(Vector3.Forward).Of(Stone);
    }

    /// <summary>A row of dressed stones that stands on the origin, its last stone cut short by that much where it stops against a pier.</summary>
    public static Shape Course(float length, float height, float depth, float cutShort = 0f)
    {
        var count = Scalar.CeilToInt(length / 0.9f);
        return Many(count, i =>
        {
            var cut = i == count - 1 ? MathF.Min(cutShort, length / count) : 0f;
            return cut >= length / count ? Nothing
                : Block((length / count) - cut, height, depth).At((length * ((i + 0.5f) / count - 0.5f)) - (cut / 2f), 0f, 0f).Shaded(Weathering(i + count));
        }).Of(Stone);
    }

    /// <summary>Tie beams across X with braces on corbels, and joists over them, hanging from the origin.</summary>
    public static Shape RoofBeams(float width, float depth)
    {
        var ties = Math.Max(Scalar.RoundToInt(depth / 2.4f), 2);
        var brace = Beam(new Vector3(width / 2f - 0.08f, -1f, 0f), new Vector3(width / 2f - 0.8f, -0.34f, 0f), 0.15f, 0.15f).Of(Oak)
            + Box(0.44f, 0.2f, 0.26f).At(width / 2f, -1.1f, 0f).Of(Stone) + Box(0.07f, 0.3f, 0.25f).At(width / 2f - 1.05f, -0.27f, 0f).Of(Iron);
        var joists = Math.Max(Scalar.RoundToInt(width / 1.1f), 2);
        return ((Box(width, 0.28f, 0.23f).At(0f, -0.27f, 0f).Of(Oak) + brace.BothSides()).Row(ties, z: depth / ties)
            + Box(0.12f, 0.14f, depth).Without(Vector3.Up).At(0f, -0.07f, 0f).Row(joists, x: width / joists).Of(Oak)).Shaded(0.85f);
    }

    /// <summary>A round column with base and capital.</summary>
    public static Shape Column(float height, float radius = 0.2f)
    {
        var foot = Block(radius * 3f, 0.16f, radius * 3f) + Turning((radius * 1.3f, 0.16f), (radius * 1.36f, 0.21f), (radius * 1.12f, 0.28f), (radius, 0.38f));
        return (foot + Lathe((radius, 0.38f), (radius, height - 0.38f)) + foot.Scaled(1f, -1f, 1f).At(0f, height, 0f)).Of(Stone);
    }

    /// <summary>Steps that rise along Z from the origin.</summary>
    public static Shape Stairs(float width, int steps, float rise = 0.18f, float tread = 0.3f) =>
        Many(steps, i => Block(width, rise, tread * (steps - i)).At(0f, rise * i, tread * (steps + i) / 2f).Shaded(Weathering(i))).Without(Vector3.Down).Of(Stone);

    /// <summary>Fallen stones, scattered about the origin.</summary>
    public static Shape Rubble(float radius, int count, int seed = 0) => Many(count, i =>
    {
        var size = 0.05f + 0.2f * MathF.Pow(Noise.Hash(i, seed), 3f);
        return Lump(size, (seed * 97) + i).Turned(Noise.Spread(i, seed, 1) * 20f, Noise.Hash(i, seed, 2) * 360f, Noise.Spread(i, seed, 3) * 20f)
            .At(Noise.Spread(i, seed, 4) * radius, 0f, Noise.Spread(i, seed, 5) * radius).Shaded(Weathering(i + seed));
    }).Of(Stone);

    /// <summary>
    /// A broken stone about that size across, resting on the origin: an uneven lump, longer than it is wide and flatter than both,
    /// its bumps and hollows picked by the seed. It takes the surface of what it is added to.
    /// </summary>
    public static Shape Lump(float size, int seed)
    {
        var stretch = new Vector3(1f + (0.45f * Noise.Hash(seed, 21)), 0.5f + (0.25f * Noise.Hash(seed, 22)), 0.75f + (0.3f * Noise.Hash(seed, 23))) * (size / 2f);
        var (phase, twist) = (Noise.Hash(seed, 24) * 6.283f, Noise.Hash(seed, 25) * 6.283f);
        return Drape(new Vector2(size * 3f, size * 1.5f), 8, 6, at =>
        {
            var (around, up) = (at.X * 6.283f, (at.Y - 0.5f) * 3.1416f);
            var (ring, height) = (MathF.Cos(up), MathF.Sin(up));
            var bump = 1f + (ring * ((0.2f * MathF.Sin((3f * around) + phase)) + (0.12f * MathF.Sin((5f * around) + twist + (2f * up)))))
                - (0.12f * MathF.Max(-height, 0f));
            return new Vector3(ring * MathF.Cos(around) * stretch.X, (height + 0.8f) * stretch.Y, ring * MathF.Sin(around) * stretch.Z) * bump;
        });
    }

    private static float Weathering(int stone) => 0.82f + 0.18f * Noise.Hash(stone);
}
