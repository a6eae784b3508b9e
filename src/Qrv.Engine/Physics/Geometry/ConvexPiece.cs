/*
 * Answers, for one convex solid in its shape's space, where its farthest point in a direction
 * lies, which of its points is closest to another, and where a ray meets it. The constructor used
 * decides the form, and a null _points marks the grown box in each later branch. Simple forms are
 * solved directly here, while the others go to NarrowPhase, which works through the
 * ISupportMappable methods. Fields are in metres, so lengths are converted on their way to and
 * from the solver.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Qrv.Engine.Physics;

/// <summary>
/// A convex solid in its shape's space: a box grown by a radius (so also a sphere or a capsule), or the hull of some points.
/// </summary>
internal readonly struct ConvexPiece : ISupportMappable
{
    private readonly Vector3 _extents;
    private readonly float _radius;
    private readonly Vector3[]? _points;
    private readonly Vector3 _inside;

    public ConvexPiece(Vector3 extents, float radius)
    {
        (_extents, _radius) = (extents, radius);
        // Extents are half sides, hence the doubling: a half side of 1 with radius 0.5 gives a
        // side of 3.
        Bounds = new Bounds(Vector3.Zero, 2f * (extents + new Vector3(radius)));
    }

    public ConvexPiece(Vector3[] points)
    {
        _points = points;
        _inside = points.Aggregate(Vector3.Add) / points.Length;
        Bounds = Bounds.Around(points);
    }

    public Bounds Bounds { get; }

    public bool IsSphere => _points is null && _extents == Vector3.Zero;

    public void GetCenter(out JVector point) => point = _inside.ToSolver();

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        if (_points is null)
        {
            var length = towards.Length();
            // The core's corner on that side, pushed out by the radius. Extents (1, 2, 0) with
            // radius 0.5 towards (0, -3, 0) give (1, -2.5, 0). A zero direction adds no push,
            // which avoids dividing by zero.
            result = (Vector3.CopySign(_extents, towards) + (length > 0f ? towards * (_radius / length) : Vector3.Zero)).ToSolver();
            return;
        }

        var (farthest, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in _points)
        {
            if (Vector3.Dot(point, towards) is var along && along > reach)
            {
                (farthest, reach) = (point, along);
            }
        }

        result = farthest.ToSolver();
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        if (_points is null)
        {
            var onCore = Vector3.Clamp(point, -_extents, _extents);
            // The step from the core is at most the radius long, so a point inside comes back as
            // itself.
            return onCore + (point - onCore).ClampedToLength(_radius);
        }

        // A default piece has no points, extents or radius, so it is a single point, placed here
        // at the one asked about.
        var isOutside =
            NarrowPhase.Distance(this, default(ConvexPiece), JQuaternion.Identity, point.ToSolver(), out var near, out _, out _, out _);
        return isOutside ? near.ToMetres() : point;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (_points is [var a, var b, var c])
        {
            return RayTests.Triangle(origin, direction, a, b, c, out distance, out normal);
        }

        if (_points is null && _radius == 0f)
        {
            // From inside, the box test succeeds with a negative distance, which is turned down
            // here.
            return RayTests.Box(origin, direction, _extents, out distance, out normal) && distance > 0f;
        }

        if (IsSphere)
        {
            return RayTests.Sphere(origin, direction, _radius, out distance, out normal);
        }

        // The direction keeps its unit length while the origin is scaled, so the distance comes
        // back in solver units: 40 of them are 1 metre.
        var hits = NarrowPhase.RayCast(this, origin.ToSolver(), direction, out var units, out var surface);
        (distance, normal) = (units / SolverUnits.PerMetre, surface);
        return hits && distance > 0f;
    }
}
