using System.Buffers.Binary;
using System.Runtime.ExceptionServices;
using System.Text.Json;
using System.Text.RegularExpressions;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Qrv.Engine.Rendering;

/// <summary>Turns one glTF file into a template with its meshes and materials.</summary>
internal sealed partial class GltfModelReader(ImportContext file)
{
    private const int DeepestNode = 200;

    private static readonly string[] KnownExtensions = ["KHR_materials_unlit", "KHR_texture_transform"];

    private readonly HashSet<string> _partNames = [];
    private readonly Dictionary<Gltf.Node, SceneObject> _objects = [];
    private Dictionary<string, string> _holders = [];

    // The length that the model gives each buffer beside it, by its uri.
    private Dictionary<string, long> _bufferLengths = [];
    private readonly Material _plain = new(Shader.Lit);
    private List<Mesh> _meshes = [];
    private List<Material> _materials = [];

    public SceneObject Read()
    {
        var model = Parse();
        var materials = new GltfMaterialReader();

        // Meshes are read apart from each other, and take the most of a model's load, so they are read side by side.
        var read = new Mesh[model.LogicalMeshes.Count];
        try
        {
            Parallel.For(0, read.Length, i => read[i] = GltfMeshReader.Read(model.LogicalMeshes[i]));
        }
        catch (AggregateException faults) when (faults.InnerExceptions is [var first, ..])
        {
            ExceptionDispatchInfo.Throw(first);
        }

        _meshes = [.. model.LogicalMeshes.Select(mesh => Part(read[mesh.LogicalIndex], "mesh", mesh))];
        _materials = [.. model.LogicalMaterials.Select(material => Part(materials.Read(material), "material", material))];

        var root = SceneObject.CreateTemplate(Path.GetFileNameWithoutExtension(file.Address));
        foreach (var node in (model.DefaultScene ?? model.LogicalScenes.FirstOrDefault())?.VisualChildren ?? [])
        {
            AddObject(node, root, depth: 0);
        }

        foreach (var (node, sceneObject) in _objects)
        {
            AddRenderer(node, sceneObject);
        }

        foreach (var animation in model.LogicalAnimations)
        {
            Part(GltfClipReader.Read(animation, node => _objects.GetValueOrDefault(node)?.Path[(root.Name.Length + 1)..]), "clip", animation);
        }

        return root;
    }

    private Gltf.ModelRoot Parse()
    {
        // The library's own check of every vertex takes longer than the rest of the load; the mesh reader checks what matters.
        var context = Gltf.ReadContext.Create(ReadBeside);
        context.Validation = ValidationMode.Skip;
        Gltf.ModelRoot model;
        try
        {
            // Read from the file itself: a copy of a large model in memory first would only be garbage a moment later.
            using var stream = File.Exists(file.FullPath)
                ? File.OpenRead(file.FullPath)
                : throw new ContentException($"there is no file \"{file.Address}\"");
            (_holders, _bufferLengths) = CheckVersionAndExtensions(stream);
            stream.Position = 0;
            model = context.ReadSchema2(stream);
        }
        catch (Exception fault) when (fault is not ContentException)
        {
            throw new ContentException($"this is no whole glTF 2.0 model: {Plain(ContentException.InOurWords(fault))}", fault);
        }

        return model.ExtensionsRequired.Concat(model.IncompatibleExtensions).Except(KnownExtensions).FirstOrDefault() is { } extension
            ? throw Unread(extension)
            : model;
    }

    // The library asks for a buffer or a picture by its uri alone.
    private ArraySegment<byte> ReadBeside(string uri)
    {
        var holder = _holders.GetValueOrDefault(uri, "a buffer or picture of the model");
        byte[] bytes;
        try
        {
            bytes = file.ReadBeside(Uri.UnescapeDataString(uri));
        }
        catch (ContentException fault)
        {
            throw new ContentException($"{holder}: {fault.Message}", fault);
        }

        // The library takes the file as it is, so a buffer whose file was cut short would be read as a shorter one.
        return _bufferLengths.TryGetValue(uri, out var length) && bytes.LongLength < length
            ? throw new ContentException($"{holder}: \"byteLength\" is {length}, and its file \"{uri}\" holds only {bytes.Length} bytes")
            : bytes;
    }

    private static ContentException Unread(string extension) => new($"uses {extension}, which this game does not read");

