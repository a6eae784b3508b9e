namespace Qrv.Engine.Rendering;

/// <summary>The vertex attributes of a mesh, each either empty or as long as the positions, and its triangles.</summary>
public readonly ref struct MeshStreams
{
    public ReadOnlySpan<Vector3> Positions { get; init; }
    public ReadOnlySpan<Vector3> Normals { get; init; }
    public ReadOnlySpan<Vector4> Tangents { get; init; }
    public ReadOnlySpan<Vector2> Uv { get; init; }
    public ReadOnlySpan<Vector2> Uv2 { get; init; }
    public ReadOnlySpan<Color> Colors { get; init; }
    public ReadOnlySpan<int> Indices { get; init; }

    /// <summary>Why these cannot be drawn, if so. A device would read past its buffers.</summary>
    public string? FindFault()
    {
        foreach (var length in (ReadOnlySpan<int>)[Normals.Length, Tangents.Length, Uv.Length, Uv2.Length, Colors.Length])
        {
            if (length != 0 && length != Positions.Length)
            {
                return $"an attribute has {length} values for {Positions.Length} vertices";
            }
        }

        var isOutside = Positions.IsEmpty ? !Indices.IsEmpty : Indices.ContainsAnyExceptInRange(0, Positions.Length - 1);
        return isOutside ? $"a triangle names a vertex beyond the {Positions.Length} that there are" : null;
    }
}
