/*
 * Reads every primitive of a glTF mesh into shared arrays, converted to the engine's axes, texture
 * origin and colours. Read first runs TrianglesOf over all primitives, which checks them and fills
 * _blocks and _vertexCount; only then can Gather lay out each attribute, since it needs the final
 * blocks. ValuesOf does the actual reading, after CheckReach has made sure that the bytes are
 * there. Each mesh gets its own reader, so several can be read at the same time.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gltf = SharpGLTF.Schema2;

namespace Qrv.Engine.Rendering;

/// <summary>Joins the primitives of a glTF mesh into one mesh with a sub-mesh for each.</summary>
internal sealed class GltfMeshReader
{
    private readonly Gltf.Mesh _source;

    // Primitives that differ only in their triangles share their vertices.
    private readonly List<(Gltf.MeshPrimitive Primitive, int First, int Count)> _blocks = [];
    /// <summary>
    /// The sum of the blocks' counts, and so the place where the next block starts.
    /// </summary>
    private int _vertexCount;

    private GltfMeshReader(Gltf.Mesh source) => _source = source;

    public static Mesh Read(Gltf.Mesh source) => new GltfMeshReader(source).Read();

    private static bool ShareVertices(Gltf.MeshPrimitive a, Gltf.MeshPrimitive b) =>
        a.VertexAccessors.Count == b.VertexAccessors.Count && a.VertexAccessors.All(pair => b.GetVertexAccessor(pair.Key) == pair.Value);

    /// <summary>Packed 32-bit values are taken as they lie; the library decodes every other layout, one value at a time.</summary>
    private T[] ValuesOf<T>(Gltf.Accessor accessor, Func<Gltf.Accessor, IEnumerable<T>> decode)
        where T : unmanaged
    {
        // Comes first, so that a short buffer is reported in full, whichever way the values are
        // read.
        CheckReach(accessor);
        var size = Unsafe.SizeOf<T>();
        // Three floats fit a Vector3 if the stride is 0 or 12; a stride of 32 means interleaved
        // data, which must be decoded. Colours of three floats are 12 bytes against the 16 of a
        // Vector4, so they are decoded too.
        var isPacked = accessor is { IsSparse: false, Encoding: Gltf.EncodingType.FLOAT or Gltf.EncodingType.UNSIGNED_INT }
            && accessor.Format.ByteSize == size && accessor.SourceBufferView is { } view
                && (view.ByteStride == 0 || view.ByteStride == size);
        // Both ways give a new array, which InPlace may then change without touching the model's
        // buffer, where other meshes may read the same bytes.
        return isPacked
            ? MemoryMarshal.Cast<byte, T>(accessor.SourceBufferView.Content.AsSpan(accessor.ByteOffset, accessor.Count * size)).ToArray()
            : [.. decode(accessor)];
    }

    private static T[] InPlace<T>(T[] values, Func<T, T> convert)
    {
        foreach (ref var value in values.AsSpan())
        {
            value = convert(value);
        }

        return values;
    }

    private Mesh Read()
    {
        var (indices, ranges) = (new List<int>(), new List<IndexRange>());
        foreach (var primitive in _source.Primitives)
        {
            var triangles = TrianglesOf(primitive);
            // Taken before the corners are added, so it starts where they will: primitives of 6
            // and 3 corners give the ranges (0, 6) and (6, 3).
            ranges.Add(new IndexRange(indices.Count, triangles.Length));
            indices.AddRange(triangles);
        }

        var mesh = new Mesh
        {
            Indices = [.. indices],
            SubMeshes = [.. ranges],
            Positions = Vectors(part => part.GetVertexAccessor("POSITION")),
            Normals = Vectors(part => part.GetVertexAccessor("NORMAL")),
            Tangents = InPlace(Gather("TANGENT", values => values.AsVector4Array(), Vector4.UnitX), GltfSpace.MirrorTangent),
            Uv = InPlace(Gather("TEXCOORD_0", values => values.AsVector2Array(), Vector2.Zero), GltfSpace.FlipUv),
            Uv2 = InPlace(Gather("TEXCOORD_1", values => values.AsVector2Array(), Vector2.Zero), GltfSpace.FlipUv),
            Colors = Array.ConvertAll(Gather("COLOR_0", values => values.AsColorArray(), Vector4.One), GltfSpace.FromLinear),
            Skin = [.. Gather("JOINTS_0", values => values.AsVector4Array(), Vector4.Zero).Zip(
                Gather("WEIGHTS_0", values => values.AsVector4Array(), Vector4.UnitX),
                (bones, weights) => new BoneWeights((int)bones.X, (int)bones.Y, (int)bones.Z, (int)bones.W, weights))],
            BlendShapes = [.. Enumerable.Range(0, _blocks.Count == 0 ? 0 : _blocks[0].Primitive.MorphTargetsCount).Select(ReadBlendShape)],
        };
        // A corner that is not a number would drop its triangles from the picture without a word.
        if (Array.FindIndex(mesh.Positions, static corner => !(float.IsFinite(corner.X) && float.IsFinite(corner.Y) && float.IsFinite(corner.Z)))
            is >= 0 and var vertex)
        {
            // The number counts through the joined vertices, not those of one primitive, and the
            // position shown is already mirrored.
            throw Refusal($"has a vertex ({vertex}) whose position {mesh.Positions[vertex]} is not a number");
        }

        // Empty means that no primitive brought normals; they are made only after the positions
        // have proved finite.
        if (mesh.Normals.Length == 0)
        {
            mesh.ComputeNormals();
        }

        if (mesh.Tangents.Length == 0)
        {
            mesh.ComputeTangents();
        }

        return mesh;
    }

    private int[] TrianglesOf(Gltf.MeshPrimitive primitive)
    {
        if (primitive.DrawPrimitiveType != Gltf.PrimitiveType.TRIANGLES)
        {
            throw Refusal($"is made of {primitive.DrawPrimitiveType}; only TRIANGLES are supported");
        }

        if (primitive.GetVertexAccessor("JOINTS_1") is not null)
        {
            throw Refusal("has JOINTS_1; only four bones to a vertex are supported");
        }

        var count = primitive.GetVertexAccessor("POSITION")?.Count ?? throw Refusal("has no POSITION");
        // Find gives a default tuple if nothing matches, and its null primitive marks a new block.
        var block = _blocks.Find(known => ShareVertices(known.Primitive, primitive));
        if (block.Primitive is null)
        {
            // Blocks of 100 and 50 vertices start at 0 and 100.
            _blocks.Add(block = (primitive, _vertexCount, count));
            _vertexCount += count;
        }

        var corners = primitive.IndexAccessor is { } accessor
            ? ValuesOf(accessor, values => values.AsIndicesArray().Select(index => (int)index))
            : [.. Enumerable.Range(0, count)];
        // Corners are checked against the primitive's own count before the shift; later, a wrong
        // one could point into another block unnoticed. An unsigned index too large for an int
        // arrives negative, hence the lower bound. In a block that starts at 100, corner 5 becomes
        // 105.
        return corners.Length % 3 != 0 || Array.Exists(corners, corner => corner < 0 || corner >= count)
            ? throw Refusal("has a triangle that is not whole, or names a vertex that is not there")
            : GltfSpace.Rewind(InPlace(corners, corner => corner + block.First));
    }

    private BlendShape ReadBlendShape(int index) => new(
        _source.Extras?["targetNames"]?[index]?.ToString() ?? $"shape{index}",
        Vectors(part => part.GetMorphTargetAccessors(index).GetValueOrDefault("POSITION")),
        Vectors(part => part.GetMorphTargetAccessors(index).GetValueOrDefault("NORMAL")));

    private Vector3[] Vectors(Func<Gltf.MeshPrimitive, Gltf.Accessor?> attribute) =>
        InPlace(Gather(attribute, values => values.AsVector3Array(), Vector3.Zero), GltfSpace.Mirror);

    private T[] Gather<T>(string attribute, Func<Gltf.Accessor, IEnumerable<T>> decode, T absent)
        where T : unmanaged => Gather(part => part.GetVertexAccessor(attribute), decode, absent);

    /// <summary>Empty if no primitive has the attribute.</summary>
    private T[] Gather<T>(Func<Gltf.MeshPrimitive, Gltf.Accessor?> attribute, Func<Gltf.Accessor, IEnumerable<T>> decode, T absent)
        where T : unmanaged
    {
        T[] all = [];
        foreach (var (primitive, first, count) in _blocks)
        {
            if (attribute(primitive) is { } accessor)
            {
                // Every attribute must have as many values as the block has positions, or the copy
                // would leave gaps or run into the next block.
                var values = accessor.Count == count ? ValuesOf(accessor, decode) : throw Refusal("has attributes of different lengths");
                // A single block already is the whole mesh, so its array is handed on without a
                // second copy.
                if (_blocks.Count == 1)
                {
                    return values;
                }

                // Made at the first primitive that has the attribute, at full length, so blocks
                // without it keep the absent value. If only the second of blocks of 100 and 50 has
                // it, the first 100 values stay absent.
                all = all.Length == 0 ? Enumerable.Repeat(absent, _vertexCount).ToArray() : all;
                values.CopyTo(all, first);
            }
        }

        return all;
    }

    // The library's own message for this names only a parameter.
    private void CheckReach(Gltf.Accessor accessor)
    {
        // Without a view or values there is no range of bytes to check.
        if (accessor.SourceBufferView is not { } view || accessor.Count == 0)
        {
            return;
        }

        var (size, length) = (accessor.Format.ByteSize, view.Content.Count);
        var stride = view.ByteStride == 0 ? size : view.ByteStride;
        // The last value needs only its own size, not a whole stride: 3 values of 12 bytes, 32
        // apart from byte 8, end at 8 + 2 * 32 + 12 = 84. Counted in long, since a huge count
        // would overflow an int and seem to fit.
        var end = accessor.ByteOffset + ((long)accessor.Count - 1) * stride + size;
        if (accessor.ByteOffset < 0 || end > length)
        {
            var name = string.IsNullOrEmpty(accessor.Name) ? "" : $" \"{accessor.Name}\"";
            throw Refusal($"reads accessor {accessor.LogicalIndex}{name}, whose {accessor.Count} values of {size} bytes from byte "
                + $"{accessor.ByteOffset} reach byte {end}, past the end of its buffer view {view.LogicalIndex} of {length} bytes");
        }
    }

    private ContentException Refusal(string reason) => new($"the mesh \"{_source.Name}\" {reason}");
}
