namespace Qrv.Domrel.Content.Kit;

/// <summary>Repeatable randomness. The fields tile: they repeat when a coordinate moves by 1.</summary>
public static class Noise
{
    /// <summary>From 0 up to 1.</summary>
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var bits = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ (uint)seed * 0xC2B2AE3Du ^ 0x27D4EB2Fu;
        bits = (bits ^ bits >> 16) * 0x7FEB352Du;
        bits = (bits ^ bits >> 15) * 0x846CA68Bu;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 up to 1.</summary>
    public static float Spread(int x, int y = 0, int seed = 0) => Hash(x, y, seed) * 2f - 1f;

    /// <summary>Smooth hills, so many across and up, from about -1 to 1.</summary>
    public static float Smooth(Vector2 at, int across, int up, int seed)
    {
        var (x, y) = (at.X * across, at.Y * up);
        var (column, row) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        var (u, v) = (x - column, y - row);
        return 1.6f * Scalar.SmoothStep(Scalar.SmoothStep(Slope(0, 0), Slope(1, 0), u), Scalar.SmoothStep(Slope(0, 1), Slope(1, 1), u), v);

        float Slope(int right, int above)
        {
            var (cellX, cellY) = (Wrap(column + right, across), Wrap(row + above, up));
            return Spread(cellX, cellY, seed) * (u - right) + Spread(cellX, cellY, seed + 977) * (v - above);
        }
    }

    /// <summary>Hills on hills, each layer twice as fine as the one before.</summary>
    public static float Rough(Vector2 at, int across, int up, int layers, int seed, float falloff = 0.55f)
    {
        var (sum, weight) = (0f, 0.7f);
        for (var layer = 0; layer < layers; layer++, weight *= falloff)
        {
            sum += weight * Smooth(at, across << layer, up << layer, seed + layer * 31);
        }

        return sum;
    }

    /// <summary>Distances, in cells, to the nearest two of scattered points, and a number from 0 to 1 that belongs to the nearest.</summary>
    public static (float Nearest, float Second, float Id) Cells(Vector2 at, int count, int seed)
    {
        var found = (Nearest: 9f, Second: 9f, Id: 0f);
        at *= count;
        for (var i = 0; i < 9; i++)
        {
            var (column, row) = (Scalar.FloorToInt(at.X) + i % 3 - 1, Scalar.FloorToInt(at.Y) + i / 3 - 1);
            var (x, y) = (Wrap(column, count), Wrap(row, count));
            var distance = Vector2.Distance(at, new Vector2(column + Hash(x, y, seed), row + Hash(x, y, seed + 1)));
            found = distance < found.Nearest ? (distance, found.Nearest, Hash(x, y, seed + 2)) : found with { Second = MathF.Min(found.Second, distance) };
        }

        return found;
    }

    public static int Wrap(int index, int count) => (index % count + count) % count;
}
