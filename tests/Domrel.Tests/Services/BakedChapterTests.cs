/*
 * Follows content from its building through the bake to the running game. The tests make scenes in
 * code and either read the problems that BakeScenes returns, or call Play, which demands a bake
 * without problems, restarts the engine and loads the first scene from what was written. Objects
 * built beforehand are therefore not those that run, and tests look up the live ones through
 * SceneManager or Sign. The remaining tests cover how language settings, labels and pictures
 * follow the device and the player.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Tools;
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;
using Qrv.General.Language;
using static Qrv.Domrel.Tests.Saves.SavingGame;

namespace Qrv.Domrel.Tests.Services;

public sealed class BakedChapterTests
{
    [Fact]
    public void AGraphRunsFromItsFilesAndRestoresTheRoomAfterALoad()
    {
        var scene = new Scene("0");
        var chapter = scene.AddChapterManagers(ChapterPrefix.CH0);
        var knocks = chapter.Progress.Number("knocks");
        var opened = chapter.Progress.Checkpoint("opened", after: knocks);
        var sign = scene.CreateObject<RectTransform>("Sign").AddComponent<Label>().Localise(Texts.Of("Locked", "Zamčeno"));
        // The sign stays inactive throughout, so the test also shows that a script can change a
        // label on a hidden object.
        sign.SceneObject.StartHidden();
        var open = Texts.Of("Open", "Otevřeno");
        var safe = Script.Of(scene.CreateObject("Safe"));
        // Each knock adds 1, and only at 2 does the chain go on: it waits a second with input
        // locked, marks "opened" and changes the sign.
        safe.When("knock").Add(knocks).IfEqual(knocks, 2f).Wait(1f).Locking().Once(opened).Call(sign, nameof(sign.NewLocalKey), open);
        // The knock chain does not run again after a load, so this second entry gives the new sign
        // its text when "opened" is already reached.
        safe.OnLoad(opened).Call(sign, nameof(sign.NewLocalKey), open);
        using var game = new BakedGame();
        game.Play(scene);
        Get<ProfileManager>().AddNewPlayerProfile("Ada", activateProfile: true);

        Knock();
        Knock();
        Assert.False(Get<LogicControllerManager>().CheckControl(GameControlingFlagsEnum.Input));
        Assert.Equal(("Locked", false), (Sign().Text, Sign().SceneObject.ActiveSelf));
        // 1.1 seconds leave a little room over the wait of 1 second.
        game.RunUntil(() => Sign().Text == "Open", seconds: 1.1);

        var before = Sign();
        Get<SceneLoaderManager>().LoadingScene("0", fadeOutDuration: 0f, fadeInDuration: 0f);
        // The old sign already reads "Open", so the test first waits until it is destroyed;
        // otherwise it could pass without any reload.
        game.RunUntil(() => !before.IsAlive());
        Assert.Equal("Open", Sign().Text);
        Assert.Equal(2f, Get<CheckPointManager>().ValueProgressGraph?.FindValueNodeByName("knocks")?.Value);
        Assert.False(Get<LoadingGameManager>().InLoadPhase);

        static void Knock() => SceneManager.Find("Safe")?.GetComponent<GraphicalLogicHandler>()?.OnReceiveSignal(null, "knock");
    }

    [Fact]
    public void TheBakeFindsMissingMethodsAndTextsAndDuplicateIds()
    {
        var scene = new Scene("0").AddManagers();
        var door = scene.CreateObject("Door");
        // Twin takes over the door's id, which makes the duplicate that the bake must report.
        scene.CreateObject("Twin").Add(new IdentifiableComponent { CompID = door.Id() });
        Script.Of(door).When("go").Then(new Reflection { objectID = door.Id(), methodsList = ["Slam()"] });
        // One undeclared key counts twice, once for each language. With the missing method and the
        // duplicate id that makes four problems.
        door.Add(new UISetterLanguage { localKey = new LocalisationKey { localKey = "undeclared" } });
        using var game = new BakedGame();

        var problems = game.BakeScenes(scene);

        string[] expected =
            ["no public method \"Slam()\"", "\"Twin\": \"Door\" has the object id", "missing in English", "missing in Czech"];
        // Each text must match exactly one problem, and the equal count below then rules out
        // further ones.
        Assert.All(expected, text => Assert.Single(problems, problem => problem.Contains(text)));
        Assert.Equal(expected.Length, problems.Count);
    }

    [Fact]
    public void TheBakeFindsAnObjectIdThatNothingInItsSceneHolds()
    {
        // Only the text of an id counts: the cellar's names the lamp of the hall, which is not loaded with it.
        var hall = new Scene("0").AddManagers();
        hall.CreateObject("Lamp").Add(new IdentifiableComponent { CompID = new ObjectID { ID = "Lamp" } });
        Script.Of(hall.CreateObject("Bell")).When("ring")
            .Then(new Reflection { objectID = new ObjectID { ID = "Lamp" }, componentIndex = 1, methodsList = ["InvokeRegister()"] });
        var cellar = new Scene("1").AddManagers();
        Script.Of(cellar.CreateObject("Switch")).When("go")
            .Then(new Reflection { objectID = new ObjectID { ID = "Lamp" }, methodsList = ["InvokeRegister()"] })
            .Then(new Reflection { objectID = new ObjectID { ID = "Nowhere" }, methodsList = ["InvokeRegister()"] });
        using var game = new BakedGame();

        var problems = game.BakeScenes(hall, cellar);

        // Both problems belong to the cellar. The bell in the hall names its lamp through a
        // separate ObjectID with the same text and is accepted.
        Assert.Equal(
            [
                "scenes/1.scene.json: \"Switch #2\": Reflection.objectID names the object id \"Lamp_0\", which nothing in the scene has",
                "scenes/1.scene.json: \"Switch #3\": Reflection.objectID names the object id \"Nowhere_0\", which nothing in the scene has",
            ],
            problems);
    }

    /// <summary>
    /// Without saved settings the device's "cs" decides, so the sign starts in Czech. Once English
    /// is saved, it outweighs the device after a restart. A saved language that does not exist
    /// leads to the English text, not back to the Czech of the device.
    /// </summary>
    [Fact]
    public void LabelsFollowTheDeviceThenThePlayerAndSurviveAnUnknownLanguage()
    {
        var scene = new Scene("M").AddManagers();
        scene.CreateObject<RectTransform>("Sign").AddComponent<Label>().Localise(Texts.Of("Locked", "Zamčeno"));
        using var game = new BakedGame(options => options with { Device = new DeviceTraits { Language = "cs" } });

        game.Play(scene);
        Assert.Equal(("Zamčeno", "Noto Serif"), (Sign().Text, Sign().Font?.Families[1]));

        Get<GlobalSettingsManager>().SetLanguage("English");
        Assert.Equal(("Locked", "Garamond"), (Sign().Text, Sign().Font?.Families[1]));
        Assert.Same(Sign().Font, Assert.Single(Get<LocalisationManager>().PreviousFontAssetsToUnLoad).Value);
        Get<GlobalSettingsManager>().SaveCurrentSettings();
        game.Play(scene);
        Assert.Equal("Locked", Sign().Text);

        Get<GlobalSettingsManager>().SetLanguage("Klingon");
        Get<GlobalSettingsManager>().SaveCurrentSettings();
        game.Play(scene);
        Assert.Equal("Locked", Get<LocalisationManager>().Item(Texts.Of("Locked", "Zamčeno").localKey));
    }

    [Fact]
    public void AFirstStartSavesTheLanguageOfTheDeviceOnceItsFirstFrameIsShown()
    {
        using var game = new Game("Tools", configure: options => options with { Device = new DeviceTraits { Language = "cs" } });
        var path = Get<ProfileManager>().getRootProfilesPath(GlobalSettingsManager.GLOBAL_SETTINGS_FILE_NAME);
        // Starting alone must not write the settings; the file appears only within the two frames
        // that run next.
        Assert.False(File.Exists(path));

        game.RunFrames(2);
        Assert.Contains(Texts.Czech, File.ReadAllText(path, System.Text.Encoding.Unicode));
    }

    [Fact]
    public void APictureFollowsTheLanguageUntilItsUpdaterIsDestroyed()
    {
        using var game = new BakedGame();
        game.Play(new Scene("M").AddManagers());
        var picture = new LocalisedTexture { InternalLocalisedTexureName = "Letter" };
        // Red marks the English picture and blue the Czech one, so a single pixel tells which was
        // applied.
        game.Content.Write(picture.AddressIn(Texts.English), PictureFile.EncodePng(Texture2D.Solid(Color.Red)));
        game.Content.Write(picture.AddressIn(Texts.Czech), PictureFile.EncodePng(Texture2D.Solid(Color.Blue)));
        var page = SceneObject.Create("Page").Add(new MeshRenderer { Material = new Material(Shader.Unlit) });
        var updater = page.SceneObject.Add(new LocalisationTextureMaterialUpdater { localisedTexture = picture, updateOnAwake = true });

        // The English picture is still on its way.
        Get<GlobalSettingsManager>().SetLanguage(Texts.Czech);
        game.RunFrames();
        // The English picture was requested first but must not replace the Czech one when it
        // arrives late.
        Assert.Equal(Color.Blue, (page.Material?.MainTexture as Texture2D)?.GetPixel(0, 0));

        Get<GlobalSettingsManager>().SetLanguage(Texts.English);
        // The updater goes before a frame can deliver the English picture, so the page has to stay
        // blue.
        updater.DestroyNow();
        game.RunFrames();
        Assert.Equal(Color.Blue, (page.Material?.MainTexture as Texture2D)?.GetPixel(0, 0));
    }

    /// <summary>
    /// Inactive labels are included because the sign may be hidden. It is looked up on each call,
    /// since a reload replaces the object.
    /// </summary>
    private static Label Sign() => Assert.Single(SceneManager.FindComponents<Label>(includeInactive: true));
}
