/*
 * Takes content through its whole round: scenes built in code are baked to files and loaded back,
 * and broken files written by hand must be refused with words that name the file, the object and
 * the field. Further tests follow what lives on from one scene to the next, and what is let go.
 * The small classes at the end, such as Cog and Ledger, are the content; files name them and their
 * fields in text, so a renaming must reach those strings too. Each test has its own engine and
 * folder through TestEngine, whose Dispose throws on errors left in the log, so a test whose load
 * fails takes them.
 */
using System.Text;
using Qrv.Engine.Rendering;

namespace Qrv.Engine.Tests.Core;

public sealed class ContentTests : TestEngine
{
    /// <summary>
    /// Iron is the value that a field has when nothing sets it, so the round trip uses Brass to
    /// show that the value was carried. Both names appear in an expected message.
    /// </summary>
    private enum Metal
    {
        Iron,
        Brass,
    }

    [Fact]
    public void AWrittenSceneComesBackWithCyclesSharedAssetsAndTemplates()
    {
        var ledger = new Ledger { Address = "ledgers/main" };
        // The two ledgers point at each other, and the inner one has no address of its own, so it
        // can be reached only through the first.
        ledger.Next = new Ledger { Name = "inner", Next = ledger };
        var template = SceneObject.CreateTemplate("spare");
        template.Address = "spare";
        var spare = template.Add(new Cog { Ledger = ledger.Next });
        spare.Partner = template.CreateChild("hub").AddComponent<Cog>();
        var scene = new Scene("room");
        // Teeth is 0 where a new Cog has 12. If the writer left zeros out as nothing to say, this
        // cog would come back with 12.
        var first = scene.CreateObject("first").Add(new Cog { Teeth = 0, Metal = Metal.Brass, Ledger = ledger, Spare = spare });
        first.Partner = scene.CreateObject("second").Add(new Cog { Partner = first, Ledger = ledger, Enabled = false });
        // The list is declared with the abstract Mark, so the file must say that this entry is a
        // Notch. JSON has no number for infinity, which makes the tangent a case of its own.
        first.Marks = [new Notch { Depth = new Curve(new Keyframe(1, 2, float.PositiveInfinity)) }];
        first.Transform.LocalEulerAngles = new Vector3(10, 20, 30);
        Bake(scene);

        var cogs = SceneManager.LoadNow("room").FindComponents<Cog>();

        Assert.Equal((0, 12, Metal.Brass, false), (cogs[0].Teeth, cogs[1].Teeth, cogs[0].Metal, cogs[1].Enabled));
        Assert.Equal(first.Transform.LocalRotation, cogs[0].Transform.LocalRotation);
        Assert.Equal(float.PositiveInfinity, Assert.IsType<Notch>(Assert.Single(cogs[0].Marks)).Depth.Keys[0].InTangent);
        Assert.Same(cogs[0], cogs[0].Partner?.Partner);
        // Two steps along the circle lead back to the start, and the scene and the asset library
        // must give the same object for one address.
        Assert.Same(cogs[1].Ledger, Runtime.Assets.Load<Ledger>("ledgers/main")?.Next?.Next);

        var loadedSpare = Assert.IsType<Cog>(cogs[0].Spare);
        var copy = loadedSpare.Instantiate();
        // The loaded template stays inactive, as a pattern to copy, and the copy is live.
        Assert.Equal((false, true), (loadedSpare.IsActiveAndEnabled, copy.IsActiveAndEnabled));
        // References within the template are turned to the copy's own parts, so the partner is the
        // copy's child and not the template's.
        Assert.Same(copy.Transform, copy.Partner?.Transform.Parent);
        // Assets are shared and not copied: the copy's ledger is the one that the scene reached
        // through "ledgers/main".
        Assert.Same(cogs[0].Ledger?.Next, copy.Ledger);
    }

