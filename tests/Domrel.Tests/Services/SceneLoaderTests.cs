/*
 * Runs scene loads in a game of three small scenes and checks what stays loaded, which controls
 * are free and how failures end. The constructor starts the game in "M", and each test then asks
 * the loader for another scene and runs the game until the load has finished or failed. Loaded and
 * AllIsFree read the state shared by all managers, so they hold whichever scene's managers are in
 * charge.
 */
using Qrv.Domrel.Content.Kit;
using static Qrv.Domrel.Tests.Saves.SavingGame;

namespace Qrv.Domrel.Tests.Services;

public sealed class SceneLoaderTests : IDisposable
{
    private readonly BakedGame _game = new();

    public SceneLoaderTests()
    {
        var menu = new Scene("M").AddManagers();
        // Sends itself "go" again after each wait of two seconds, so one signal from a test keeps
        // it looping.
        Script.Of(menu.CreateObject("Clock")).When("go").Wait(2f).Locking().Send("go");
        _game.Play(menu, new Scene("L").AddManagers(), new Scene("1").AddManagers());
    }

    private static SceneLoaderManager Loader => Get<SceneLoaderManager>();
    private static bool AllIsFree => Get<LogicControllerManager>().CheckControl(LogicControllerManager.Everything);
    /// <summary>
    /// The survivors' scene is left out, so the list shows just the scenes that a load brings in or
    /// removes.
    /// </summary>
    private static string[] Loaded => [.. SceneManager.LoadedScenes.Except([SceneManager.Survivors]).Select(scene => scene.Key)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALoadThroughTheLoadingSceneLeavesOnlyTheTargetWithEverythingFree()
    {
        var loader = Loader;
        Get<ProfileManager>().AddNewPlayerProfile("Ada", activateProfile: true);
        SceneManager.FindComponent<GraphicalLogicHandler>()?.OnReceiveSignal(null, "go");

        loader.LoadingScene("L", "1", stopAudio: true);
        // Asked while the first load is under way, this one must be ignored: the game still ends
        // in "1".
        loader.LoadingScene("M");
        _game.RunSeconds(1.4);
        Assert.Equal(["M"], Loaded);
        Assert.False(Get<LogicControllerManager>().CheckControl(GameControlingFlagsEnum.PauseMenuAccess));

        // The menu's graph runs on, and locks and unlocks, while the loading scene's managers are in charge.
        _game.RunUntil(() => SceneManager.ActiveScene.Key == "L");
        Assert.Equal(["M", "L"], Loaded);
        var bar = SceneObject.Create("Bar").AddComponent<Bar>();
        _game.RunUntil(() => !loader.InLoading);

        Assert.Equal(["1"], Loaded);
        // Single also requires that the bar was told its progress exactly once.
        Assert.InRange(Assert.Single(bar.Shown), 10f, 100f);
        Assert.True(AllIsFree);
        Assert.Equal("Ada", Get<ProfileManager>().CurrentProfile?.profileName);
        // Each scene was given managers, yet one loader may remain, and it must be the one that
        // began the load.
        Assert.Same(loader, Assert.Single(SceneManager.FindComponents<SceneLoaderManager>()));
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("missing", "1")]
    [InlineData("L", "missing")]
    public void AFailedLoadGivesTheSceneBack(string? through, string target)
    {
        if (through is null)
        {
            Loader.LoadingScene(target);
        }
        else
        {
            Loader.LoadingScene(through, target, stopAudio: false);
        }

        _game.RunSeconds(4);

        Assert.Contains("missing", Assert.Single(_game.TakeErrors()));
        Assert.Equal(["M"], Loaded);
        Assert.True(AllIsFree);
        // Once the fade has cleared, a new load must work, which shows that the failed one left
        // the loader ready.
        _game.RunUntil(() => Get<CameraManager>().currentFadingColor == Color.Clear);
        Loader.LoadingScene("1", fadeOutDuration: 0f);
        _game.RunUntil(() => SceneManager.ActiveScene.Key == "1", seconds: 0.2);
    }

    [Fact]
    public void ALoadFromThePauseFadesInRealTime()
    {
        SceneObject.Create("Pause").AddComponent<PauseManager>().PauseToggle();

        Loader.LoadingScene("1");

        // A fade counted in scaled time could not finish while the pause holds time still.
        _game.RunUntil(() => SceneManager.ActiveScene.Key == "1", seconds: 2);
        Assert.Equal(1f, Time.Scale);
    }

    private sealed class Bar : Core.UI.BaseLoadStateImplementator
    {
        public List<float> Shown { get; } = [];

        public override void UpdateLoadProgress(float progress) => Shown.Add(progress);
    }
}
