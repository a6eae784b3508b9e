namespace Qrv.Domrel.Content.Kit;

/// <summary>Works out the light of one zone in one state: direct light with soft shadows, two bounces, and occluded ambient light.</summary>
internal sealed partial class LightTracer
{
    private const int Side = Atlas.Side;
    private const int ShadowRays = 16;
    private const int FirstBounceRays = 5;
    private const int SecondBounceRays = 22;
    private const float OcclusionReach = 0.9f;

    // Within this reach of a surface that it faces, a texel gets less of the room's bounced light: the dark seam where things meet.
    private const float ContactReach = 0.9f;
    private const float ContactShade = 0.1f;

    // Below what the stuff's colour would send back: at full strength the bounces raised the shade to meet the key, and rooms read flat.
    private const float BounceStrength = 0.9f;

    // Texels lie just off their surfaces, and a room's walls bound its air.
    private const float AirMargin = 0.1f;

    private readonly ZoneGeometry _geometry;
    private readonly (LightSource Source, Vector3 Light)[] _sources;
    private readonly Vector3 _sky;
    private readonly Vector3 _ambient;
    private readonly bool[] _isExposed;
    private Vector3[] _light;

    public LightTracer(ZoneGeometry geometry, IEnumerable<LightSource> sources, Color sky, Color ambient, Bounds air, Func<float, float> expose)
    {
        (_geometry, _sky, _ambient) = (geometry, LightColors.ToLinear(sky), LightColors.ToLinear(ambient));
        _sources = [.. sources.Select(source => (source, LightColors.ToLinear(source.Color) * source.Power))];
        _isExposed = Array.ConvertAll(geometry.Texels, texel => texel.Normal != Vector3.Zero);
        _light = new Vector3[Side * Side];

        var direct = _light = ForTexels(i => Direct(geometry.Texels[i].Position, geometry.Texels[i].Normal, i));
        foreach (var rays in (ReadOnlySpan<int>)[FirstBounceRays, SecondBounceRays])
        {
            var indirect = Smooth(ForTexels(i => Gather(geometry.Texels[i].Position, geometry.Texels[i].Normal, rays, i, out _isExposed[i])), radius: 2);
            _light = ForTexels(i => direct[i] + indirect[i]);
        }

        // Sunlit ground outside, seen through an opening, says nothing of how the room should be exposed.
        var inside = new Bounds(air.Center, air.Size + new Vector3(AirMargin));
        var seen = Enumerable.Range(0, _light.Length).Where(i => _isExposed[i]).ToList();
        var within = seen.FindAll(i => inside.Contains(geometry.Texels[i].Position));
        var brightnesses = (within.Count > 0 ? within : seen).ConvertAll(i => LightColors.Brightness(_light[i]));
        brightnesses.Sort();
        Exposure = expose(MathF.Max(brightnesses.ElementAtOrDefault(brightnesses.Count * 9 / 10), 1e-4f));
        FillHidden();
    }

    /// <summary>
    /// What all light is multiplied by, chosen from the brightness that a tenth of the room exceeds: a room with a strong key is exposed
    /// for what the key lights, and the rest of it stays in shade. Taken from a quarter, the fill was raised to meet the key.
    /// </summary>
    public float Exposure { get; }

    public byte[] Lightmap() => Picture.FromPixels(Side, Side, (x, y) => LightColors.ToStored(_light[y * Side + x] * Exposure));

    /// <summary>Points that cover the unit square evenly however many are taken, shifted for each seed.</summary>
    private static Vector2 Pick(int index, int seed)
    {
        var point = new Vector2(0.7548777f, 0.5698403f) * index + new Vector2(Noise.Hash(seed), Noise.Hash(seed, 1));
        return point - Vector2.Truncate(point);
    }

