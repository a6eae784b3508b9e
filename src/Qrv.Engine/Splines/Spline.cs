namespace Qrv.Engine.Splines;

/// <summary>
/// A chain of cubic Bézier segments through points in the scene. Places on it are given as a ratio of its length, from 0 to 1,
/// and come back in world space. It is measured again whenever a point has changed.
/// </summary>
public sealed class Spline : Component
{
    /// <summary>In order along the spline.</summary>
    public List<SplinePoint> Points = [];

    /// <summary>The last point leads back to the first.</summary>
    public bool IsClosed;

    private readonly List<Knot> _knots = [];
    private readonly MeasuredPath _path = new();

    public float Length => Path.Length;

    private MeasuredPath Path
    {
        get
        {
            _knots.Clear();
            foreach (var point in Points)
            {
                if (point.IsAlive())
                {
                    _knots.Add(point.Knot);
                }
            }

            if (_knots.Count == 0)
            {
                _knots.Add(new Knot(Transform.Position, Transform.Position, Transform.Position));
            }

            if (IsClosed || _knots.Count == 1)
            {
                _knots.Add(_knots[0]);
            }

            _path.Follow(_knots);
            return _path;
        }
    }

    /// <summary>Appends a corner, on a new child object.</summary>
    public SplinePoint AddPoint(Vector3 worldPosition)
    {
        var point = SceneObject.CreateChild($"Point{Points.Count}").AddComponent<SplinePoint>();
        point.Transform.Position = worldPosition;
        Points.Add(point);
        return point;
    }

    /// <summary>Gives every point the handles that make a round curve through all of them.</summary>
    public void Smooth()
    {
        for (var i = 0; i < Points.Count; i++)
        {
            var (before, after) = IsClosed
                ? ((i + Points.Count - 1) % Points.Count, (i + 1) % Points.Count)
                : (Math.Max(i - 1, 0), Math.Min(i + 1, Points.Count - 1));
            var back = Points[before].Transform.Position - Points[after].Transform.Position;
            Points[i].Handles = SplineHandles.Symmetric;
            Points[i].HandleIn = Points[i].Transform.InverseTransformVector(back / (before == i || after == i ? 3f : 6f));
        }
    }

    /// <summary>The ratio is clamped.</summary>
    public Vector3 PositionAt(float ratio) => Path.At(ratio).Position;

    /// <summary>A unit vector; zero on a spline of no length.</summary>
    public Vector3 TangentAt(float ratio) => Path.At(ratio).Tangent;

    public Vector3 ClosestPoint(Vector3 position) => Path.ClosestPoint(position);
}
