using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Kit;

public static partial class Doorways
{
    // The framed doors' stiles and rails, in what shows of them within the opening; the lock rail's height.
    private const float Stile = 0.12f;
    private const float BottomRail = 0.25f;
    private const float LockRail = 0.95f;

    // A leaf of the opening's outline, lapping into the wall at the sides and the head.
    private static Outline LeafOutline(float width, Func<float, float> top)
    {
        var span = width + (2f * Lap);
        return new Outline([new(-span / 2f, 0f), new(span / 2f, 0f),
            .. Enumerable.Range(0, 17).Select(i => span * (0.5f - (i / 16f))).Select(x => new Vector2(x, top(x) + Lap))]);
    }

    // The lowest of the head: where it springs at the sides.
    private static float Spring(float width, Func<float, float> top) => MathF.Min(top(-width / 2f), top(width / 2f));

    // Where a fanlight's transom or the head's stones come down over the leaf, no nail goes.
    private const float UnderHead = 0.1f;

    // A panel in a hole of the frame: its edges run two centimetres into the frame, and its field stands a centimetre proud of its margin.
    private static Shape SunkPanel(float x0, float x1, float y0, float y1)
    {
        var (across, up, x, y) = (x1 - x0, y1 - y0, (x0 + x1) / 2f, (y0 + y1) / 2f);
        return Box(across + 0.04f, up + 0.04f, 0.03f, 0.004f).At(x, y, 0f) + Box(across - 0.12f, up - 0.12f, 0.05f, 0.012f).At(x, y, 0f);
    }

    private static Shape KnobAndPlate(float x, float y, Surface metal) =>
        (Fittings.Knob(0.028f).At(x, y, -0.035f) + Box(0.05f, 0.14f, 0.006f, 0.002f).At(x, y, -0.036f)).Of(metal).Shaded(0.85f);

    // Two sunk panels under the lock rail, and over it a light of small panes that follows the head fourteen centimetres inside it.
    private static Shape Glazed(float width, Func<float, float> top, Surface wood, Surface metal)
    {
        var (half, sill) = (width / 2f - Stile, LockRail + 0.2f);
        (float X0, float X1)[] columns = [(-half, -0.05f), (0.05f, half)];
        var light = new Outline([new(-half, sill), new(half, sill),
            .. Enumerable.Range(0, 13).Select(i => half * (1f - (i / 6f))).Select(x => new Vector2(x, MathF.Max(top(x) - 0.14f, sill + 0.2f)))]);
        var frame = Extrusion(LeafOutline(width, top), 0.07f, 0.008f,
            [.. columns.Select(c => new Outline((c.X0, BottomRail), (c.X1, BottomRail), (c.X1, LockRail), (c.X0, LockRail))), light]);
        var panels = Join(columns.Select(c => SunkPanel(c.X0, c.X1, BottomRail, LockRail)));

        // Two upright bars the height of the light where they stand, and level ones only where the light is whole across.
        var level = MathF.Min(top(-half), top(half)) - 0.14f;
        const float Bar = 0.022f;
        var uprights = Join(new[] { -half / 3f, half / 3f }.Select(x =>
        {
            var up = MathF.Max(top(x) - 0.14f, sill + 0.2f) - sill + 0.02f;
            return Box(Bar, up, Bar).At(x, sill - 0.01f + (up / 2f), -0.008f);
        }));

        // The level bars run between the uprights, so that no face of one lies in a face of the other where they cross.
        float[] stops = [-half - 0.01f, (-half / 3f) - (Bar / 2f), (-half / 3f) + (Bar / 2f), (half / 3f) - (Bar / 2f), (half / 3f) + (Bar / 2f), half + 0.01f];
        var rail = Join(stops.Chunk(2).Select(run => Box(run[1] - run[0], Bar, Bar).At((run[0] + run[1]) / 2f, 0f, 0f)));
        var across = Many(Math.Max(Scalar.FloorToInt((level - sill) / 0.3f) - 1, 0), i => rail.At(0f, sill + (0.3f * (i + 1)), -0.008f));
        var glass = Sheet(light).At(0f, 0f, 0.005f).Of(Glaze).Shaded(0.35f);
        return (frame.Shaded(0.8f) + panels.Shaded(0.7f) + uprights + across).Of(wood) + glass + KnobAndPlate(width / 2f - 0.2f, LockRail + 0.1f, metal);
    }

    private static readonly Color Baize = Color.FromRgb(0x35583A);