    [Theory]
    [InlineData("""{"$type": "Cog", "teth": 3}""", "\"Safe/Dial\": Cog has no field \"teth\"")]
    [InlineData("""{"$type": "Cog", "Teeth": 1.5}""", "\"Safe/Dial\": Cog.Teeth: expected a whole number, found the number 1.5")]
    [InlineData("""{"$type": "Cog", "Metal": "Tin"}""", "Cog.Metal: expected Iron or Brass")]
    [InlineData("""{"$type": "Cog", "Partner": "#7"}""", "Cog.Partner: nothing in this file has the id \"7\"")]
    [InlineData("""{"$type": "Cog", "$id": "me", "Ledger": "#me"}""", "is a Cog, not a Ledger")]
    [InlineData("""{"$type": "Cog", "Ledger": "../outside.asset.json"}""", "is not a path inside the content folder")]
    [InlineData("""{"$type": "Cog", "Ledger": "/etc/passwd"}""", "is not a path inside the content folder")]
    [InlineData("""{"$type": "System.Diagnostics.Process"}""", "\"Safe/Dial\": there is no Component class")]
    [InlineData("""{"$type": "Cog", "Marks": [{"$type": "Ledger"}]}""", "there is no Mark class \"Ledger\"")]
    [InlineData("""{"$type": "Transform", "LocalPosition": 5}""", "Transform.LocalPosition: expected 3 numbers, found the number 5")]
    [InlineData("""{"$type": "Transform", "LocalScale": [1, 2]}""", "Transform.LocalScale: expected 3 numbers, found a list of 2")]
    [InlineData("""{"$type": "Transform", "LocalRotation": [0, 0, 0, 0]}""", "Transform.LocalRotation: [0, 0, 0, 0] is no rotation")]
    [InlineData("""{"$type": "Cog" """, "the file is not JSON that can be read on line 1")]
    [InlineData("""{"$type": "Transform"}, {"$type": "Transform"}""", "\"Safe/Dial\": component 2 is a second Transform: an object has one")]
    [InlineData("""{"$type": "Cog"}, {"$type": "Transform"}""", "\"Safe/Dial\": its Transform is component 2: an object's Transform must be its first")]
    [InlineData("""{"$type": "Cog", "Teeth": 3, "Metal": "Iron", "Teeth": 4}""", "\"Safe/Dial\": Cog has the field \"Teeth\" twice, and only one of them can hold")]
    public void AMalformedSceneFailsItsLoadWithFileObjectAndField(string component, string expected)
    {
        // Only the doubled braces are filled in here; single ones are JSON. The text goes into a
        // list, so a case with a comma between two objects gives the dial two components, and the
        // case without its closing brace spoils the whole file.
        Content.Write("scenes/3.scene.json", $$"""{"objects": [{"name": "Safe", "children": [{"name": "Dial", "components": [{{component}}]}]}]}""");
        var load = SceneManager.LoadAsync("3");
        RunFrames(3);

        // A failed load is done all the same, so whoever waits on IsDone does not wait for ever.
        Assert.Equal((true, false, false), (load.IsDone, load.Succeeded, load.IsActivated));
        Assert.StartsWith("scenes/3.scene.json: ", load.Error);
        // One failure makes one error in the log. Taking it also keeps Dispose from failing the
        // test.
        Assert.Contains(expected, Assert.Single(TakeErrors()));
    }

