using System.Runtime.InteropServices;

namespace Qrv.Engine.Rendering;

/// <summary>Geometry that is written anew at run time, without allocating once it has grown to its size.</summary>
public sealed class DynamicMesh : Geometry
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector2> _uv = [];
    private readonly List<Vector2> _uv2 = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _indices = [];

    public override int IndexCount => _indices.Count;

    internal override MeshStreams Streams => new()
    {
        Positions = CollectionsMarshal.AsSpan(_positions),
        Uv = CollectionsMarshal.AsSpan(_uv),
        Uv2 = CollectionsMarshal.AsSpan(_uv2),
        Colors = CollectionsMarshal.AsSpan(_colors),
        Indices = CollectionsMarshal.AsSpan(_indices),
    };

    public void Clear()
    {
        _positions.Clear();
        _uv.Clear();
        _uv2.Clear();
        _colors.Clear();
        _indices.Clear();
        MarkChanged();
    }

    /// <summary>Makes room for so many, so that writing up to them allocates nothing.</summary>
    public void EnsureCapacity(int vertices, int indices)
    {
        _positions.EnsureCapacity(vertices);
        _uv.EnsureCapacity(vertices);
        _uv2.EnsureCapacity(vertices);
        _colors.EnsureCapacity(vertices);
        _indices.EnsureCapacity(indices);
    }

    /// <returns>The index of the vertex.</returns>
    public int AddVertex(Vector3 position, Vector2 uv, Color color, Vector2 uv2 = default)
    {
        _positions.Add(position);
        _uv.Add(uv);
        _uv2.Add(uv2);
        _colors.Add(color);
        MarkChanged();
        return _positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.AddRange((ReadOnlySpan<int>)[a, b, c]);
        MarkChanged();
    }

    /// <summary>From four vertices, clockwise.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A rectangle in the XY plane.</summary>
    public void AddRect(Rect rect, Rect uv, Color color) => AddQuad(
        AddVertex(rect.Min.WithZ(0f), uv.Min, color),
        AddVertex(new Vector3(rect.X, rect.Max.Y, 0f), new Vector2(uv.X, uv.Max.Y), color),
        AddVertex(rect.Max.WithZ(0f), uv.Max, color),
        AddVertex(new Vector3(rect.Max.X, rect.Y, 0f), new Vector2(uv.Max.X, uv.Y), color));
}