    // The baize is laid over the boarded leaf and turned under at the edges; the nails keep to it.
    private static Shape Baized(float width, Func<float, float> top, Surface wood)
    {
        const float Nail = 0.009f, Face = -0.044f, Pitch = 0.05f, Lattice = 0.3f;
        var edge = (width / 2f) - 0.02f;
        float Under(float x) => top(x) - 0.02f;
        var cover = new Outline([new(-edge, 0.03f), new(edge, 0.03f),
            .. Enumerable.Range(0, 17).Select(i => edge * (1f - (i / 8f))).Select(x => new Vector2(x, Under(x)))]);
        var leaf = Extrusion(LeafOutline(width, top), 0.07f, 0.008f).Of(wood).Shaded(0.6f);
        var baize = Extrusion(cover, 0.012f, 0.003f).At(0f, 0f, -0.038f).Of(Cloth).Tinted(Baize);

        // A nail every pitch round the edge, three centimetres in, and along the lattice's diagonals inside that border.
        var (inside, plate) = (edge - 0.03f, (X: width / 2f - 0.2f, Y: LockRail + 0.1f));
        float Highest(float x) => top(x) - UnderHead;
        var nails = new List<Vector2>();
        var sides = Scalar.RoundToInt((Highest(inside) - 0.06f) / Pitch);
        var along = Scalar.RoundToInt(2f * inside / Pitch);
        nails.AddRange(Enumerable.Range(0, along + 1).Select(i => new Vector2(-inside + (2f * inside * i / along), 0.06f)));
        nails.AddRange(Enumerable.Range(1, sides).SelectMany(i => new[] { -inside, inside }.Select(x => new Vector2(x, 0.06f + ((Highest(inside) - 0.06f) * i / sides)))));
        nails.AddRange(Enumerable.Range(1, along - 1).Select(i => -inside + (2f * inside * i / along)).Select(x => new Vector2(x, Highest(x))));

        // Where two diagonals cross, their nails would stand on each other: the later one is left out.
        bool Clear(Vector2 at) => !(MathF.Abs(at.X - plate.X) < 0.07f && MathF.Abs(at.Y - plate.Y) < 0.2f)
            && nails.TrueForAll(nail => Vector2.Distance(nail, at) > 0.035f);
        var high = Under(0f);
        for (var line = -8; line <= 8; line++)
        {
            for (var step = 1; step < 60; step++)
            {
                var (t, c) = (step * Pitch / MathF.Sqrt(2f), line * Lattice);
                foreach (var at in new[] { new Vector2(c + t - high, t), new Vector2(c - t + high, t) })
                {
                    if (MathF.Abs(at.X) < inside - 0.04f && at.Y > 0.1f && at.Y < Highest(at.X) - 0.04f && Clear(at))
                    {
                        nails.Add(at);
                    }
                }
            }
        }

        var heads = Join(nails.Select(at => Rivet(Nail).At(at.X, at.Y, Face))).Of(Brass).Shaded(0.8f);
        var finger = Box(0.09f, 0.32f, 0.004f, 0.0015f).At(plate.X, plate.Y, Face - 0.002f).Of(Brass).Shaded(0.85f);
        return leaf + baize + heads + finger;
    }

    // Two tall round-headed panels in brass beads, a frieze rail over them, and a kick plate under.
    private static Shape Fielded(float width, Func<float, float> top, Surface wood, Surface metal)
    {
        var (half, head) = (width / 2f - Stile, Spring(width, top) - 0.25f);
        var (panel, rise) = (half - 0.05f, head - BottomRail);
        var places = new[] { -(half + 0.05f) / 2f, (half + 0.05f) / 2f };
        var frame = Extrusion(LeafOutline(width, top), 0.07f, 0.008f, [.. places.Select(x => Outline.Arch(panel, rise).At(x, BottomRail))]).Of(wood).Shaded(0.75f);
        // The sunk margins lie in the frame's shadow; the fields stand up into the light.
        var panels = Join(places.Select(x => Extrusion(Outline.Arch(panel + 0.04f, rise + 0.02f), 0.03f, 0.004f).At(x, BottomRail - 0.01f, 0f))).Of(wood).Shaded(0.45f)
            + Join(places.Select(x => Extrusion(Outline.Arch(panel - 0.12f, rise - 0.12f), 0.05f, 0.012f).At(x, BottomRail + 0.06f, 0f))).Of(wood).Shaded(0.85f);
        // Each bead lies on the frame round its panel, half a centimetre clear of the panel's edge all round.
        var beads = Join(places.Select(x => Extrusion(Outline.Arch(panel + 0.04f, rise + 0.04f), 0.006f, 0.002f, Outline.Arch(panel + 0.01f, rise + 0.01f).At(0f, 0.015f))
            .At(x, BottomRail - 0.02f, -0.037f))).Of(metal).Shaded(0.85f);
        var kick = Box(width - 0.06f, 0.16f, 0.004f, 0.0015f).At(0f, 0.1f, -0.037f).Of(metal).Shaded(0.7f);
        return frame + panels + beads + kick + KnobAndPlate(width / 2f - 0.06f, LockRail + 0.1f, metal);
    }
}