    /// <summary>
    /// Read here before the library sees the file: it calls a valid file with an extension that it cannot read malformed, and
    /// reads a file of the first version as a broken one of the second.
    /// </summary>
    /// <returns>
    /// The buffers and pictures that name files beside the model, by the uri that names them, such as "buffer 0"; and the length
    /// that the model gives each such buffer.
    /// </returns>
    private static (Dictionary<string, string> Holders, Dictionary<string, long> BufferLengths) CheckVersionAndExtensions(Stream stream)
    {
        var (holders, lengths) = (new Dictionary<string, string>(), new Dictionary<string, long>());
        var head = new byte[20];
        var length = stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        string json;
        if (length >= 12 && head.AsSpan(0, 4).SequenceEqual("glTF"u8))
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(4)) is var version and not 2)
            {
                throw new ContentException($"is glTF {version}.0; this game reads glTF 2.0");
            }

            var jsonLength = length >= 20 ? BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(12)) : 0;
            if (jsonLength == 0 || jsonLength > stream.Length - 20)
            {
                return (holders, lengths);
            }

            var chunk = new byte[jsonLength];
            stream.Position = 20;
            stream.ReadExactly(chunk);
            json = System.Text.Encoding.UTF8.GetString(chunk);
        }
        else
        {
            stream.Position = 0;
            json = new StreamReader(stream).ReadToEnd();
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.TryGetProperty("asset", out var asset) && asset.TryGetProperty("version", out var written)
                && written.ValueKind == JsonValueKind.String && written.GetString() is { } text && !text.StartsWith("2.", StringComparison.Ordinal))
            {
                throw new ContentException($"is glTF {text}; this game reads glTF 2.0");
            }

            if (root.TryGetProperty("extensionsRequired", out var required) && required.ValueKind == JsonValueKind.Array)
            {
                var unread = required.EnumerateArray().Select(name => name.GetString() ?? "").Except(KnownExtensions).ToList();
                if (unread.Count > 0)
                {
                    throw Unread(string.Join(" and ", unread));
                }
            }

            GltfParts.Check(root);
            foreach (var (list, kind) in new[] { ("buffers", "buffer"), ("images", "image") })
            {
                if (!root.TryGetProperty(list, out var entries) || entries.ValueKind != JsonValueKind.Array)
                {
                    continue;
                }

                var index = 0;
                foreach (var entry in entries.EnumerateArray())
                {
                    if (entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("uri", out var uri) && uri.ValueKind == JsonValueKind.String && uri.GetString() is { } path)
                    {
                        var name = entry.TryGetProperty("name", out var label) && label.ValueKind == JsonValueKind.String ? $" \"{label.GetString()}\"" : "";
                        holders.TryAdd(path, $"{kind} {index}{name}");
                        if (kind == "buffer" && entry.TryGetProperty("byteLength", out var given) && given.TryGetInt64(out var bytes))
                        {
                            lengths[path] = Math.Max(bytes, lengths.GetValueOrDefault(path));
                        }
                    }

                    index++;
                }
            }
        }
        catch (JsonException)
        {
            // Not JSON at all: the library says what is wrong.
        }

        return (holders, lengths);
    }

    /// <summary>The library's message, without the web address that it sends one to.</summary>
    private static string Plain(string message) => WebAdvice().Replace(message, "").Trim().TrimEnd(';', ',').Trim();

    // The library glues its own preamble to the fault, with the name of the program that wrote the file, often empty.
    [GeneratedRegex(@"\s*;?\s*Please,?\s+check[^\n]*|\s*https?://\S+|Model generated by <[^>]*> seems to be malformed\.?\s*")]
    private static partial Regex WebAdvice();

    /// <summary>One whose name is missing or taken goes by its kind and number.</summary>
    private T Part<T>(T asset, string kind, Gltf.LogicalChildOfRoot source)
        where T : Asset
    {
        var numbered = $"{kind}{source.LogicalIndex}";
        asset.Name = string.IsNullOrEmpty(source.Name) ? numbered : source.Name;
        file.AddPart(_partNames.Add(asset.Name) ? asset.Name : numbered, asset);
        return asset;
    }

    private void AddObject(Gltf.Node node, SceneObject parent, int depth)
    {
        var created = parent.CreateChild(node.Name ?? $"node{node.LogicalIndex}");
        if (depth > DeepestNode || !_objects.TryAdd(node, created))
        {
            throw new ContentException($"the node \"{created.Name}\" has two parents, or lies more than {DeepestNode} deep");
        }

        var pose = node.LocalTransform.GetDecomposed();
        created.Transform.LocalPosition = GltfSpace.Mirror(pose.Translation);
        created.Transform.LocalRotation = GltfSpace.Mirror(pose.Rotation);
        created.Transform.LocalScale = pose.Scale;
        foreach (var child in node.VisualChildren)
        {
            AddObject(child, created, depth + 1);
        }
    }

    private void AddRenderer(Gltf.Node node, SceneObject sceneObject)
    {
        if (node.Mesh is not { } source)
        {
            return;
        }

        var mesh = _meshes[source.LogicalIndex];
        List<Material?> materials = [.. source.Primitives.Select(part => part.Material is { } own ? _materials[own.LogicalIndex] : _plain)];
        if (node.Skin is null && mesh.BlendShapes.Length == 0)
        {
            sceneObject.Add(new MeshRenderer { Mesh = mesh, Materials = materials });
            return;
        }

        var renderer = new SkinnedMeshRenderer { Mesh = mesh, Materials = materials, BlendShapeWeights = [.. node.MorphWeights ?? []] };
        if (node.Skin is { } skin)
        {
            var joints = Enumerable.Range(0, skin.JointsCount).Select(skin.GetJoint).ToList();
            mesh.BindPoses = [.. joints.Select(joint => GltfSpace.Mirror(joint.InverseBindMatrix))];
            renderer.Bones = [.. joints.Select(joint => _objects.GetValueOrDefault(joint.Joint)?.Transform)];
        }

        sceneObject.Add(renderer);
    }
}
