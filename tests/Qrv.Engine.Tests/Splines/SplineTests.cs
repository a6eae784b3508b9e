/*
 * Checks the length, the positions, the tangents and the closest point of splines built by Through
 * from a list of points. Expected values come from plain geometry: straight runs, a unit circle
 * and its chords. Points and handles are also changed after a first reading, and the next reading
 * must follow with no call to refresh.
 */
using Qrv.Engine.Splines;

namespace Qrv.Engine.Tests.Splines;

public sealed class SplineTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Ratios_go_by_length_and_follow_a_moved_point()
    {
        // The doubled points add pieces of no length, leaving 1 + 3 = 4. Half of that is 2: 1 to
        // the right and 1 up, which is (1, 1, 0). Ratios outside 0 to 1 give the tangents of the
        // ends, even though the last piece has no direction.
        var spline = Through(Vector3.Zero, Vector3.Right, Vector3.Right, new Vector3(1f, 3f, 0f), new Vector3(1f, 3f, 0f));
        Assert.Equal(4f, spline.Length, 1e-4f);
        Assert.True(spline.PositionAt(0.5f).IsNear(new Vector3(1f, 1f, 0f)));
        Assert.True(spline.TangentAt(-1f).IsNear(Vector3.Right) && spline.TangentAt(2f).IsNear(Vector3.Up));

        spline.Points[0].Transform.Position = Vector3.Left;
        Assert.Equal(5f, spline.Length, 1e-4f);
        Assert.Equal(Vector3.Left, spline.PositionAt(0f));
    }

    [Fact]
    public void A_smoothed_ring_is_travelled_at_an_even_pace_and_knows_its_closest_point()
    {
        // Twelve points, 30 degrees apart on a unit circle. Once smoothed, a ratio r must lie at r
        // * 360 degrees, within the small errors allowed below.
        var ring = Through([.. Enumerable.Range(0, 12).Select(i => Quaternion.Euler(0f, i * 30f, 0f) * Vector3.Forward)]);
        ring.IsClosed = true;
        ring.Smooth();

        Assert.Equal(MathF.Tau, ring.Length, 0.01f);
        for (var ratio = 0f; ratio < 1f; ratio += 0.07f)
        {
            var turn = Quaternion.Euler(0f, ratio * 360f, 0f);
            Assert.InRange(Vector3.Distance(turn * Vector3.Forward, ring.PositionAt(ratio)), 0f, 0.003f);
            Assert.InRange(Vector3.Angle(turn * Vector3.Right, ring.TangentAt(ratio)), 0f, 1f);
            Assert.InRange(Vector3.Distance(turn * Vector3.Forward, ring.ClosestPoint(turn * Vector3.Forward * 1.2f)), 0f, 0.006f);
        }

        // Without handles the ring is twelve straight chords of 2 sin(15°) each, about 6.21 in all
        // instead of 6.28.
        ring.Points.ForEach(point => point.Handles = SplineHandles.Absent);
        Assert.Equal(24f * MathF.Sin(MathF.PI / 12f), ring.Length, 1e-3f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_spline_of_no_length_is_one_place(int points)
    {
        var spline = Through([.. Enumerable.Repeat(Vector3.Zero, points)]);
        Assert.Equal(0f, spline.Length);
        // With no length there is nothing to divide by, so even a ratio of NaN must give zero and
        // not spread.
        Assert.All(
            [spline.PositionAt(0.5f), spline.TangentAt(float.NaN), spline.ClosestPoint(Vector3.One)], v => Assert.Equal(Vector3.Zero, v));
    }

    private static Spline Through(params Vector3[] points)
    {
        var spline = SceneObject.Create("Spline").AddComponent<Spline>();
        Array.ForEach(points, point => spline.AddPoint(point));
        return spline;
    }
}
