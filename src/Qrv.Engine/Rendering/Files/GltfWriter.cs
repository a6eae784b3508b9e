/*
 * Builds a glTF file in memory from meshes turned into glTF's conventions by GltfSpace. Write
 * checks each mesh and passes it to Add, which appends its data to one shared run of bytes and its
 * descriptions to JSON lists; Pack then joins both into the binary container. Parts name one
 * another by their position in those lists, so entries are only appended, never moved or removed.
 * A writer serves one file.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Qrv.Engine.Rendering;

/// <summary>Writes meshes, with skins and blend shapes, into one binary glTF file. Each loads again as <c>file.glb#name</c>.</summary>
public sealed class GltfWriter
{
    private const int UnsignedShort = 5123, UnsignedInt = 5125, Float = 5126;
    private const int VertexData = 34962, IndexData = 34963;

    /// <summary>
    /// Pack does not pad these bytes, so each element put here must take a multiple of four: an int
    /// takes 4, packed bones 8, a Vector3 12.
    /// </summary>
    private readonly List<byte> _binary = [];
    private readonly JsonArray _views = [], _accessors = [], _meshes = [], _nodes = [], _skins = [];

    private GltfWriter()
    {
    }

    /// <exception cref="ContentException">A mesh is empty or faulty, or has the name of another.</exception>
    public static byte[] Write(params IEnumerable<Mesh> meshes)
    {
        var (writer, names) = (new GltfWriter(), new HashSet<string>());
        foreach (var mesh in meshes)
        {
            // The name is recorded by the same call that tests it, so a second mesh of that name
            // is refused. Names must differ because a mesh is loaded again by its name.
            var fault = !names.Add(mesh.Name) ? "its name is taken" : mesh.IndexCount == 0 ? "it is empty" : mesh.Streams.FindFault();
            if (fault is not null)
            {
                throw new ContentException($"the mesh \"{mesh.Name}\" cannot be written: {fault}");
            }

            writer.Add(mesh);
        }

        return writer.Pack();
    }

    private static int Append(JsonArray list, JsonNode item)
    {
        list.Add(item);
        return list.Count - 1;
    }

    /// <summary>
    /// Runs convert at once and in order, which AddSkin relies on, as its convert appends nodes.
    /// </summary>
    private static JsonArray ArrayOf<T>(IEnumerable<T> items, Func<T, JsonNode> convert) => [.. items.Select(convert)];

    private void Add(Mesh mesh)
    {
        var attributes = Attributes(mesh.Positions, mesh.Normals);
        Put(attributes, "TANGENT", "VEC4", Array.ConvertAll(mesh.Tangents, GltfSpace.MirrorTangent));
        Put(attributes, "TEXCOORD_0", "VEC2", Array.ConvertAll(mesh.Uv, GltfSpace.FlipUv));
        Put(attributes, "TEXCOORD_1", "VEC2", Array.ConvertAll(mesh.Uv2, GltfSpace.FlipUv));
        Put(attributes, "COLOR_0", "VEC4", Array.ConvertAll(mesh.Colors, GltfSpace.ToLinear));
        Put(attributes, "WEIGHTS_0", "VEC4", Array.ConvertAll(mesh.Skin, skin => skin.Weights));
        Put(attributes, "JOINTS_0", "VEC4", Array.ConvertAll(mesh.Skin, PackBones), UnsignedShort);
        var targets = ArrayOf(mesh.BlendShapes, shape => Attributes(shape.Positions, shape.Normals));

        // Each submesh becomes a primitive with its own indices, while the vertex data is stored
        // once and shared by accessor number. The attributes are cloned because a JsonNode can
        // have only one parent.
        var primitives = ArrayOf(Enumerable.Range(0, mesh.SubMeshCount).Select(mesh.GetSubMesh), range =>
        {
            // Mirroring X turns triangles inside out, so Rewind swaps two corners of each: 0, 1, 2
            // becomes 0, 2, 1.
            var indices = Accessor(GltfSpace.Rewind(mesh.Indices.AsSpan(range.Start, range.Count)), "SCALAR", UnsignedInt, IndexData);
            var primitive = new JsonObject { ["attributes"] = attributes.DeepClone(), ["indices"] = indices };
            PutList(primitive, "targets", targets);
            return primitive;
        });
        var written = new JsonObject { ["name"] = mesh.Name, ["primitives"] = primitives };
        if (targets.Count > 0)
        {
            // The names stand in the order of the targets, so name 0 belongs to target 0.
            written["extras"] = new JsonObject { ["targetNames"] = ArrayOf(mesh.BlendShapes, shape => shape.Name) };
        }

        var node = new JsonObject { ["name"] = mesh.Name, ["mesh"] = Append(_meshes, written) };
        Append(_nodes, node);
        if (mesh.Skin.Length > 0)
        {
            AddSkin(mesh, node);
        }
    }

    /// <summary>
    /// Lays four 16-bit numbers side by side, the first lowest: bones 1, 2, 3, 4 give
    /// 0x0004000300020001, which little-endian memory holds as 1, 2, 3, 4. Each number must fit in
    /// 16 bits.
    /// </summary>
    private static ulong PackBones(BoneWeights skin) =>
        (ushort)skin.Bone0 | (ulong)(ushort)skin.Bone1 << 16 | (ulong)(ushort)skin.Bone2 << 32 | (ulong)(ushort)skin.Bone3 << 48;

    private static void PutList(JsonObject owner, string name, JsonArray list)
    {
        // glTF allows no empty lists.
        if (list.Count > 0)
        {
            owner[name] = list.DeepClone();
        }
    }

    /// <summary>
    /// Makes a node for each bone, placed by the inverse of its bind pose, or at the identity if
    /// the pose has no inverse. The bones become children of the mesh's node, so Pack need not list
    /// them in the scene.
    /// </summary>
    private void AddSkin(Mesh mesh, JsonObject node)
    {
        var poses = Array.ConvertAll(mesh.BindPoses, GltfSpace.Mirror);
        var joints = ArrayOf(poses, pose =>
        {
            var placed = Matrix4x4.Invert(pose, out var inverse) ? inverse : Matrix4x4.Identity;
            // Written row by row: Matrix4x4 keeps its translation in the last row, which lands at
            // numbers 12 to 14, where glTF's column order expects it.
            var numbers = ArrayOf(Enumerable.Range(0, 16), i => placed[i / 4, i % 4]);
            return Append(_nodes, new JsonObject { ["name"] = $"Bone{_nodes.Count}", ["matrix"] = numbers });
        });
        node["children"] = joints.DeepClone();
        var matrices = Accessor(poses, "MAT4", Float, target: null);
        node["skin"] = Append(_skins, new JsonObject { ["joints"] = joints, ["inverseBindMatrices"] = matrices });
    }

    private JsonObject Attributes(Vector3[] positions, Vector3[] normals)
    {
        var (attributes, mirrored) = (new JsonObject(), Array.ConvertAll(positions, GltfSpace.Mirror));
        Put(attributes, "POSITION", "VEC3", mirrored);
        // Taken after mirroring, which swaps the ends of X: -2 to 1 becomes -1 to 2. They must be
        // set before the normals are put, while the last accessor is still that of the positions.
        // Aggregate throws on an empty array, so there must be a position.
        var (min, max) = (mirrored.Aggregate(Vector3.Min), mirrored.Aggregate(Vector3.Max));
        _accessors[^1]?["min"] = new JsonArray(min.X, min.Y, min.Z);
        _accessors[^1]?["max"] = new JsonArray(max.X, max.Y, max.Z);
        Put(attributes, "NORMAL", "VEC3", Array.ConvertAll(normals, GltfSpace.Mirror));
        return attributes;
    }

    private void Put<T>(JsonObject attributes, string name, string type, T[] values, int component = Float)
        where T : unmanaged
    {
        if (values.Length > 0)
        {
            attributes[name] = Accessor(values, type, component, VertexData);
        }
    }

    /// <summary>
    /// Gives each array a view of its own and returns the accessor's number. T must match type and
    /// component, which nothing here tests. Ten Vector3 make a count of 10 and a byteLength of 120.
    /// </summary>
    private int Accessor<T>(T[] values, string type, int component, int? target)
        where T : unmanaged
    {
        var view = new JsonObject { ["buffer"] = 0, ["byteOffset"] = _binary.Count, ["byteLength"] = values.Length * Unsafe.SizeOf<T>() };
        if (target is not null)
        {
            view["target"] = target;
        }

        _binary.AddRange(MemoryMarshal.AsBytes<T>(values));
        return Append(_accessors, new JsonObject
        {
            ["bufferView"] = Append(_views, view),
            ["componentType"] = component,
            ["count"] = values.Length,
            ["type"] = type,
        });
    }

    private byte[] Pack()
    {
        var scene = new JsonObject();
        // Keeps the nodes that have a mesh; bones are reached as their children.
        PutList(scene, "nodes", ArrayOf(Enumerable.Range(0, _nodes.Count).Where(i => _nodes[i]?["mesh"] is not null), i => i));
        var root = new JsonObject { ["asset"] = new JsonObject { ["version"] = "2.0" }, ["scene"] = 0, ["scenes"] = new JsonArray(scene) };
        PutList(root, "nodes", _nodes);
        PutList(root, "meshes", _meshes);
        PutList(root, "skins", _skins);
        PutList(root, "accessors", _accessors);
        PutList(root, "bufferViews", _views);
        PutList(root, "buffers", _binary.Count == 0 ? [] : [new JsonObject { ["byteLength"] = _binary.Count }]);

        var json = root.ToJsonString();
        List<byte> file = [.. "glTF"u8, .. BitConverter.GetBytes(2), 0, 0, 0, 0];
        // Chunks must end on a multiple of four bytes, so the JSON is filled up with spaces: 61
        // characters become 64. Characters count as bytes here because ToJsonString escapes what
        // is not ASCII.
        AppendChunk(file, "JSON"u8, Encoding.ASCII.GetBytes(json.PadRight((json.Length + 3) / 4 * 4)));
        AppendChunk(file, "BIN\0"u8, CollectionsMarshal.AsSpan(_binary));
        // The total length replaces the four zeros at byte 8, once both chunks are in. The span is
        // taken only now, since a growing list may move to another array.
        BitConverter.TryWriteBytes(CollectionsMarshal.AsSpan(file)[8..], file.Count);
        return [.. file];
    }

    private static void AppendChunk(List<byte> file, ReadOnlySpan<byte> kind, ReadOnlySpan<byte> bytes)
    {
        if (!bytes.IsEmpty)
        {
            file.AddRange([.. BitConverter.GetBytes(bytes.Length), .. kind]);
            file.AddRange(bytes);
        }
    }
}