    // A program folder that holds an older build of the classes than the one that baked its content meets names it has never heard
    // of: the bake's stamp tells it why. Where the builds agree, or the stamp does not say, the words are as for any unknown name.
    [Theory]
    [InlineData("Qrv.Engine 00000000-0000-0000-0000-000000000000", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void AClassThatTheProgramLacksSaysSoWhenItsContentWasBakedByAnotherBuild(string? stamp, bool another)
    {
        // A null stands for the stamp of the running build, which only the running program can
        // give. An empty stamp tells nothing, so it must not be taken for another build.
        Content.Write(ContentFolder.CheckedStamp, stamp ?? Runtime.Assets.Types.Build);
        Content.Write("scenes/3.scene.json", """{"objects": [{"name": "Safe", "components": [{"$type": "Sprocket"}]}]}""");
        var load = SceneManager.LoadAsync("3");
        RunFrames(3);

        const string Plain = "scenes/3.scene.json: \"Safe\": there is no Component class \"Sprocket\"";
        Assert.Equal(
            another ? $"{Plain}: this content was baked by another build of the game than this program, which is older or newer than it; build the program again (dotnet build -c Release)" : Plain,
            load.Error);
        // The failed load has logged its error, which would fail the test on disposal.
        TakeErrors();
    }

    // The base library's own words would only puzzle whoever wrote the file: these are said in ours, after the file, object and
    // field. "§" stands for two bytes that are no UTF-8.
    [Theory]
    [InlineData("""{"$type": "Cog", "Teeth": 1e20}""", "\"Safe/Dial\": Cog.Teeth: ")]
    [InlineData("""{"$type": "Cog", "Label": "§"}""", "scenes/3.scene.json: the file is not UTF-8 on line 1, near character 103")]

    public void AFaultThatTheLibraryFindsIsSaidInOurWords(string component, string expected)
    {
        var text = Encoding.UTF8.GetBytes($$"""{"objects": [{"name": "Safe", "children": [{"name": "Dial", "components": [{{component}}]}]}]}""");
        // In UTF-8 the sign takes two bytes, so the pair can be exchanged without moving anything
        // after it. 0xC3 announces a second byte from 0x80 to 0xBF, and 0x28 is none. In front of
        // it stand 102 characters, hence "near character 103".
        var at = text.AsSpan().IndexOf("§"u8);
        if (at >= 0)
        {
            (text[at], text[at + 1]) = (0xC3, 0x28);
        }

        Content.Write("scenes/3.scene.json", text);
        var load = SceneManager.LoadAsync("3");
        RunFrames(3);

        var error = Assert.Single(TakeErrors());
        Assert.Equal((true, false), (load.IsDone, load.Succeeded));
        Assert.Contains(expected, error);
        // Pieces of the base library's messages; finding one would mean that an exception's text
        // had been passed on as it was.
        foreach (var words in (string[])["out of bounds for an Int32", "Cannot transcode", "Index was out of range", "is an invalid start of a value"])
        {
            Assert.DoesNotContain(words, error);
        }
    }

    [Theory]
    [InlineData("utf-16")]
    [InlineData("deep")]
    [InlineData("latin-1")]
    public void AFileThatCannotBeReadAsJsonSaysWhy(string fault)
    {
        // The deep case nests 300 lists where 256 levels are allowed. In the Latin-1 case "é" is a
        // single byte, the 16th character of the second line, and the quote after it cannot
        // continue a UTF-8 sequence. The UTF-16 case begins with its byte order mark.
        var (bytes, expected) = fault switch
        {
            "deep" => (Encoding.UTF8.GetBytes($$"""{"objects": [{"name": "Safe", "components": [{"$type": "Cog", "Label": {{new string('[', 300)}}{{new string(']', 300)}}}]}]}"""),
                "scenes/3.scene.json: the file nests lists and braces too deep: more than 256 inside one another"),
            "latin-1" => (Encoding.Latin1.GetBytes("{\"objects\": [\n  {\"name\": \"Café\"}]}"),
                "scenes/3.scene.json: the file is not UTF-8 on line 2, near character 16 (perhaps it is written in Latin-1, where that byte is \"é\"): save it as UTF-8"),
            _ => (Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes("""{"objects": []}""")).ToArray(),
                "scenes/3.scene.json: the file is written in UTF-16: save it as UTF-8"),
        };
        Content.Write("scenes/3.scene.json", bytes);
        var load = SceneManager.LoadAsync("3");
        RunFrames(3);

        Assert.Equal((true, false), (load.IsDone, load.Succeeded));
        Assert.StartsWith(expected, Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData("empty", "pictures/oak.png: the picture file is empty")]
    [InlineData("cut", "pictures/oak.png: the picture is cut short or damaged")]
    [InlineData("notes", "pictures/oak.png: this is no PNG or JPEG picture")]
    [InlineData("broken import", "pictures/oak.png.import.json: the file is not JSON that can be read on line 1, near character 11")]
    public void APictureThatCannotBeLoadedIsRefusedForWhatIsWrongWithIt(string fault, string expected)
    {
        var whole = PictureFile.EncodePng(new Texture2D(8, 8));
        // Half of a PNG still has the signature at its start, so it counts as a damaged picture,
        // while the notes have none and count as no picture.
        Content.Write("pictures/oak.png", fault switch
        {
            "empty" => [],
            "cut" => whole[..(whole.Length / 2)],
            "notes" => Encoding.UTF8.GetBytes("oak, eight by eight"),
            _ => whole,
        });
        if (fault == "broken import")
        {
            // The picture itself is whole here, so the refusal must name the import file beside
            // it. Its text ends after 10 characters, where a value is due, hence "near character
            // 11".
            Content.Write("pictures/oak.png.import.json", """{ "Wrap": """);
        }

        var refused = Assert.Throws<ContentException>(() => Runtime.Assets.Require<Texture2D>("pictures/oak.png")).Message;
        Assert.StartsWith(expected, refused);
    }

    [Theory]
    [InlineData("scenes/hall.scene.json", "\"scenes/hall.scene.json\" is a scene file, and a scene file cannot be referred to: what is shared belongs in an asset or a template file")]
    [InlineData("scenes/hall#Lamp", "\"scenes/hall\" is a scene file, and a scene file cannot be referred to: what is shared belongs in an asset or a template file")]
    [InlineData("./pictures/oak.png", "\"./pictures/oak.png\" has a \"./\" in it: a path is written from the content folder without one, as \"pictures/oak.png\"")]
    [InlineData("pictures/./../../oak.png", "\"pictures/./../../oak.png\" is not a path inside the content folder")]
    public void AReferenceToWhatCannotBeReferredToSaysWhy(string picture, string problem)
    {
        // Both the picture and the scene exist, so a refusal is about the way they are referred to
        // and not about a missing file. The last case climbs out of "pictures" and then out of the
        // content folder.
        Content.Write("pictures/oak.png", PictureFile.EncodePng(new Texture2D(2, 2)));
        Content.Write("scenes/hall.scene.json", """{"objects": [{"name": "Lamp", "components": [{"$type": "Transform"}]}]}""");
        Content.Write("materials/oak.asset.json", $$"""
            { "assets": [
              { "$type": "Material", "Shader": "#unlit", "_values": [{ "Name": "_MainTex", "Texture": "{{picture}}" }] },
              { "$type": "Shader", "$id": "unlit", "_builtIn": "unlit" } ] }
            """);

        var refused = Assert.Throws<ContentException>(() => Runtime.Assets.Require<Material>("materials/oak")).Message;
        // The message begins with the file that holds the reference, and not with the one referred
        // to. What stands between the two ends is left open.
        Assert.StartsWith("materials/oak.asset.json: ", refused);
        Assert.EndsWith(problem, refused);
    }

    [Fact]
    public void AFaultIsPlacedOnTheLineAndByTheIdThatAnEditorShows()
    {
        Content.Write("ledgers/broken.asset.json", "{\n  \"assets\": [\n    { \"$type\": \"Ledger\" }\n    { \"$type\": \"Ledger\" }\n  ]\n}");
        // The second ledger has an id, and the message calls it "#hide", which can be searched for
        // in the file.
        Content.Write("ledgers/named.asset.json", """{"assets": [{"$type": "Ledger"}, {"$type": "Ledger", "$id": "hide", "bogus": 1}]}""");

        var broken = Assert.Throws<ContentException>(() => Runtime.Assets.Require<Ledger>("ledgers/broken")).Message;
        var named = Assert.Throws<ContentException>(() => Runtime.Assets.Require<Ledger>("ledgers/named")).Message;

        Assert.StartsWith("ledgers/broken.asset.json: the file is not JSON that can be read on line 4, near character 5", broken);
        Assert.Equal("ledgers/named.asset.json: \"#hide\": Ledger has no field \"bogus\"", named);
    }

    [Fact]
    public void AbsentListsAndTextsComeBackEmpty()
    {
        Content.Write("a.template.json", """{"objects": [{"name": "a", "components": [{"$type": "Cog", "Marks": null, "Label": null}]}]}""");
        var cog = Runtime.Assets.Require<Cog>("a");
        // A new Cog has the label "cog", so an empty text shows that the null was read and turned
        // to empty, and neither ignored nor passed on to code that expects a text.
        Assert.Equal(("", 0), (cog.Label, cog.Marks.Count));
    }

    [Fact]
    public void ActivationCanBeHeldBackAndComesAfterPendingDestruction()
    {
        var scene = new Scene("next");
        scene.CreateObject("new").AddComponent<HookRecorder>();
        Bake(scene);
        var load = SceneManager.LoadAsync("next", SceneLoadMode.Additive, activate: false);
        Assert.False(load.IsDone);
        RunFrames(3);
        Assert.True(load.Succeeded);
        // The scene has been read, but none of its objects may be found before Activate is called.
        Assert.Null(SceneManager.FindComponent<HookRecorder>());

        // The old recorder is disabled, so it notes no enable, start or frame. Its destruction is
        // still pending when activation is asked for, and the journal must show it finished before
        // the new scene's first hook.
        SceneObject.Create("old").Add(new HookRecorder { Enabled = false }).Destroy();
        load.Activate();
        RunFrames();
        Assert.Equal("old.create old.destroy new.create new.enable new.start new.frame", HookRecorder.TakeJournal());
    }

    [Fact]
    public void ARestartedSceneGetsFreshAssetsExceptThoseThatASurvivorHolds()
    {
        var scene = new Scene("room");
        scene.CreateObject("a").Add(new Cog { Ledger = new Ledger { Address = "spoilt" } });
        scene.CreateObject("b").Add(new Cog { Ledger = new Ledger { Address = "held" } });
        Bake(scene);
        var ledgers = SceneManager.LoadNow("room").FindComponents<Cog>().Select(cog => cog.Ledger).OfType<Ledger>().ToList();
        // Spoiling raises Count to 1, which tells a used ledger from one read afresh.
        ledgers.ForEach(ledger => ledger.Spoil());
        var survivor = SceneObject.Create("survivor").AddComponent<Cog>();
        // The survivor holds the second ledger through a dictionary, so the search for what is
        // still in use has to look inside collections. The list in this test does not count as a
        // holder.
        survivor.Remembered["x"] = ledgers[1];
        survivor.SceneObject.SurviveSceneChanges();

        var load = SceneManager.LoadAsync("room");
        RunUntil(() => load.IsActivated);

        // The first ledger was read anew and counts 0; the second is the same object as before and
        // still counts 1.
        Assert.Equal([0, 1], SceneManager.ActiveScene.FindComponents<Cog>().Select(cog => cog.Ledger?.Count));
        Assert.Equal([true, false], ledgers.Select(ledger => ledger.WasReleased));
    }

    [Fact]
    public void PicturesAsTheirFilesHaveThemGoOnToTheNextSceneAndWrittenOnesDoNot()
    {
        Content.Write("plain.png", PictureFile.EncodePng(new Texture2D(2, 2)));
        Content.Write("painted.png", PictureFile.EncodePng(new Texture2D(2, 2)));
        var scene = new Scene("room");
        foreach (var name in new[] { "plain", "painted" })
        {
            // The texture made here has an address and no picture: it stands for the file of that
            // name, which is what the loaded scene shows.
            var material = new Material(Shader.Unlit) { MainTexture = new Texture2D { Address = $"{name}.png" } };
            scene.CreateObject(name).Add(new MeshRenderer { Material = material });
        }

        Bake(scene);
        var (plain, painted) = Pictures(SceneManager.LoadNow("room"));
        // From here on the picture differs from its file. Handing it on would show the paint in a
        // scene that has just been loaded, so it has to be read again.
        painted.SetPixel(0, 0, Color.White);

        var again = Pictures(SceneManager.LoadNow("room"));
        Assert.Same(plain, again.Plain);
        Assert.NotSame(painted, again.Painted);
        Assert.Equal(Color.Clear, again.Painted.GetPixel(0, 0));

        static (Texture2D Plain, Texture2D Painted) Pictures(Scene scene)
        {
            // The components come back in the order in which their objects were created, plain
            // first.
            var textures = scene.FindComponents<MeshRenderer>().Select(renderer => renderer.Material?.MainTexture).ToList();
            return (Assert.IsType<Texture2D>(textures[0]), Assert.IsType<Texture2D>(textures[1]));
        }
    }

    [Fact]
    public void APictureThatTheNextSceneSharesKeepsNothingOfTheSceneThatFirstAskedForIt()
    {
        Content.Write("plain.png", PictureFile.EncodePng(new Texture2D(2, 2)));
        foreach (var name in new[] { "room", "next" })
        {
            var scene = new Scene(name);
            var material = new Material(Shader.Unlit) { MainTexture = new Texture2D { Address = "plain.png" } };
            var wall = scene.CreateObject("Wall").Add(new MeshRenderer { Material = material });
            // The cog holds the wall, so whatever held on to the cog, or to the first scene's
            // objects in general, would keep the wall alive as well.
            scene.CreateObject("Cog").Add(new Cog { Spare = wall });
            Bake(scene);
        }

        var room = LoadAndLetGo("room");
        SceneManager.LoadNow("next");
        // A few frames let the change of scenes finish before the collections, the second of which
        // reclaims what had a finalizer.
        RunFrames(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(room.IsAlive, "the first scene's wall is still held after the next scene was loaded");
    }

    [Fact]
    public void AReadWhileNothingIsDrawnFreesThePicturesThatOnlyTheLastRoomShowedBeforeItDecodesItsOwn()
    {
        Content.Write("old.png", PictureFile.EncodePng(new Texture2D(2, 2)));
        Content.Write("shared.png", PictureFile.EncodePng(new Texture2D(2, 2)));
        // The file may be empty, as the importer for its extension does not read it, but the
        // address needs a file to lead to.
        Content.Write("gauge.probe", "");
        foreach (var (name, pictures) in new[] { ("room", new[] { "old", "shared" }), ("next", new[] { "shared" }) })
        {
            var scene = new Scene(name);
            foreach (var picture in pictures)
            {
                var material = new Material(Shader.Unlit) { MainTexture = new Texture2D { Address = $"{picture}.png" } };
                scene.CreateObject(picture).Add(new MeshRenderer { Material = material });
            }

            // Only the second scene has the probe, so its look at the old picture happens while
            // that scene is being read.
            scene.CreateObject("Cog").Add(new Cog { Gauge = name == "next" ? new Probe { Address = "gauge.probe" } : null });
            Bake(scene);
        }

        var room = SceneManager.LoadNow("room");
        (Probe.Watched, var shared) = (Picture(room, "old"), Picture(room, "shared"));
        Assert.False(Probe.Watched.IsOnlyOnDevice);

        var next = SceneManager.LoadNow("next");
        // The probe looked during the load. Checked afterwards, a picture freed early and one
        // freed late would look the same.
        Assert.True(Assert.IsType<Probe>(next.FindComponents<Cog>()[0].Gauge).SawWatchedFreed);
        Assert.Same(shared, Picture(next, "shared"));
        Assert.False(shared.IsOnlyOnDevice);

        static Texture2D Picture(Scene scene, string name) => Assert.IsType<Texture2D>(
            scene.FindComponents<MeshRenderer>().Single(renderer => renderer.SceneObject.Name == name).Material?.MainTexture);
    }

    /// <summary>
    /// The scene and its renderer stay in this method's frame, and the caller gets the weak
    /// reference alone. Inlined, they could be held through the collections.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference LoadAndLetGo(string key) => new(SceneManager.LoadNow(key).FindComponents<MeshRenderer>()[0]);

    [Fact]
    public void WiredCallsComeBeforeListenersAndAreCheckedByName()
    {
        var scene = new Scene("room");
        scene.CreateObject("eye").AddComponent<Qrv.Engine.Rendering.Camera>();
        var cog = scene.CreateObject("cog").AddComponent<Cog>();
        cog.Turned.Calls = [new() { Target = cog, Method = "Grow" }, new() { Target = cog, Method = "Grow", IntArgument = 100 }];
        cog.Turned.AddListener(_ => cog.Teeth *= 2);
        cog.Turned.Invoke(3);
        // The call without an argument of its own takes the event's 3 and the other its stored
        // 100; then the listener doubles: (12 + 3 + 100) * 2 = 230. With the listener first it
        // would be 127.
        Assert.Equal(230, cog.Teeth);

        // A stored float asks for a Grow that takes a Single, and Cog has one for int only. The
        // check finds this in the files, before anything invokes the event.
        cog.Turned.Calls.Add(new WiredCall { Target = cog, Method = "Grow", FloatArgument = 1f });
        Bake(scene);
        Assert.Equal("scenes/room.scene.json: \"cog\": Cog has no method Grow(Single)", Assert.Single(ContentReport.Check(Runtime.Assets)));
    }

    /// <summary>
    /// A scene's file can point only to its own objects and to assets or templates. Bake refuses
    /// the reference and names both ends, rather than write one that could not be read back.
    /// </summary>
    [Fact]
    public void AReferenceIntoAnotherSceneCannotBeWritten()
    {
        Scene here = new("here"), there = new("there");
        here.CreateObject("cog").Add(new Cog { Partner = there.CreateObject("far").AddComponent<Cog>() });
        Assert.Equal("scenes/here.scene.json: \"cog\": Cog.Partner: \"far\" lies in scenes/there.scene.json",
            Assert.Throws<ContentException>(() => Bake(here, there)).Message);
    }

    /// <summary>
    /// The range starts at 0 and is one longer than the count, which makes 33 names for 32 layers.
    /// </summary>
    [Fact]
    public void SettingsThatNameMoreLayersThanThereAreAreRefused() => AssertSettingsRefused(
        $"\"Layers\": [{string.Join(", ", Enumerable.Range(0, LayerMask.LayerCount + 1).Select(layer => $"\"Layer {layer}\""))}]",
        "names 33 layers, and there are 32: those past them could never be used");

    /// <summary>
    /// Infinity is written as a text, since JSON has no number for it. Reading accepts it, so the
    /// check of the settings has to refuse it.
    /// </summary>
    [Fact]
    public void SettingsWithAGravityWithoutEndAreRefused() => AssertSettingsRefused(
        "\"Gravity\": [0, \"-Infinity\", 0]", "a gravity of <0, -Infinity, 0> is not finite: every body that falls would be gone in its first step");

    /// <summary>
    /// The check runs on a library of its own, built with no content assemblies, and must report
    /// one fault, which names the settings file. The fields are put into the JSON as they are
    /// given, so they must be valid members.
    /// </summary>
    private void AssertSettingsRefused(string fields, string problem)
    {
        Content.Write(ContentSettings.FileName, $$"""{"assets": [{"$type": "ContentSettings", {{fields}}}]}""");

        var fault = Assert.Single(ContentReport.Check(new AssetLibrary(Content.Path, new ContentTypes([]))));

        Assert.StartsWith("settings.asset.json: ", fault);
        Assert.EndsWith(problem, fault);
    }

    [Fact]
    public void AnAssemblyWithAClassThatCannotBeLoadedStillGivesTheOthersWithAWarning()
    {
        // Its constructor meets the exception from GetTypes and must go on with the classes that
        // did load.
        var types = new ContentTypes([new HalfLoadable()]);

        Assert.Contains(typeof(Cog), types.All);
        var warned = Assert.Single(Log, entry => entry.Level == LogLevel.Warning);
        Assert.Equal("1 classes of Half cannot be loaded, so content cannot name them (its base is missing)", warned.Text);
    }

    // An assembly of which one class fails to load, as one built against another version of a library does.
    private sealed class HalfLoadable : System.Reflection.Assembly
    {
        public override bool IsDynamic => true;

        public override System.Reflection.AssemblyName GetName() => new("Half");

        /// <summary>
        /// This is how reflection reports a partial failure: an array with null in the place of
        /// each class that failed, and the exceptions that say why.
        /// </summary>
        public override Type[] GetTypes() =>
            throw new System.Reflection.ReflectionTypeLoadException([typeof(Cog), null], [new TypeLoadException("its base is missing")]);
    }

    /// <summary>
    /// The fields cover the kinds of value that content can hold: numbers, an enum, a text,
    /// references to components and assets, a list of records and an event. Teeth and Label start
    /// with values other than zero and empty, so a field that was left alone can be told from one
    /// that was written.
    /// </summary>
    private sealed class Cog : Component
    {
        public readonly Dictionary<string, Ledger> Remembered = [];
        public int Teeth = 12;
        public Metal Metal;
        public string Label = "cog";
        public Cog? Partner;
        public Component? Spare;
        public Ledger? Ledger;
        public Asset? Gauge;
        public List<Mark> Marks = [];
        public ContentEvent<int> Turned = new();

        /// <summary>
        /// Called by name from wired calls, where the argument's type takes part in the choice.
        /// </summary>
        public void Grow(int teeth) => Teeth += teeth;
    }

    private sealed class Ledger : Asset
    {
        public int Count;
        public Ledger? Next;

        public bool WasReleased { get; private set; }

        /// <summary>
        /// The count marks this very object, so a test can tell it from a fresh one read from the
        /// same file.
        /// </summary>
        public void Spoil()
        {
            Count++;
            HoldResources();
        }

        protected override void OnRelease() => WasReleased = true;
    }

    // Looks, from the work that its load does meanwhile, whether a picture has been freed by then.
    private sealed class Probe : Asset
    {
        /// <summary>
        /// Static, as the importer makes the probe in the middle of a load, where the test cannot
        /// hand it the picture to watch.
        /// </summary>
        public static Texture2D? Watched;

        public bool SawWatchedFreed { get; set; }
    }

    /// <summary>
    /// Nothing here registers it: TestEngine gives the test assembly to the engine as content, and
    /// the extension leads files to it.
    /// </summary>
    private sealed class ProbeImporter : AssetImporter
    {
        public override IReadOnlyList<string> Extensions => [".probe"];

        public override EngineObject Import(ImportContext file)
        {
            var probe = new Probe();
            // The look is put off to the work done during the load and writes its answer into the
            // probe already returned. With no picture to watch the answer is false.
            file.Meanwhile(() => probe.SawWatchedFreed = Probe.Watched?.IsOnlyOnDevice == true);
            return probe;
        }
    }

    /// <summary>
    /// Being abstract, it cannot be made itself: an entry in a list of marks must name a class
    /// derived from it, and "Ledger" is refused there although it is a known class.
    /// </summary>
    private abstract class Mark : StoredRecord;

    private sealed class Notch : Mark
    {
        public Curve Depth = new();
    }
}
