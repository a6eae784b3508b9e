using Qrv.Domrel.Testing;

namespace Qrv.Domrel.Tests.Window;

public sealed class SceneChangeTests
{
    // A development start with a cloud folder, left by the pause menu's way to the main menu.
    [Fact]
    public void LeavingAChapterStartedByKeyForTheMainMenuLogsNothing()
    {
        using var cloud = new TemporaryFolder();
        using var game = new Game("0", configure: options =>
        {
            File.WriteAllText(Path.Combine(options.DataFolder, GameSettings.FileName), $$"""{ "cloudFolder": "{{cloud.Path}}" }""");
            return options;
        });
        game.RunSeconds(2);
        SceneLoaderManager.Instance()?.LoadingScene(SceneKeys.Loading, SceneKeys.MainMenu, stopAudio: true);
        game.RunUntil(() => game.Scene == SceneKeys.MainMenu && SceneLoaderManager.Instance()?.InLoading == false, seconds: 60);
        game.RunSeconds(3);
        Assert.Empty(game.TakeErrors());
    }
}
