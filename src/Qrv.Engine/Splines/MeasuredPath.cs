using System.Runtime.InteropServices;

namespace Qrv.Engine.Splines;

/// <summary>Bézier segments with a table of their arc length. A parameter runs from 0 at the first knot up by 1 for each segment.</summary>
internal sealed class MeasuredPath
{
    private const int SamplesPerSegment = 32;

    private readonly List<Knot> _knots = [];
    private readonly List<Vector3> _samples = [];
    private readonly List<float> _distances = [];

    public float Length => _distances[^1];

    /// <summary>Takes two knots or more, and measures only if they differ from the last.</summary>
    public void Follow(List<Knot> knots)
    {
        if (CollectionsMarshal.AsSpan(knots).SequenceEqual(CollectionsMarshal.AsSpan(_knots)))
        {
            return;
        }

        _knots.Clear();
        _knots.AddRange(knots);
        _samples.Clear();
        _distances.Clear();
        for (var i = 0; i <= (knots.Count - 1) * SamplesPerSegment; i++)
        {
            var sample = Evaluate(i / (float)SamplesPerSegment);
            _distances.Add(i == 0 ? 0f : _distances[^1] + Vector3.Distance(sample, _samples[^1]));
            _samples.Add(sample);
        }
    }

    public (Vector3 Position, Vector3 Tangent) At(float ratio)
    {
        const float TangentSpan = 0.25f / SamplesPerSegment;
        var distance = (ratio > 0f ? MathF.Min(ratio, 1f) : 0f) * Length;
        var found = _distances.BinarySearch(distance);
        var end = Math.Clamp(found < 0 ? ~found : found, 1, _distances.Count - 1);

        // Repeated points leave stretches of no length, which have no direction: take the nearest that has.
        while (end > 1 && _distances[end] == _distances[end - 1])
        {
            end--;
        }

        while (end < _distances.Count - 1 && _distances[end] == _distances[end - 1])
        {
            end++;
        }

        var parameter = (end - 1 + Scalar.InverseLerp(_distances[end - 1], _distances[end], distance)) / SamplesPerSegment;
        var segment = (end - 1) / SamplesPerSegment;
        var chord = Evaluate(MathF.Min(parameter + TangentSpan, segment + 1)) - Evaluate(MathF.Max(parameter - TangentSpan, segment));
        return (Evaluate(parameter), (chord / TangentSpan).NormalizedOrZero());
    }

    public Vector3 ClosestPoint(Vector3 position)
    {
        var (best, least) = (0f, float.PositiveInfinity);
        for (var i = 1; i < _samples.Count; i++)
        {
            var (chord, offset) = (_samples[i] - _samples[i - 1], position - _samples[i - 1]);
            var share = chord == Vector3.Zero ? 0f : Scalar.Clamp01(Vector3.Dot(offset, chord) / chord.LengthSquared());
            if (Vector3.DistanceSquared(offset, chord * share) is var distance && distance < least)
            {
                (best, least) = (i - 1 + share, distance);
            }
        }

        return Evaluate(best / SamplesPerSegment);
    }

    private Vector3 Evaluate(float parameter)
    {
        var segment = Math.Min((int)parameter, _knots.Count - 2);
        var (from, to, t) = (_knots[segment], _knots[segment + 1], parameter - segment);
        if (t >= 1f)
        {
            return to.Position;
        }

        // Between two corners the cubic would crawl at both ends, and be measured badly there.
        if (from.Out == from.Position && to.In == to.Position)
        {
            return Vector3.LerpUnclamped(from.Position, to.Position, t);
        }

        var rest = 1f - t;
        return from.Position + 3f * rest * rest * t * (from.Out - from.Position) + 3f * rest * t * t * (to.In - from.Position)
            + t * t * t * (to.Position - from.Position);
    }
}
