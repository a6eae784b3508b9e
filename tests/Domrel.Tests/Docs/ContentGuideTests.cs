using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Qrv.Domrel.Tests.Services;
using Qrv.Engine.Audio;
using Qrv.Engine.Rendering;
using Qrv.Engine.Video;
using SkiaSharp;

namespace Qrv.Domrel.Tests.Docs;

/// <summary>
/// Every JSON example of docs/content.md, read out of the page itself, in a content folder with the models, pictures and film that
/// they name. A whole file goes where the text before it names it; an object or an asset alone goes into a scene of its own.
/// </summary>
public sealed partial class ContentGuideTests : IDisposable
{
    private readonly BakedGame _game = new();

    public ContentGuideTests()
    {
        WriteGuide(_game.Content);

        // The settings are read as the game starts.
        _game.Restart();
    }

    private static string Guide { get; } = File.ReadAllText(Game.Artifacts("../docs/content.md"));

    private static IReadOnlyList<Example> Examples { get; } = ReadExamples();

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void EveryExampleLoadsAndPassesTheChecksOfTheBake()
    {
        // Every block of the page that opens as JSON does, whatever its fence: one that does not parse is missing here.
        var blocks = CodeBlock().Matches(Guide).Count(block => block.Groups["body"].Value.TrimStart() is ['{' or '[', ..]);
        Assert.True(blocks > 0 && Examples.Count == blocks, $"{Examples.Count} of the guide's {blocks} blocks of JSON were read");
        foreach (var example in Examples.Where(example => example.Address.EndsWith(ContentFolder.SceneSuffix, StringComparison.Ordinal)))
        {
            SceneManager.LoadNow(Key(example.Address));
            _game.RunFrames(3);
        }

        Assert.Equal("room", _game.Runtime.Assets.Settings.StartScene);
        var oak = _game.Runtime.Assets.Require<Texture2D>("pictures/oak.png");
        Assert.Equal((TextureWrap.Clamp, TextureFilter.Trilinear, true), (oak.Wrap, oak.Filter, oak.Mipmaps));
        Assert.Empty(ContentReport.Check(_game.Runtime.Assets));
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void ARiggedModelsJointsAreTheObjectsThatTheSceneGivesThem()
    {
        var fox = Root(SceneManager.LoadNow(Key(SceneOf("\"Bones\""))), "Fox");
        var body = fox.Transform.Find("Body")?.SceneObject.GetComponent<SkinnedMeshRenderer>();
        var hips = fox.Transform.Find("Hips");

        Assert.NotNull(body);
        Assert.Equal(["Hips", "Spine", "Head"], body.Bones.Select(bone => bone?.SceneObject.Name));
        Assert.Same(hips, body.Bones[0]);
        Assert.Equal(3, body.Mesh?.BindPoses.Length);

        // Each joint stands as the model's own node does, once the file's space is mirrored.
        var model = _game.Runtime.Assets.Require<SceneObject>("models/fox.glb").Transform;
        foreach (var joint in new[] { "Hips", "Hips/Spine", "Hips/Spine/Head" })
        {
            var (placed, modelled) = (fox.Transform.Find(joint), model.Find(joint));
            Assert.NotNull(placed);
            Assert.NotNull(modelled);
            Assert.True(Vector3.Distance(modelled.LocalPosition, placed.LocalPosition) < 1e-4f, $"{joint} stands at {placed.LocalPosition}");
            Assert.True(MathF.Abs(Quaternion.Dot(modelled.LocalRotation, placed.LocalRotation)) > 0.9999f, $"{joint} is turned {placed.LocalRotation}");
        }

        // The clip moves the hips forward and back, by their path from the model's root.
        var start = hips?.LocalPosition.Z;
        _game.RunSeconds(0.5);
        Assert.NotEqual(start, hips?.LocalPosition.Z);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void AClickOnTheCandlePutsOutItsFlameThroughTheGraphInTheFile()
    {
        var candle = Root(SceneManager.LoadNow(Key(SceneOf("\"SendSignalOnClick\""))), "Candle");
        var flame = candle.Transform.Find("Flame")?.SceneObject;
        _game.RunFrames(3);
        Assert.NotNull(flame);
        Assert.True(flame.ActiveSelf);

        new Player(_game).Click("Candle");

        Assert.False(flame.ActiveSelf);
        Assert.Empty(_game.TakeErrors());
    }

    [Theory]
    [InlineData("models/chair.glb")]
    [InlineData("sounds/bell.wav")]
    public void OnlyAPictureHasFieldsInTheFileBesideIt(string file)
    {
        _game.Content.Write("sounds/bell.wav", WaveFile.Encode(new float[800], channels: 1, sampleRate: 8000));
        _game.Content.Write(file + ContentFolder.SidecarSuffix, """{ "Wrap": "Clamp" }""");

        var refusal = Assert.Throws<ContentException>(() => _game.Runtime.Assets.Require<EngineObject>(file));
        Assert.Contains("has no field \"Wrap\"", refusal.Message);
    }

    private static string Key(string sceneAddress) => Path.GetFileName(sceneAddress)[..^ContentFolder.SceneSuffix.Length];

    private static string SceneOf(string marker) =>
        Examples.Single(example => example.Json.Contains(marker, StringComparison.Ordinal) && example.Address.StartsWith("scenes/", StringComparison.Ordinal)).Address;

    private static SceneObject Root(Scene scene, string name) =>
        Array.Find(scene.Roots, root => root.Name == name) ?? throw new InvalidOperationException($"The example has no object \"{name}\".");

    private static List<Example> ReadExamples()
    {
        var examples = new List<Example>();
        var textBefore = 0;
        foreach (Match block in CodeBlock().Matches(Guide))
        {
            var json = block.Groups["body"].Value;
            var named = FileName().Matches(Guide[textBefore..block.Index]).LastOrDefault()?.Groups["file"].Value;
            textBefore = block.Index + block.Length;
            using var document = Parsed(json);
            if (document?.RootElement is not { ValueKind: JsonValueKind.Object } root)
            {
                continue;
            }

            var scene = $"scenes/example-{examples.Count + 1}{ContentFolder.SceneSuffix}";
            examples.Add(
                named?.EndsWith(ContentFolder.SidecarSuffix, StringComparison.Ordinal) == true ? new(named, json)
                : root.TryGetProperty("objects", out _) || root.TryGetProperty("assets", out _) ? new(named ?? scene, json)
                : root.TryGetProperty("name", out _) ? new(scene, $$"""{ "objects": [{{json}}] }""")
                : new(scene, $$"""{ "assets": [{{json}}] }"""));
        }

        return examples;

        // A block of the page that is no JSON at all, such as a message, is no example.
        static JsonDocument? Parsed(string text)
        {
            try
            {
                return JsonDocument.Parse(text, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    private static void WriteGuide(TemporaryFolder folder)
    {
        foreach (var example in Examples)
        {
            folder.Write(example.Address, example.Json);
        }

        folder.Write("models/room.glb", Model.Still("Oak", "Table"));
        folder.Write("models/chair.glb", Model.Still("Leather", "Seat"));
        folder.Write("models/candle.glb", Model.Still("Wax", "Candle", "Flame"));
        folder.Write("models/screen.glb", Model.Still("Glass", "Panel"));
        folder.Write("models/fox.glb", Model.Fox());
        var picture = new Texture2D(4, 4);
        folder.Write("pictures/oak.png", PictureFile.EncodePng(picture));
        folder.Write("pictures/oak-normal.png", PictureFile.EncodePng(picture));
        using var frame = new SKBitmap(16, 16);
        var jpeg = frame.Encode(SKEncodedImageFormat.Jpeg, 80).ToArray();
        folder.Write("video/reel.avi", AviWriter.Write(16, 16, 2, [jpeg, jpeg], 8000, new float[8000]));
    }

    [GeneratedRegex("```[a-z]*\n(?<body>.*?)```", RegexOptions.Singleline)]
    private static partial Regex CodeBlock();

    [GeneratedRegex("`(?<file>[a-z/.-]+\\.json)`")]
    private static partial Regex FileName();

    /// <summary>One example, as the file that it is or goes into.</summary>
    private sealed record Example(string Address, string Json);

    /// <summary>Models as a modelling program writes them, into binary glTF files.</summary>
    private static class Model
    {
        /// <summary>A triangle for each mesh, all in one material.</summary>
        public static byte[] Still(string material, params string[] meshes) => Pack(
            $$"""
            {"asset":{"version":"2.0"},"scenes":[{"nodes":[{{string.Join(',', meshes.Select((_, i) => i))}}]}],
             "nodes":[{{string.Join(',', meshes.Select((mesh, i) => $$"""{"name":"{{mesh}}","mesh":{{i}}}"""))}}],
             "meshes":[{{string.Join(',', meshes.Select(mesh => $$"""{"name":"{{mesh}}","primitives":[{"attributes":{"POSITION":0},"indices":1,"material":0}]}"""))}}],
             "materials":[{"name":"{{material}}"}],
             "buffers":[{"byteLength":44}],"bufferViews":[{"buffer":0,"byteLength":44}],
             "accessors":[{"bufferView":0,"componentType":5126,"count":3,"type":"VEC3"},
              {"bufferView":0,"byteOffset":36,"componentType":5123,"count":3,"type":"SCALAR"}]}
            """,
            Bytes([0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f, 0f], [0, 1, 2]));

        /// <summary>A triangle skinned to a chain of three joints, and a clip "Trot" that moves the first to and fro.</summary>
        public static byte[] Fox() => Pack(
            """
            {"asset":{"version":"2.0"},"scenes":[{"nodes":[0,1]}],
             "nodes":[{"name":"Body","mesh":0,"skin":0},{"name":"Hips","translation":[0,0.4,0],"children":[2]},
              {"name":"Spine","translation":[0.05,0.1,0.2],"children":[3]},
              {"name":"Head","translation":[0,0.1,0.3],"rotation":[0,0.2588,0,0.9659]}],
             "skins":[{"joints":[1,2,3]}],
             "meshes":[{"name":"Fox","primitives":[{"attributes":{"POSITION":0,"JOINTS_0":2,"WEIGHTS_0":3},"indices":1,"material":0}]}],
             "materials":[{"name":"Fur"}],
             "animations":[{"name":"Trot","channels":[{"sampler":0,"target":{"node":1,"path":"translation"}}],
              "samplers":[{"input":4,"output":5}]}],
             "buffers":[{"byteLength":136}],"bufferViews":[{"buffer":0,"byteLength":136}],
             "accessors":[{"bufferView":0,"componentType":5126,"count":3,"type":"VEC3"},
              {"bufferView":0,"byteOffset":36,"componentType":5123,"count":3,"type":"SCALAR"},
              {"bufferView":0,"byteOffset":44,"componentType":5121,"count":3,"type":"VEC4"},
              {"bufferView":0,"byteOffset":56,"componentType":5126,"count":3,"type":"VEC4"},
              {"bufferView":0,"byteOffset":104,"componentType":5126,"count":2,"type":"SCALAR","min":[0],"max":[1]},
              {"bufferView":0,"byteOffset":112,"componentType":5126,"count":2,"type":"VEC3"}]}
            """,
            Bytes([0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f, 0f], [0, 1, 2]),
            [0, 0, 0, 0, 1, 0, 0, 0, 2, 0, 0, 0],
            Bytes([1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f], []),
            Bytes([0f, 1f, 0f, 0.4f, 0f, 0f, 0.4f, 0.3f], []));

        private static byte[] Bytes(float[] floats, ushort[] shorts)
        {
            var bytes = new List<byte>();
            Array.ForEach(floats, value => bytes.AddRange(BitConverter.GetBytes(value)));
            Array.ForEach(shorts, value => bytes.AddRange(BitConverter.GetBytes(value)));
            while (bytes.Count % 4 != 0)
            {
                bytes.Add(0);
            }

            return [.. bytes];
        }

        private static byte[] Pack(string json, params byte[][] binary)
        {
            var text = Encoding.UTF8.GetBytes(json).ToList();
            while (text.Count % 4 != 0)
            {
                text.Add((byte)' ');
            }

            var data = binary.SelectMany(part => part).ToArray();
            var file = new List<byte>();
            file.AddRange(BitConverter.GetBytes(0x46546C67));
            file.AddRange(BitConverter.GetBytes(2));
            file.AddRange(BitConverter.GetBytes(12 + 8 + text.Count + 8 + data.Length));
            file.AddRange(BitConverter.GetBytes(text.Count));
            file.AddRange(BitConverter.GetBytes(0x4E4F534A));
            file.AddRange(text);
            file.AddRange(BitConverter.GetBytes(data.Length));
            file.AddRange(BitConverter.GetBytes(0x004E4942));
            file.AddRange(data);
            return [.. file];
        }
    }
}
