namespace Qrv.Domrel.Content.Kit;

internal sealed partial class LightTracer
{
    private const int ReflectionSize = 64;
    private const int ReflectionRays = 12;
    private const float ReflectionBlur = 0.2f;
    private const int ProbeRays = 40;
    private const float ProbeClearance = 0.12f;

    private static readonly Vector3[] Axes = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];

    /// <summary>None for a place inside something, or so close to it that it would say nothing about the air around.</summary>
    public AmbientLight? Probe(Vector3 place)
    {
        var seen = new Vector3[Axes.Length];
        for (var i = 0; i < Axes.Length; i++)
        {
            var bounced = Gather(place, Axes[i], ProbeRays, i, out var isExposed, out _);
            if (!isExposed || _geometry.Tree.IsBlocked(place, Axes[i] * ProbeClearance))
            {
                return null;
            }

            seen[i] = LightColors.ToFactor((bounced + Direct(place, Axes[i], i)) * Exposure);
        }

        return new AmbientLight(Channel(0), Channel(1), Channel(2));

        Vector4 Channel(int c) => new((seen[0][c] - seen[1][c]) / 2f, (seen[2][c] - seen[3][c]) / 2f, (seen[4][c] - seen[5][c]) / 2f, seen.Average(light => light[c]));
    }

    /// <summary>The six faces of a cube map side by side, blurred as by brushed metal, with a highlight for each source in sight.</summary>
    public byte[] Reflection(Vector3 place)
    {
        var cube = new CubeTexture(ReflectionSize);
        var highlights = _sources.Select(entry => (entry.Source.Sample(place, new Vector2(0.5f)), entry.Light))
            .Where(entry => !_geometry.Tree.IsBlocked(place, entry.Item1.ToSource * 0.85f))
            .Select(entry => (Direction: entry.Item1.ToSource.NormalizedOrZero(), Light: entry.Light * entry.Item1.Share)).ToArray();
        // The picture's rows count from the bottom, and a cube's faces from the top.
        return Picture.FromPixels(ReflectionSize * CubeTexture.FaceCount, ReflectionSize, (x, y) =>
        {
            var direction = cube.DirectionOf(x % ReflectionSize, ReflectionSize - 1 - y, x / ReflectionSize);
            var sum = Vector3.Zero;
            for (var i = 0; i < ReflectionRays; i++)
            {
                var pick = Pick(i, 0);
                var hit = _geometry.Tree.Trace(place, Quaternion.LookRotation(direction) * Outline.Polar(ReflectionBlur * pick.X, 360f * pick.Y).WithZ(1f), float.MaxValue);
                sum += (hit.Triangle < 0 ? _sky : _geometry.Reflected(hit.Triangle, hit.U, hit.V, _light, _ambient)) / ReflectionRays;
            }

            foreach (var (towards, light) in highlights)
            {
                var closeness = MathF.Max(Vector3.Dot(towards, direction), 0f);
                sum += light * (7f * MathF.Pow(closeness, 60f) + 0.7f * MathF.Pow(closeness, 7f));
            }

            return LightColors.ToStored(sum * Exposure);
        });
    }
}
