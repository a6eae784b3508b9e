/*
 * Tests the services around the game: achievements, app events and the delivery of asset packs.
 * Each test starts a game on "Tools", uses a service as the game would and checks what lasts: a
 * list after a restart, the lines of a journal or the folders of packs.
 */
using Qrv.Domrel.Core.Achievements;
using Qrv.General;
using Qrv.General.Tools;
using Qrv.Services.Analytics;
using Qrv.Services.AssetDelivery;
using static Qrv.Domrel.Tests.Saves.SavingGame;

namespace Qrv.Domrel.Tests.Platform;

public sealed class ServiceTests
{
    [Fact]
    public void AchievementsNeedTheSignInAndOutliveTheRun()
    {
        using var game = new Game("Tools");
        Get<AchievementManager>().UnlockAchievement("Too early", 100);
        // The sign-in takes place in these frames. What was unlocked before them is dropped and
        // not kept for later, as the exact text "Punctual" shows at the end.
        game.RunFrames(2);
        Get<AchievementManager>().UnlockAchievement("Punctual", 100);

        game.StartAgain("Tools");
        game.RunFrames(2);
        Get<AchievementManager>().showAchievements();
        Assert.Equal("Punctual", SceneManager.FindComponent<AchievementsView>()?.list?.Text);
    }

    [Fact]
    public void AppEventsWaitForConsentAndTheStartIsSentOnce()
    {
        using var game = new Game("Tools");
        var journal = Path.Combine(game.Data.Path, EventJournal.FileName);
        Activate();
        Assert.False(File.Exists(journal));

        game.Runtime.Preferences.Set(Consent.Key, 1);
        // The second start within the same run, but the first with consent. It may write the
        // event; the one after StartAgain must not write it again.
        Activate();
        game.StartAgain("Tools");
        Activate();
        Assert.Single(File.ReadLines(journal), line => line.Contains("fb_mobile_tutorial_completion"));

        void Activate()
        {
            Get<FacebookEventManager>().ActivateFBApp();
            // The same wait is used without consent, so the absent journal cannot merely be late.
            game.RunSeconds(6);
        }
    }

    /// <summary>
    /// 3.5 and 2.9 MB make 6.4, shown as 6. Rounding each pack first would give 7, and cutting each
    /// would give 5, so the sum has to come first.
    /// </summary>
    [Theory]
    [InlineData(true, "6MB / 6MB")]
    [InlineData(false, "Some of the game's files are missing")]
    public void MissingPacksAreFetchedOrExplained(bool sourceHasThem, string shown)
    {
        using var source = new TemporaryFolder();
        using var game = new Game("Tools", configure: new GameSettings { AssetPackSource = source.Path }.InDataFolder());
        foreach (var (pack, megabytes) in sourceHasThem ? [("first", 3.5), ("second", 2.9)] : Array.Empty<(string, double)>())
        {
            // A pack is a folder in the source, here with a single file "x". When the source lacks
            // the packs, it stays an empty folder.
            File.WriteAllBytes(Path.Combine(
                Directory.CreateDirectory(Path.Combine(source.Path, pack)).FullName, "x"), new byte[(int)(megabytes * 1024 * 1024)]);
        }

        var downloader = SceneManager.LoadNow(SceneKeys.Download).FindComponents<AndroidPADAssetPackDownloader>()[0];
        downloader.sceneToContinue = "Tools";
        AskForPacks();
        game.RunUntil(() => downloader.infoText?.Text?.Text.StartsWith(shown, StringComparison.Ordinal) == true);
        // Gives the scene time to change after a success, and shows that after a failure the
        // download scene stays.
        game.RunSeconds(5);

        Assert.Equal(sourceHasThem ? "Tools" : SceneKeys.Download, game.Scene);
        Assert.Equal(sourceHasThem, game.Runtime.Assets.Folder.Contains("second/x"));

        AskForPacks();
        new ConsoleController_DRQ3().runCommandString("removeassetpacks");
        game.RunSeconds(1);
        Assert.False(Directory.Exists(Path.Combine(game.Data.Path, AssetDeliveryService.FolderName, "first")));
        // The command removes fetched packs only; "chapters" was not fetched and has to stay
        // installed.
        Assert.True(PlatformServices.Current.AssetDelivery.IsInstalled("chapters"));

        // Changes the manifest in memory, so that "first" and "second" count as needed although
        // the game has not got them.
        void AskForPacks() =>
            game.Runtime.Assets.Require<AssetBundleManifest>(AssetBundleManifest.ManifestName).assetBundles =
                ["chapters", "first", "second"];
    }
}
