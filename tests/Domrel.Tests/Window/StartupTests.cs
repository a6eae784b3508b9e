/*
 * Runs the program in a process of its own and judges it by what a user would find: its lines on
 * stderr, its exit code and the files in its data folder. Each test works in a temporary folder.
 * Starts that must fail, and runs with "--check", go through RunToEnd, which waits for the process
 * to end by itself. Starts that must run on are opened as a RealWindow, awaited by some condition
 * and ended by Quit, which answers with stderr. Two of the tests run the check and the start over
 * the same folder and demand the same sentences of both.
 */
namespace Qrv.Domrel.Tests.Window;

public sealed class StartupTests
{
    /// <summary>
    /// In the options, {0} stands for the path of the test's folder. The second value is an
    /// environment variable as NAME=value, or empty for none, and the third must be in the last
    /// line on stderr.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "", "--help")]
    [InlineData("--size wide", "", "1280x720")]
    [InlineData("--content {0}/nothing", "", "no content folder")]
    [InlineData("--content {0}", "", "scenes/room.scene.json: \"Safe\": Transform has no field \"sped\"")]
    [InlineData("--data-dir {0}/data --scene nowhere", "", "no scene \"nowhere\"")]
    [InlineData("--data-dir {0}/settings.asset.json/below", "", "cannot be written")]
    [InlineData("--scene nowhere", "", "no scene \"nowhere\"")]
    [InlineData("--fullscreen", "DISPLAY=", "no display")]
    [InlineData("--fullscreen", "MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3")]
    public void ABadStartEndsWithOneSentence(string options, string variable, string expected)
    {
        using var folder = new TemporaryFolder();
        // The settings lead "--content {0}" on to the room, whose unknown field "sped" is then the
        // fault. The same settings file also serves as a path below which no data folder can be
        // made.
        folder.Write("settings.asset.json", """{"assets": [{"$type": "ContentSettings", "StartScene": "room"}]}""");
        folder.Write("scenes/room.scene.json", """{"objects": [{"name": "Safe", "components": [{"$type": "Transform", "sped": 1}]}]}""");
        // With no "--data-dir", the data folder falls under XDG_CONFIG_HOME, here inside the
        // test's folder. The Wayland name keeps a desktop session of the machine from standing in
        // when DISPLAY is emptied.
        var environment = new Dictionary<string, string> { ["XDG_CONFIG_HOME"] = folder["home"], ["WAYLAND_DISPLAY"] = "none" };
        // "DISPLAY=" splits into a name and an empty value, and is set. An empty text splits into
        // one part only, which does not match the pattern, so nothing is set.
        if (variable.Split('=') is [var name, var value])
        {
            environment[name] = value;
        }

        var (problems, exitCode) = RealWindow.RunToEnd(environment, [.. options.Split(' ').Select(word => word.Replace("{0}", folder.Path))]);

        Assert.Equal(1, exitCode);
        Assert.Contains(expected, problems.TrimEnd().Split('\n')[^1]);
        // Lines of a .NET stack trace begin this way, so an exception that is merely dumped fails
        // the test even if its last line fits.
        Assert.DoesNotContain("   at ", problems);

        // Once the engine has its data folder, the sentence is also in its log.
        if (options is "--content {0}" or "--data-dir {0}/data --scene nowhere")
        {
            // The case with "--content" names no data folder, so its log is in the default one
            // under XDG_CONFIG_HOME; the other case names "data" itself.
            var log = folder[options.StartsWith("--content", StringComparison.Ordinal) ? "home/Domrel/engine.log" : "data/engine.log"];
            Assert.Contains(expected, File.ReadAllText(log));
        }
    }

    [Fact]
    public void WithNoSoundDeviceTheLogSaysOnceThatTheGameRunsSilent()
    {
        using var folder = new TemporaryFolder();
        var environment = new Dictionary<string, string> { ["XDG_CONFIG_HOME"] = folder["home"], ["SDL_AUDIO_DRIVER"] = "none-here" };

        // The unknown scene makes the program end by itself, so the run needs no window to be
        // awaited or closed. Only the log matters here, and the exit code is left aside.
        RealWindow.RunToEnd(environment, ["--data-dir", folder["data"], "--scene", "nowhere"]);

        var warnings = File.ReadAllLines(folder["data/engine.log"]).Where(line => line.Contains("sound", StringComparison.OrdinalIgnoreCase)).ToList();
        // Single fails on no warning as well as on a second one, which is how "once" is tested.
        Assert.Contains("No sound device could be opened", Assert.Single(warnings));
        Assert.Contains("the game runs silent.", warnings[0]);
    }

