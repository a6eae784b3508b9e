/*
 * Keeps the guide, its example folder and the game in step. ReadExamples cuts the JSON blocks out
 * of the page once, and they are compared with the files they name; another test compares the
 * folder with what ExampleFiles makes. The remaining tests load the examples in a BakedGame, some
 * after LoadAltered or a direct write has spoilt one, and read the resulting objects, errors or
 * exceptions. The constructor copies the folder into the game's content first, so the spoiling
 * touches only the copy.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Tests.Services;
using Qrv.Engine.Audio;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Docs;

/// <summary>
/// The folder of examples that docs/content.md ships, loaded as the game loads it. Every JSON block of the page, whatever its fence,
/// is a file of that folder, as the text before it names it, or a part of one.
/// </summary>
public sealed partial class ContentGuideTests : IDisposable
{
    /// <summary>
    /// Set to 1, this makes the folder's test write the made files before it compares them.
    /// </summary>
    private const string MakeVariable = "DOMREL_MAKE_EXAMPLES";

    /// <summary>
    /// Lets the page's blocks and the example files hold comments and trailing commas. It must stay
    /// above Examples: static initialisers run in the order they are written, and ReadExamples
    /// would otherwise parse with the default options, which refuse both.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly BakedGame _game = new();

    public ContentGuideTests()
    {
        foreach (var file in Directory.EnumerateFiles(ExampleFolder, "*", SearchOption.AllDirectories))
        {
            // The path below the folder is kept, since it is the address by which scenes and
            // assets refer to one another.
            _game.Content.Write(Path.GetRelativePath(ExampleFolder, file), File.ReadAllBytes(file));
        }

        // The settings are read as the game starts.
        _game.Restart();
    }

    private static string ExampleFolder => Game.Artifacts("../docs/examples");

    /// <summary>
    /// Read once for the class. A block that makes ReadExamples throw therefore fails the class as
    /// it is initialised, not just the test that uses the list.
    /// </summary>
    private static IReadOnlyList<Example> Examples { get; } = ReadExamples();

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void EveryBlockOfThePageIsAFileOfTheFolderOrAPartOfOne()
    {
        // Every block of the page that opens as JSON does is an example, whatever its fence: one that does not parse is missing here.
        var guide = File.ReadAllText(Game.Artifacts("../docs/content.md"));
        // Counted by the first character alone, without parsing. A block that looks like JSON but
        // was skipped as unreadable makes this count higher than the number of examples.
        var blocks = CodeBlock().Matches(guide).Count(block => block.Groups["text"].Value.TrimStart() is ['{' or '[', ..]);
        // The check for more than zero keeps the test from passing on a page in which no block is
        // found.
        Assert.True(blocks > 0 && Examples.Count == blocks, $"{Examples.Count} of the guide's {blocks} blocks of JSON were read");
        foreach (var example in Examples)
        {
            var file = Path.Combine(ExampleFolder, example.File);
            Assert.True(File.Exists(file), $"The guide names \"{example.File}\", which the example folder lacks.");
            var written = File.ReadAllText(file);
            // A whole file must match the page to the letter, comments and layout included, apart
            // from white space at the end. A part is compared by its parsed values, since its
            // indentation in the file may differ.
            if (example.IsWhole)
            {
                Assert.Equal(example.Json.TrimEnd(), written.TrimEnd());
            }
            else
            {
                using var whole = JsonDocument.Parse(written, Syntax);
                using var part = JsonDocument.Parse(example.Json, Syntax);
                Assert.True(Contains(whole.RootElement, part.RootElement), $"{example.File} does not hold the block\n{example.Json}");
            }
        }
    }

    [Fact]
    public void TheFolderHoldsTheFilesThatItsMakerMakes()
    {
        // An ordinary run compares only the models. The encoded files are made, written and
        // compared only in a run that writes.
        var toWrite = Environment.GetEnvironmentVariable(MakeVariable) == "1";
        foreach (var (address, bytes) in toWrite ? ExampleFiles.Models.Concat(ExampleFiles.Encoded()) : ExampleFiles.Models)
        {
            var file = Path.Combine(ExampleFolder, address);
            if (toWrite)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file) ?? ExampleFolder);
                File.WriteAllBytes(file, bytes);
            }

            Assert.True(File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes), $"{address} is not what the maker makes; run this test with {MakeVariable}=1");
        }
    }

    [Fact]
    public void EverySceneLoadsShowsSomethingAndPassesTheChecksOfTheBake()
    {
        // The scenes are taken from the folder, so a new example is covered without being named
        // here; the least count guards against a listing that finds too few.
        var scenes = _game.Runtime.Assets.Folder.List().Where(file => file.EndsWith(ContentFolder.SceneSuffix, StringComparison.Ordinal)).ToList();
        Assert.True(scenes.Count >= 6, $"only {scenes.Count} scenes");
        foreach (var address in scenes)
        {
            var scene = SceneManager.LoadNow(Key(address));
            _game.RunFrames(3);
            // Inactive objects count too, as a scene may switch its light or camera on later.
            var components = scene.Roots.SelectMany(root => root.GetComponentsInChildren<Component>(includeInactive: true)).ToList();
            Assert.True(components.OfType<Camera>().Any() && components.OfType<Qrv.Engine.Rendering.Light>().Any(), $"{address} needs a camera and a light");
        }

        Assert.Equal("room", _game.Runtime.Assets.Settings.StartScene);
        // Loading a picture alone shows that its wrap, filter and mipmap settings reach the
        // texture.
        var oak = _game.Runtime.Assets.Require<Texture2D>("pictures/oak.png");
        Assert.Equal((TextureWrap.Clamp, TextureFilter.Trilinear, true), (oak.Wrap, oak.Filter, oak.Mipmaps));
        Assert.Empty(ContentReport.Check(_game.Runtime.Assets));
        Assert.Empty(_game.TakeErrors());
    }
    [Fact]
    public void ARiggedModelsJointsAreTheObjectsThatTheSceneGivesThem()
    {
        var fox = Root(SceneManager.LoadNow("fox"), "Fox");
        var body = fox.Transform.Find("Body")?.SceneObject.GetComponent<SkinnedMeshRenderer>();
        var hips = fox.Transform.Find("Hips");

        Assert.NotNull(body);
        // Order matters here, not just the names: the skin refers to its joints by their place in
        // this list.
        Assert.Equal(["Hips", "Spine", "Head"], body.Bones.Select(bone => bone?.SceneObject.Name));
        // The very same transform, not one that merely has the same name: only then does moving
        // the scene's Hips bend the mesh.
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
            // A rotation and its negated quaternion are the same turn, hence the absolute value. A
            // product of 0.9999 allows a difference of about 1.6 degrees.
            Assert.True(MathF.Abs(Quaternion.Dot(modelled.LocalRotation, placed.LocalRotation)) > 0.9999f, $"{joint} is turned {placed.LocalRotation}");
        }

        // The clip moves the hips forward and back, by their path from the model's root.
        var start = hips?.LocalPosition.Z;
        _game.RunSeconds(0.5);
        // A missing Hips would give null on both sides and fail here as well.
        Assert.NotEqual(start, hips?.LocalPosition.Z);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void AClickOnTheCandlePutsOutItsFlameThroughTheGraphInTheFile()
    {
        var candle = Root(SceneManager.LoadNow("candle"), "Candle");
        var flame = candle.Transform.Find("Flame")?.SceneObject;
        _game.RunFrames(3);
        Assert.NotNull(flame);
        // The flame must burn first, or its being out after the click would prove nothing.
        Assert.True(flame.ActiveSelf);

        new Player(_game).Click("Candle");

        // No frames are run here after the click, so its effect must be there by the time Click
        // returns.
        Assert.False(flame.ActiveSelf);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void AClickOnTheBellRingsItThroughTheSoundManagerAndCallsTheEchosSource()
    {
        var scene = SceneManager.LoadNow("bell");
        var echo = Root(scene, "Echo").GetComponent<AudioSource>() ?? throw new InvalidOperationException("The echo has no source.");
        _game.RunFrames(3);
        // Silent before the click, so that the playing source below can only have been started by
        // it.
        Assert.False(echo.IsPlaying);

        new Player(_game).Click("Bell");

        // Exactly one living sound is expected. Without a sound manager the list is empty, and
        // this fails too.
        var ring = Assert.Single(AudioManager.Instance()?.CurrentSoundAudioObjects.OfType<AudioObject>().Where(sound => sound.IsAlive()) ?? []);
        Assert.Equal("bell ring", ring.AudioItemID);
        Assert.True(ring.ObjectAudioSource?.IsPlaying);
        Assert.True(echo.IsPlaying);
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>
    /// Both slips lie in the node that calls the echo's source: a method that does not exist, and
    /// an index past the last component. The scene still loads, and the fault comes out only when
    /// the click runs the graph. The second message is cut off before the count of components.
    /// </summary>
    [Theory]
    [InlineData("\"Play()\"", "\"Ring()\"", "component 1 of \"Echo\" has no public method \"Ring()\"")]
    [InlineData("\"componentIndex\": 1", "\"componentIndex\": 7", "\"Echo\" has no component 7: it has ")]
    public void AFaultOfAGraphWhileItRunsNamesTheObjectAndTheNode(string written, string altered, string fault)
    {
        LoadAltered("bell", written, altered);

        new Player(_game).Click("Bell");

        // Single also requires that the fault is logged once and brings no others with it.
        Assert.StartsWith($"\"Bell\": Reflection \"#echo back\": {fault}", Assert.Single(_game.TakeErrors()));
    }

    [Fact]
    public void ASkinWithTooFewBonesIsNamedWithItsSceneFile()
    {
        // The head is left out, so the mesh has three joints and the renderer two bones. This is
        // logged, not thrown: the scene loads without the body being drawn.
        LoadAltered("fox", "\"#hips\", \"#spine\", \"#head\"", "\"#hips\", \"#spine\"");

        Assert.Equal(["scenes/fox.scene.json: \"Fox/Body\": SkinnedMeshRenderer: it has 2 bones, but the skin of its mesh \"Fox\" has 3 joints; it is not drawn"], _game.TakeErrors());
    }

    [Fact]
    public void ADamagedPictureIsNamedWithTheFilesThatUseIt()
    {
        var oak = _game.Content["pictures/oak.png"];
        // A PNG ends in a closing chunk of 12 bytes, so taking off 30 also cuts into the chunk
        // before it. The beginning stays whole, and the file still looks like a picture.
        File.WriteAllBytes(oak, File.ReadAllBytes(oak)[..^30]);

        var refusal = Assert.Throws<ContentException>(() => SceneManager.LoadNow("room"));

        Assert.StartsWith("pictures/oak.png: the picture is cut short or damaged", refusal.Message);
        // The scene does not name the picture itself: the message follows the chain from picture
        // to material to scene.
        Assert.EndsWith("; it is used by materials/oak.asset.json, which is used by scenes/room.scene.json", refusal.Message);
    }

    /// <summary>
    /// One model and one sound: Wrap is a field of a texture, so the same text that suits a picture
    /// is refused for either.
    /// </summary>
    [Theory]
    [InlineData("models/chair.glb")]
    [InlineData("sounds/bell.wav")]
    public void OnlyAPictureHasFieldsInTheFileBesideIt(string file)
    {
        _game.Content.Write(file + ContentFolder.SidecarSuffix, """{ "Wrap": "Clamp" }""");

        var refusal = Assert.Throws<ContentException>(() => _game.Runtime.Assets.Require<EngineObject>(file));
        Assert.Contains("has no field \"Wrap\"", refusal.Message);
    }

    /// <summary>Loads the example scene with one text of its file replaced, as a modder's slip would.</summary>
    private void LoadAltered(string key, string text, string replacement)
    {
        var file = _game.Content[ContentFolder.SceneAddress(key)];
        // Replaces each occurrence. If the text is not in the file nothing changes, and the test
        // then fails because the error it waits for does not come.
        File.WriteAllText(file, File.ReadAllText(file).Replace(text, replacement, StringComparison.Ordinal));
        SceneManager.LoadNow(key);
        _game.RunFrames(3);
    }

    /// <summary>
    /// Turns "scenes/bell.scene.json" into "bell", the form that LoadNow takes.
    /// </summary>
    private static string Key(string sceneAddress) => Path.GetFileName(sceneAddress)[..^ContentFolder.SceneSuffix.Length];

    /// <summary>
    /// Looks only among the scene's top objects; children are reached from there with
    /// Transform.Find.
    /// </summary>
    private static SceneObject Root(Scene scene, string name) =>
        Array.Find(scene.Roots, root => root.Name == name) ?? throw new InvalidOperationException($"The example has no object \"{name}\".");

    /// <summary>
    /// Looks for the part at any depth, but there it must equal a value completely. In { "a": [1, {
    /// "b": 2, "c": 3 }] } the part { "b": 2, "c": 3 } is found, while { "b": 2 } alone is not. The
    /// order of an object's members does not matter, that of an array's items does.
    /// </summary>
    private static bool Contains(JsonElement whole, JsonElement part) => JsonElement.DeepEquals(whole, part) || whole.ValueKind switch
    {
        JsonValueKind.Object => whole.EnumerateObject().Any(member => Contains(member.Value, part)),
        JsonValueKind.Array => whole.EnumerateArray().Any(item => Contains(item, part)),
        _ => false,
    };

    /// <summary>Each block that reads as JSON, with the last file that the text since the block before it names.</summary>
    private static List<Example> ReadExamples()
    {
        var guide = File.ReadAllText(Game.Artifacts("../docs/content.md"));
        var examples = new List<Example>();
        var textBefore = 0;
        foreach (Match block in CodeBlock().Matches(guide))
        {
            var (fence, text) = (block.Groups["fence"].Value, block.Groups["text"].Value);
            // Only the text since the previous block is searched, so each block needs its own file
            // name before it; of several names the nearest counts.
            var named = FileName().Matches(guide[textBefore..block.Index]).LastOrDefault()?.Groups["file"].Value;
            // Moved on before parsing, so that a block skipped below still ends the stretch of
            // text: a name meant for it is not taken for the next block.
            textBefore = block.Index + block.Length;
            JsonDocument document;
            try
            {
                document = JsonDocument.Parse(text, Syntax);
            }
            catch (JsonException) when (!fence.Trim().StartsWith("json", StringComparison.OrdinalIgnoreCase))
            {
                // Only a block in another language may fail to parse. One fenced as json is not
                // caught, and its error goes on to the caller.
                continue;
            }

            using (document)
            {
                var root = document.RootElement;
                // A block is a whole file if the file named is one that lies beside another, or if
                // its root has "objects" or "assets", as scene and asset files do. Anything else
                // is taken as a part.
                var isWhole = named?.EndsWith(ContentFolder.SidecarSuffix, StringComparison.Ordinal) == true
                    || root.TryGetProperty("objects", out _) || root.TryGetProperty("assets", out _);
                examples.Add(new(named ?? throw new InvalidOperationException($"No file is named before the block\n{text}"), text, isWhole));
            }
        }

        return examples;
    }

    // A fence may name its language in any case, or with a sign, as "C#" or "JSON"; each pairs with the next bare fence.
    [GeneratedRegex("```(?<fence>[^`\n]*)\n(?<text>.*?)```", RegexOptions.Singleline)]
    private static partial Regex CodeBlock();

    /// <summary>
    /// Matches a name in backticks such as `scenes/room.scene.json`. Capitals, digits and
    /// underscores are not in the set, so a file named with them would not be recognised.
    /// </summary>
    [GeneratedRegex("`(?<file>[a-z/.-]+\\.json)`")]
    private static partial Regex FileName();

    /// <summary>One block of the page, and the file that it is or lies in.</summary>
    private sealed record Example(string File, string Json, bool IsWhole);
}
