namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// What every mesh must be before it is baked. Each corner that a triangle uses has a normal; each triangle is wound the way its
/// normals face, so that its front is the side that the light bake and the lightmap see; and each closed solid faces outward. A face
/// that breaks one of these is drawn and lit from its inside, which shows as a black patch.
/// </summary>
public static class MeshCheck
{
    // Corners closer than this are one corner of a solid: the sides of a box each have their own.
    private const float Weld = 1e-4f;

    // A triangle less high than this share of its longest side is a sliver, whose side rounding can turn either way.
    private const float Sliver = 1e-5f;

    /// <summary>What is wrong with the mesh, or nothing.</summary>
    public static string? FaultOf(Mesh mesh)
    {
        var (positions, normals, indices) = (mesh.Positions, mesh.Normals, mesh.Indices);
        if (normals.Length != positions.Length)
        {
            return $"it has {normals.Length} normals for {positions.Length} corners";
        }

        if (Array.FindIndex(indices, index => (uint)index >= (uint)positions.Length) is >= 0 and var wrong)
        {
            return $"its index {wrong} names corner {indices[wrong]}, and there is no corner of that number";
        }

        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
            {
                if (normals[corner].LengthSquared() < 0.25f || !float.IsFinite(normals[corner].X + normals[corner].Y + normals[corner].Z))
                {
                    return $"a corner at {positions[corner]} has no normal";
                }
            }

            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            if (HasSides(positions[a], positions[b], positions[c]) && Vector3.Dot(face, normals[a] + normals[b] + normals[c]) <= 0f)
            {
                return $"the triangle at {(positions[a] + positions[b] + positions[c]) / 3f} is wound against its normals: it faces "
                    + $"{face.NormalizedOrZero()}, they {normals[a]}, {normals[b]} and {normals[c]}";
            }
        }

        return FaultOfSolids(positions, indices);
    }

    /// <summary>Whether the triangle is more than a sliver or a speck, and so has a front and a back.</summary>
    public static bool HasSides(Vector3 a, Vector3 b, Vector3 c)
    {
        var longest = MathF.Max((b - a).LengthSquared(), MathF.Max((c - b).LengthSquared(), (a - c).LengthSquared()));
        var twiceArea = Vector3.Cross(b - a, c - a).Length();
        return twiceArea > 1e-12f && twiceArea > Sliver * longest;
    }

    // Corners that lie together are joined, and the triangles fall into pieces that share edges. A piece in which every edge is
    // shared by two triangles, run once each way, is a closed solid: it must enclose its volume with its fronts outside.
    private static string? FaultOfSolids(Vector3[] positions, int[] indices)
    {
        var welded = new int[positions.Length];
        var places = new Dictionary<(long, long, long), int>();
        for (var i = 0; i < positions.Length; i++)
        {
            var key = ((long)MathF.Round(positions[i].X / Weld), (long)MathF.Round(positions[i].Y / Weld), (long)MathF.Round(positions[i].Z / Weld));
            welded[i] = places.TryGetValue(key, out var first) ? first : places[key] = i;
        }

        var pieces = new PieceFinder(positions.Length);
        var edges = new Dictionary<(int From, int To), int>();
        var triangles = new List<(int A, int B, int C)>();
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (welded[indices[i]], welded[indices[i + 1]], welded[indices[i + 2]]);
            if (a == b || b == c || c == a)
            {
                continue;
            }

            triangles.Add((a, b, c));
            pieces.Join(a, b);
            pieces.Join(b, c);
            foreach (var edge in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
            {
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        var (isOpen, volume, somewhere) = (new HashSet<int>(), new Dictionary<int, double>(), new Dictionary<int, Vector3>());
        foreach (var ((from, to), count) in edges)
        {
            if (count != 1 || edges.GetValueOrDefault((to, from)) != 1)
            {
                isOpen.Add(pieces.Of(from));
            }
        }

        // Summed in double about a corner of the solid itself: in floats about the origin, a small solid far from it rounds to
        // either sign.
        foreach (var (a, b, c) in triangles)
        {
            var piece = pieces.Of(a);
            if (somewhere.TryAdd(piece, positions[a]))
            {
                volume[piece] = 0.0;
            }

            var origin = somewhere[piece];
            var (x, y, z) = (Relative(positions[a], origin), Relative(positions[b], origin), Relative(positions[c], origin));
            volume[piece] += (x.X * ((y.Y * z.Z) - (y.Z * z.Y))) + (x.Y * ((y.Z * z.X) - (y.X * z.Z))) + (x.Z * ((y.X * z.Y) - (y.Y * z.X)));
        }

        foreach (var (piece, enclosed) in volume)
        {
            if (!isOpen.Contains(piece) && enclosed < 0.0)
            {
                return $"the solid at {somewhere[piece]} faces inward";
            }
        }

        return null;
    }

    private static (double X, double Y, double Z) Relative(Vector3 point, Vector3 origin) =>
        ((double)point.X - origin.X, (double)point.Y - origin.Y, (double)point.Z - origin.Z);

    private sealed class PieceFinder(int count)
    {
        private readonly int[] _parent = [.. Enumerable.Range(0, count)];

        public int Of(int corner)
        {
            while (_parent[corner] != corner)
            {
                _parent[corner] = _parent[_parent[corner]];
                corner = _parent[corner];
            }

            return corner;
        }

        public void Join(int a, int b) => _parent[Of(a)] = Of(b);
    }
}
