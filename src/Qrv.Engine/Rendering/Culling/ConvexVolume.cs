using System.Runtime.CompilerServices;

namespace Qrv.Engine.Rendering;

/// <summary>The space inside up to six planes, whose normals point inwards.</summary>
internal struct ConvexVolume
{
    private Planes _planes;
    private int _count;

    /// <summary>Narrowed to the camera's <see cref="Camera.Limit"/>, where it has one.</summary>
    public static ConvexVolume SeenBy(Camera camera)
    {
        var (eye, rotation, slopes) = (camera.Transform.Position, camera.Transform.Rotation, camera.Slopes);
        var (forward, view) = (rotation * Vector3.UnitZ, default(ConvexVolume));
        if (camera.Limit is { } part)
        {
            // The sides through the eye and the limit's edges, from -1 to 1 across the view as the projection has it.
            var (min, max) = (Vector2.Clamp(part.Min, Vector2.Zero, Vector2.One) * 2f - Vector2.One,
                Vector2.Clamp(part.Max, Vector2.Zero, Vector2.One) * 2f - Vector2.One);
            view.Add(rotation * new Vector3(1f, 0f, -min.X * slopes.X), eye);
            view.Add(rotation * new Vector3(-1f, 0f, max.X * slopes.X), eye);
            view.Add(rotation * new Vector3(0f, 1f, -min.Y * slopes.Y), eye);
            view.Add(rotation * new Vector3(0f, -1f, max.Y * slopes.Y), eye);
        }
        else
        {
            view.Add(rotation * new Vector3(1f, 0f, slopes.X), eye);
            view.Add(rotation * new Vector3(-1f, 0f, slopes.X), eye);
            view.Add(rotation * new Vector3(0f, 1f, slopes.Y), eye);
            view.Add(rotation * new Vector3(0f, -1f, slopes.Y), eye);
        }

        view.Add(forward, eye + forward * camera.NearPlane);
        view.Add(-forward, eye + forward * camera.FarPlane);
        return view;
    }

    public void Add(Vector3 normal, Vector3 point) => _planes[_count++] = new Plane(normal, -Vector3.Dot(normal, point));

    /// <summary>May say yes to a box just off a corner.</summary>
    public readonly bool Touches(in Bounds box) => IsInsideAll(box.Center, box.Extents);

    public readonly bool Holds(in Bounds box) => IsInsideAll(box.Center, -box.Extents);

    /// <summary>Exactly, plane for plane: what was found inside one holds for the other.</summary>
    public readonly bool IsSameAs(in ConvexVolume other)
    {
        if (_count != other._count)
        {
            return false;
        }

        for (var i = 0; i < _count; i++)
        {
            if (_planes[i] != other._planes[i])
            {
                return false;
            }
        }

        return true;
    }

    private readonly bool IsInsideAll(Vector3 center, Vector3 slack)
    {
        foreach (var plane in ((ReadOnlySpan<Plane>)_planes)[.._count])
        {
            if (Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), slack) < 0f)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Plane _first;
    }
}
