namespace Qrv.Engine.Rendering;

/// <summary>
/// A large mesh's triangles gathered into neighbourhoods, so that a camera leaves out those that lie outside its view. Within each
/// material slot the triangles are put in order of place, a neighbourhood's together, and only the device is given that order: the
/// mesh keeps its own, and what is drawn is the same triangles with the same vertices.
/// </summary>
internal sealed class MeshCells
{
    /// <summary>A smaller mesh is drawn whole: it costs less to draw than to cut.</summary>
    public const int LeastTriangles = 4096;

    // Small enough that a room's shell is cut into pieces that a view leaves out, large enough that its calls stay few.
    public const int MostInCell = 1024;

    private readonly MeshCell[] _cells;
    private readonly int[] _firstOfSlot;

    private MeshCells(int[] indices, MeshCell[] cells, int[] firstOfSlot) =>
        (Indices, _cells, _firstOfSlot) = (indices, cells, firstOfSlot);

    /// <summary>The mesh's indices in the order of the cells.</summary>
    public int[] Indices { get; }

    public ReadOnlySpan<MeshCell> InSlot(int slot) => _cells.AsSpan(_firstOfSlot[slot].._firstOfSlot[slot + 1]);

    /// <summary>
    /// None for a mesh that is drawn whole: a small one, a moving one, one whose slots share triangles, or one that cannot be drawn.
    /// </summary>
    public static MeshCells? Gather(Mesh mesh)
    {
        if (mesh.IndexCount / 3 < LeastTriangles || mesh.Skin.Length > 0 || mesh.BlendShapes.Length > 0
            || mesh.Streams.FindFault() is not null || SlotsOverlap(mesh))
        {
            return null;
        }

        var (positions, indices) = (mesh.Positions, mesh.Indices);
        var (ordered, cells, firstOfSlot) = ((int[])indices.Clone(), new List<MeshCell>(), new int[mesh.SubMeshCount + 1]);
        for (var slot = 0; slot < mesh.SubMeshCount; slot++)
        {
            firstOfSlot[slot] = cells.Count;
            var range = mesh.GetSubMesh(slot);
            if (range.Start < 0 || range.Count < 0 || range.End > indices.Length || range.Start % 3 != 0 || range.Count % 3 != 0)
            {
                // Drawn as it stands, whatever it holds.
                cells.Add(new MeshCell(range, mesh.Bounds));
                continue;
            }

            var triangles = new int[range.Count / 3];
            var centres = new Vector3[triangles.Length];
            for (var i = 0; i < triangles.Length; i++)
            {
                var corner = range.Start + i * 3;
                triangles[i] = corner;
                centres[i] = (positions[indices[corner]] + positions[indices[corner + 1]] + positions[indices[corner + 2]]) / 3f;
            }

            Split(triangles, centres, 0, triangles.Length);
            var written = range.Start;
            foreach (var corner in triangles)
            {
                indices.AsSpan(corner, 3).CopyTo(ordered.AsSpan(written));
                written += 3;
            }

            for (var first = 0; first < triangles.Length; first += MostInCell)
            {
                var count = Math.Min(MostInCell, triangles.Length - first);
                var start = range.Start + first * 3;
                cells.Add(new MeshCell(new IndexRange(start, count * 3), Around(positions, ordered.AsSpan(start, count * 3))));
            }
        }

        firstOfSlot[^1] = cells.Count;
        return new MeshCells(ordered, [.. cells], firstOfSlot);
    }

    // Halves the triangles across the longest side of their centres' box until each cell's share is together. The lower part is
    // always a whole number of cells, so that each cell, a run of MostInCell from the slot's start, lies within one part.
    private static void Split(int[] triangles, Vector3[] centres, int first, int count)
    {
        if (count <= MostInCell)
        {
            return;
        }

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = first; i < first + count; i++)
        {
            (min, max) = (Vector3.Min(min, centres[i]), Vector3.Max(max, centres[i]));
        }

        var size = max - min;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var lower = (count / MostInCell + 1) / 2 * MostInCell;
        Select(triangles, centres, first, first + count - 1, first + lower, axis);
        Split(triangles, centres, first, lower);
        Split(triangles, centres, first + lower, count - lower);
    }

    // Puts those before the given place below it along the axis, and those after above, in no further order.
    private static void Select(int[] triangles, Vector3[] centres, int low, int high, int place, int axis)
    {
        while (low < high)
        {
            var pivot = centres[low + (high - low) / 2][axis];
            var (i, j) = (low, high);
            while (i <= j)
            {
                while (centres[i][axis] < pivot)
                {
                    i++;
                }

                while (centres[j][axis] > pivot)
                {
                    j--;
                }

                if (i <= j)
                {
                    (triangles[i], triangles[j]) = (triangles[j], triangles[i]);
                    (centres[i], centres[j]) = (centres[j], centres[i]);
                    (i, j) = (i + 1, j - 1);
                }
            }

            if (place <= j)
            {
                high = j;
            }
            else if (place >= i)
            {
                low = i;
            }
            else
            {
                return;
            }
        }
    }

    // Slots that share triangles would each put them in its own order.
    private static bool SlotsOverlap(Mesh mesh)
    {
        for (var slot = 1; slot < mesh.SubMeshCount; slot++)
        {
            for (var other = 0; other < slot; other++)
            {
                var (one, two) = (mesh.GetSubMesh(slot), mesh.GetSubMesh(other));
                if (one.Start < two.End && two.Start < one.End)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static Bounds Around(Vector3[] positions, ReadOnlySpan<int> corners)
    {
        var (min, max) = (positions[corners[0]], positions[corners[0]]);
        foreach (var corner in corners)
        {
            (min, max) = (Vector3.Min(min, positions[corner]), Vector3.Max(max, positions[corner]));
        }

        return Bounds.FromCorners(min, max);
    }
}

/// <summary>A run of a slot's indices, and the box of the vertices that it names, in the mesh's space.</summary>
internal readonly record struct MeshCell(IndexRange Range, Bounds Bounds);