    private Vector3 Direct(Vector3 position, Vector3 normal, int seed)
    {
        const int Scouts = 3;
        var sum = Vector3.Zero;
        foreach (var (source, light) in _sources)
        {
            // Only where the first few rays disagree is the point in a penumbra, and worth the rest.
            var (arrived, clear, taken) = (0f, 0, 0);
            for (; taken < ShadowRays && (taken != Scouts || clear is not (0 or Scouts)); taken++)
            {
                var (way, share) = source.Sample(position, Pick(taken, seed));
                share *= Vector3.Dot(way.NormalizedOrZero(), normal);
                if (share > 0f && !_geometry.Tree.IsBlocked(position, way))
                {
                    (arrived, clear) = (arrived + share, clear + 1);
                }
            }

            // In full light the middle of the source gives the same, without the noise.
            var (middleWay, middleShare) = source.Sample(position, source is WindowLight ? new Vector2(0.5f) : Vector2.Zero);
            sum += light * (taken == Scouts && clear == Scouts
                ? middleShare * MathF.Max(Vector3.Dot(middleWay.NormalizedOrZero(), normal), 0f)
                : arrived / taken);
        }

        return sum;
    }

    /// <summary>A point that sees the backs of faces lies inside something, and its darkness must not leak out.</summary>
    private Vector3 Gather(Vector3 position, Vector3 normal, int rays, int seed, out bool isExposed)
    {
        var frame = Quaternion.LookRotation(normal);
        var (sum, backs) = (Vector3.Zero, 0);
        for (var i = 0; i < rays; i++)
        {
            var pick = Pick(i, seed + rays);
            var direction = frame * Outline.Polar(MathF.Sqrt(pick.X), 360f * pick.Y).WithZ(MathF.Sqrt(1f - pick.X));
            var hit = _geometry.Tree.Trace(position, direction, float.MaxValue);
            backs += hit.IsBack ? 1 : 0;
            sum += hit.Triangle < 0 ? _sky + _ambient
                : hit.IsBack ? Vector3.Zero

                // A ray that chances on a sunlit spot would stay as a blotch.
                : (Vector3.Min(_geometry.Reflected(hit.Triangle, hit.U, hit.V, _light, _ambient), Vector3.One) * BounceStrength * Contact(hit.Distance))
                    + (_ambient * MathF.Min(hit.Distance / OcclusionReach, 1f));
        }

        isExposed = backs < 2 + rays / 5;
        return sum / rays;
    }

    private static float Contact(float distance)
    {
        var near = MathF.Min(distance / ContactReach, 1f);
        return ContactShade + ((1f - ContactShade) * near * (2f - near));
    }

    private Vector3[] ForTexels(Func<int, Vector3> compute)
    {
        var result = new Vector3[Side * Side];
        Parallel.For(0, Side, y =>
        {
            for (var i = y * Side; i < (y + 1) * Side; i++)
            {
                result[i] = _isExposed[i] ? compute(i) : default;
            }
        });
        return result;
    }

    private void ForChartTexels(Action<Chart, int, int> visit) => Parallel.ForEach(_geometry.Charts, chart =>
    {
        for (var i = 0; i < chart.Width * chart.Height; i++)
        {
            visit(chart, chart.X + i % chart.Width, chart.Y + i / chart.Width);
        }
    });

    private Vector3[] Smooth(Vector3[] values, int radius)
    {
        var smooth = new Vector3[values.Length];
        ForChartTexels((chart, x, y) => smooth[y * Side + x] = Average(values, chart, x, y, radius) ?? default);
        return smooth;
    }

    private void FillHidden() => ForChartTexels((chart, x, y) =>
    {
        if (!_isExposed[y * Side + x])
        {
            _light[y * Side + x] = Average(_light, chart, x, y, 1) ?? Average(_light, chart, x, y, 3) ?? _ambient * 0.3f;
        }
    });

    /// <summary>Over the exposed texels of the chart around one, as far as they face its way.</summary>
    private Vector3? Average(Vector3[] values, Chart chart, int x, int y, int radius)
    {
        var (sum, total) = (Vector3.Zero, 0f);
        var normal = _geometry.Texels[y * Side + x].Normal;
        for (var row = Math.Max(y - radius, chart.Y); row <= Math.Min(y + radius, chart.Y + chart.Height - 1); row++)
        {
            for (var column = Math.Max(x - radius, chart.X); column <= Math.Min(x + radius, chart.X + chart.Width - 1); column++)
            {
                var i = row * Side + column;
                var weight = _isExposed[i] ? MathF.Max(Vector3.Dot(normal, _geometry.Texels[i].Normal) - 0.5f, 0.001f) : 0f;
                (sum, total) = (sum + values[i] * weight, total + weight);
            }
        }

        return total > 0f ? sum / total : null;
    }
}
