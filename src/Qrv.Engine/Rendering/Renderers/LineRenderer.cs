using System.Runtime.InteropServices;

namespace Qrv.Engine.Rendering;

/// <summary>Draws a ribbon through points, turned towards the camera. U runs along it, in world units.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>In the object's space.</summary>
    public List<Vector3> Points = [];
    /// <summary>In metres.</summary>
    public float Width = 0.02f;
    /// <summary>Of the line.</summary>
    public Color Color = Color.White;

    /// <summary>Whether the points are in the world, rather than relative to the object.</summary>
    public bool InWorldSpace = true;

    private readonly DynamicMesh _ribbon = new();

    protected internal override Matrix4x4 Matrix => Matrix4x4.Identity;

    protected override Bounds LocalBounds
    {
        get
        {
            var around = Bounds.Around(CollectionsMarshal.AsSpan(Points));
            around = InWorldSpace ? around : around.Transformed(Transform.LocalToWorld);
            return around with { Size = around.Size + new Vector3(Width) };
        }
    }

    protected internal override void Collect(DrawList list, Camera camera)
    {
        if (Material is not { } material)
        {
            return;
        }

        _ribbon.Clear();
        var (length, lastSide) = (0f, Vector3.Zero);
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (WorldPoint(i - 1), WorldPoint(i));
            var side = Vector3.Cross((to - from).NormalizedOrZero(), camera.Transform.Position - from).NormalizedOrZero() * (Width / 2f);
            if (side == Vector3.Zero)
            {
                continue;
            }

            // Each stretch keeps its own width; the step from one side to the next closes the corner.
            AddRung(from, side, length, joined: lastSide != Vector3.Zero);
            length += Vector3.Distance(from, to);
            AddRung(to, lastSide = side, length, joined: true);
        }

        list.Add(new DrawCall(_ribbon, material));
    }

    protected override void OnDestroy() => _ribbon.Destroy();

    private Vector3 WorldPoint(int index) => InWorldSpace ? Points[index] : Transform.TransformPoint(Points[index]);

    private void AddRung(Vector3 point, Vector3 side, float u, bool joined)
    {
        var lower = _ribbon.AddVertex(point - side, new Vector2(u, 0f), Color);
        var upper = _ribbon.AddVertex(point + side, new Vector2(u, 1f), Color);
        if (joined)
        {
            _ribbon.AddQuad(lower - 2, upper - 2, upper, lower);
        }
    }
}