    [Fact]
    public void AStartLeavesItsProfileForTheNextInTheDataFolderHoweverTheGameEnds()
    {
        using var folder = new TemporaryFolder();
        // FileInfo keeps the state of the file that it has read, so Refresh must come between a
        // run and the next look at it.
        var profile = new FileInfo(folder["data/start.profile"]);

        // Ended by a signal, as a system that shuts down ends it: the profile was written with the first frame.
        using (var window = new RealWindow(folder["data"]))
        {
            window.Await(() => RealWindow.IsDetailed(window.Screenshot()), "the logo shows");
            window.Quit();
        }

        profile.Refresh();
        Assert.True(profile.Exists && profile.Length > 0, "the first start left no profile");

        // The next start reads it.
        var (problems, _) = RealWindow.RunToEnd(new() { ["XDG_CONFIG_HOME"] = folder["home"] }, ["--data-dir", folder["data"], "--scene", "nowhere"]);
        Assert.Contains("no scene \"nowhere\"", problems);
        profile.Refresh();
        // Length throws for a missing file, so this also tells that the failed start left the
        // profile in place.
        Assert.True(profile.Length > 0);
    }

    // Each a room that opens, a camera in it, and one thing wrong with it: what the check says of it, the start says too.
    public static TheoryData<string, string, string> BadRooms => new()
    {
        {
            "two objects with one id",
            """{ "name": "Bell", "components": [{ "$type": "IdentifiableComponent", "_compID": "#bell" }] }, { "name": "Bell 2", "components": [{ "$type": "IdentifiableComponent", "_compID": "#bell" }] }""",
            "scenes/room.scene.json: \"Bell 2\": \"Bell\" has the object id \"bell\" already"
        },
        {
            "a position at infinity",
            """{ "name": "Bell", "components": [{ "$type": "Transform", "LocalPosition": [1e39, 0, 0] }] }""",
            "scenes/room.scene.json: \"Bell\": Transform.LocalPosition: 1e39 is too large a number"
        },
        {
            "two main cameras",
            """{ "name": "Eye", "tag": "MainCamera", "components": [{ "$type": "Camera" }] }, { "name": "Other eye", "tag": "MainCamera", "components": [{ "$type": "Camera" }] }""",
            "Warning: scenes/room.scene.json: \"Eye\" and \"Other eye\" are each tagged \"MainCamera\""
        },
        {
            "a scale of 1e30",
            """{ "name": "Bell", "components": [{ "$type": "Transform", "LocalScale": [1e30, 1, 1] }] }""",
            "Warning: scenes/room.scene.json: \"Bell\": is scaled by <1E+30, 1, 1>, which no scene could show"
        },
    };

    /// <summary>
    /// The text in "objects" is put into an otherwise sound room. A "Warning: " at the head of the
    /// expected line decides the rest of the test: with it the check must pass and the game must
    /// run on, without it both must end with exit code 1. The name of the fault is used only in the
    /// message of a failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadRooms))]
    public void TheStartRefusesAndWarnsOfWhatTheCheckDoesInItsWords(string fault, string objects, string expected)
    {
        using var folder = new TemporaryFolder();
        folder.Write("settings.asset.json", """{"assets": [{"$type": "ContentSettings", "StartScene": "room"}]}""");
        // With two dollar signs only doubled braces are filled in, so the single braces of the
        // JSON stand as they are.
        folder.Write("scenes/room.scene.json", $$"""
            { "objects": [{ "name": "Camera", "components": [{ "$type": "Camera" }] }, {{objects}}],
              "assets": [{ "$type": "ObjectID", "$id": "bell", "_id": "bell" }] }
            """);
        var isWarning = expected.StartsWith("Warning: ", StringComparison.Ordinal);

        var (checkSays, checkCode) = RealWindow.RunToEnd([], "--check", folder.Path);
        // The expected text is only the beginning of the line. The whole line is kept, since the
        // start is held to the same words to the end.
        var said = Assert.Single(checkSays.Split('\n'), line => line.StartsWith(expected, StringComparison.Ordinal));
        Assert.Equal(isWarning ? 0 : 1, checkCode);

        string startSays;
        // A warning does not end the game, so this run has to be awaited and told to quit; a
        // refusal ends it by itself.
        if (isWarning)
        {
            using var window = new RealWindow(folder["data"], "--content", folder.Path);
            window.Await(() => File.Exists(folder["data/engine.log"]) && Logged(folder["data/engine.log"]).Contains(said, StringComparison.Ordinal), "the warning is logged");
            startSays = window.Quit();
        }
        else
        {
            var environment = new Dictionary<string, string> { ["XDG_CONFIG_HOME"] = folder["home"] };
            (startSays, var startCode) = RealWindow.RunToEnd(environment, "--content", folder.Path, "--data-dir", folder["data"]);
            Assert.Equal(1, startCode);
            Assert.Contains(said, Logged(folder["data/engine.log"]));
        }

        // Contains is asked of the array of lines, so one line must equal the check's line
        // entirely, not just include it.
        Assert.True(startSays.Split('\n').Contains(said), $"The start, with {fault}, did not say \"{said}\":\n{startSays}");
    }

    /// <summary>
    /// Two faults lie in one file, an unknown field and a layer outside 0 to 31, so a reader that
    /// stopped at the first would miss the second.
    /// </summary>
    [Fact]
    public void TheStartRefusesEveryFaultOfAFileThatTheCheckFinds()
    {
        using var folder = new TemporaryFolder();
        folder.Write("settings.asset.json", """{"assets": [{"$type": "ContentSettings", "StartScene": "room"}]}""");
        folder.Write("scenes/room.scene.json", """
            { "objects": [{ "name": "Camera", "components": [{ "$type": "Camera" }] },
                { "name": "Bell", "components": [{ "$type": "Light", "Intensty": 1 }] },
                { "name": "Lamp", "layer": 99 }] }
            """);
        string[] expected =
        [
            "scenes/room.scene.json: \"Bell\": Light has no field \"Intensty\"",
            "scenes/room.scene.json: \"Lamp\": \"layer\" must be from 0 to 31",
        ];

        var (checkSays, checkCode) = RealWindow.RunToEnd([], "--check", folder.Path);
        var environment = new Dictionary<string, string> { ["XDG_CONFIG_HOME"] = folder["home"] };
        var (startSays, startCode) = RealWindow.RunToEnd(environment, "--content", folder.Path, "--data-dir", folder["data"]);

        Assert.Equal((1, 1), (checkCode, startCode));
        // Each expected text must be a whole line, but the order is free and further lines are
        // allowed.
        Assert.All(expected, line => Assert.Contains(line, checkSays.Split('\n')));
        Assert.All(expected, line => Assert.Contains(line, startSays.Split('\n')));
    }

    /// <summary>
    /// A null start writes no settings file at all, while an empty one writes a file with an empty
    /// "StartScene". The scene "empty" does exist, so it only earns a warning, and the check still
    /// exits with 0.
    /// </summary>
    [Theory]
    [InlineData(null, "the folder has no settings.asset.json, so the game has no scene to start in")]
    [InlineData("", "settings.asset.json: \"StartScene\" is empty, so the game has no scene to start in")]
    [InlineData("hall", "settings.asset.json: \"StartScene\" names the scene \"hall\", and there is no scenes/hall.scene.json")]
    [InlineData("empty", "Warning: scenes/empty.scene.json: the scene has no objects, so the window shows nothing")]
    public void TheCheckLooksAtTheFoldersStart(string? start, string expected)
    {
        using var folder = new TemporaryFolder();
        folder.Write("scenes/room.scene.json", """{ "objects": [{ "name": "Camera", "components": [{ "$type": "Camera" }] }] }""");
        folder.Write("scenes/empty.scene.json", """{ "objects": [] }""");
        if (start is not null)
        {
            folder.Write("settings.asset.json", $$"""{"assets": [{"$type": "ContentSettings", "StartScene": "{{start}}"}]}""");
        }

        var (problems, exitCode) = RealWindow.RunToEnd([], "--check", folder.Path);

        Assert.Contains(expected, problems.TrimEnd().Split('\n'));
        Assert.Equal(start == "empty" ? 0 : 1, exitCode);
    }

    /// <summary>
    /// The wait for the saved profile and then for a detailed picture shows that the game went on
    /// after the refusals; only then is it told to quit and its output read.
    /// </summary>
    [Fact]
    public void OnADiskThatRefusesWritesTheGameSaysSoOnceForEachFileAndRunsOn()
    {
        using var folder = new TemporaryFolder();

        // The log of the run before is larger than any file may now grow, so keeping it is refused at once.
        folder.Write("data/engine.log", new string('-', 20_000));
        // Declared outside the block, as the output and the folder are examined only once the
        // window's process is gone and can change nothing more.
        string problems;
        using (var window = RealWindow.WithFilesNoLargerThan(4096, folder["data"], "--scene", "Workshop"))
        {
            // Past the refusals, the game goes on to save the fresh profile of the start in a scene, which is small enough.
            var profiles = folder["data/Profiles"];
            window.Await(() => Directory.Exists(profiles) && Directory.GetFiles(profiles, "Profile", SearchOption.AllDirectories).Length > 0, "the profile is saved");
            window.Await(() => RealWindow.IsDetailed(window.Screenshot()), "the room shows");
            problems = window.Quit();
        }

        Assert.DoesNotContain("Unhandled", problems);
        Assert.DoesNotContain("   at ", problems);
        var lines = problems.Split('\n');
        // Single with a condition demands exactly one line for each refused file, so a message
        // repeated at every further write would fail.
        Assert.Contains("the game runs on, and its log goes only to this terminal", Assert.Single(lines, line => line.Contains("engine.log cannot be written", StringComparison.Ordinal)));
        Assert.Contains("none are kept for the rest of this run", Assert.Single(lines, line => line.Contains("bug reports cannot be written", StringComparison.Ordinal)));
        Assert.Contains("the game starts without it", Assert.Single(lines, line => line.Contains("start.profile cannot be written", StringComparison.Ordinal)));
        Assert.False(File.Exists(folder["data/start.profile"]), "a profile cut short was left for the next start");
        // No half-written temporary file may stay behind from a refused write.
        Assert.Empty(Directory.GetFiles(folder["data"], "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void CheckingAFolderPrintsEveryFaultInItAndFails()
    {
        using var folder = new TemporaryFolder();
        // The examples are copied, so that the faults below are put into the copy and not into the
        // documentation.
        var examples = Game.Artifacts("../docs/examples");
        foreach (var file in Directory.EnumerateFiles(examples, "*", SearchOption.AllDirectories))
        {
            folder.Write(Path.GetRelativePath(examples, file), File.ReadAllBytes(file));
        }

        // The untouched copy must pass without a word. That ties the lines of the second check to
        // the two scenes written in between.
        var (passed, passedCode) = RealWindow.RunToEnd([], "--check", folder.Path);
        folder.Write("scenes/bell.scene.json", File.ReadAllText(folder["scenes/bell.scene.json"]).Replace("\"Play()\"", "\"Ring()\""));
        // This scene earns two lines, one for the light below 0 and one for having no camera.
        folder.Write("scenes/dark.scene.json", """{ "objects": [{ "name": "Sun", "components": [{ "$type": "Light", "Intensity": -1 }] }] }""");

        // A folder changed after it was baked keeps the bake's stamp: the check is not taken in by it.
        folder.Write(ContentFolder.CheckedStamp, "");
        var (problems, exitCode) = RealWindow.RunToEnd([], "--check", folder.Path);

        Assert.Equal((0, ""), (passedCode, passed));
        Assert.Equal(1, exitCode);
        // The whole output is compared, in order, so an additional line fails the test as much as
        // a missing one.
        Assert.Equal(
            [
                "scenes/bell.scene.json: \"#echo back\": component 1 of \"Echo\" has no public method \"Ring()\"",
                "scenes/dark.scene.json: \"Sun\": a light's intensity of -1 is below 0, and gives no light",
                "Warning: scenes/dark.scene.json: the scene has no camera, so the window shows nothing of it",
            ],
            problems.TrimEnd().Split('\n'));
    }

    [Fact]
    public void AStartInASceneWithNoCameraSaysWhyTheWindowIsBlack()
    {
        using var folder = new TemporaryFolder();
        folder.Write("settings.asset.json", """{"assets": [{"$type": "ContentSettings", "StartScene": "dark"}]}""");
        folder.Write("scenes/dark.scene.json", """{"objects": [{"name": "Lamp"}]}""");
        // The log is searched for the bare sentence, while on stderr it must follow "Warning: ".
        const string Warning = "scenes/dark.scene.json: the scene has no camera, so the window shows nothing of it";
        // The wait is on the log and not on the picture, as a black window would never count as
        // detailed.
        using var window = new RealWindow(folder["data"], "--content", folder.Path);

        // The window opens before the first scene does.
        window.Await(() => Logged(folder["data/engine.log"]).Contains(Warning, StringComparison.Ordinal), "the warning is logged");
        Assert.Contains($"Warning: {Warning}", window.Quit());
    }

    /// <summary>
    /// A missing file reads as empty, so that a wait can ask again and again from before the game
    /// has made its log.
    /// </summary>
    private static string Logged(string file)
    {
        if (!File.Exists(file))
        {
            return "";
        }

        // The game may still have its log open for writing. Sharing reading, writing and deletion
        // lets both have the file at once, where an open that allows only other readers could be
        // refused.
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
