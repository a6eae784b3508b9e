/*
 * Plays one story through the real menus: a new profile is made, copied to a backup, changed and
 * then damaged on disk, and after a restart the backup brings it back. The test runs once with the
 * mouse and once with the gamepad. Each start goes through `Await`, because menus can be used only
 * after their scene has finished loading.
 */
using Qrv.Domrel.Core.Profile;

namespace Qrv.Domrel.Tests.Interface;

/// <summary>A profile damaged between two runs: the profile screen leads to the backups, and a restore to the game as it was.</summary>
public sealed class BackupScreenTests
{
    private const double LongestWait = 60;

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Gamepad)]
    public void ADamagedProfileLeadsThroughTheBackupsToTheRestoredGame(Device device)
    {
        using var game = new Game(scene: null, device);
        Await(game, SceneKeys.Splash);
        game.RunSeconds(2);
        game.Player.Click("Skip");
        Await(game, SceneKeys.MainMenu);
        // On a first start the main menu opens with the consent. Each `Choose` names the button
        // and then the menu expected after it.
        game.Player.AwaitMenu("Consent");
        game.Player.Choose("Accept", "Profiles");
        game.RunSeconds(2);
        game.Player.Choose("Profile 1", "Creation");
        game.Player.Type("Mira");
        game.Player.Choose("Done", "Created");
        game.Player.Choose("Continue", "Main");

        // What she had done before the copy was made is what the restore brings back.
        var profiles = ProfileManager.Instance() ?? throw new InvalidOperationException("There are no profiles.");
        ProfileManager.ChangeCurrent(profile => profile.SetBitOnProfileDataFlag(ProfileDataFlagsEnum.CH0_FINISHED, val: true));
        BackupManager.Instance()?.createBackup();
        // This flag is set after the copy, so it must be missing at the end. Were it still there,
        // the profile would have come from the live data and not from the backup.
        ProfileManager.ChangeCurrent(profile => profile.SetBitOnProfileDataFlag(ProfileDataFlagsEnum.CH1_FINISHED, val: true));
        // One stray character at the end of the profile's file is enough damage for the next start
        // to open the backups by itself.
        File.AppendAllText(Path.Combine(profiles.getCurrentProfilePath(""), "Profile"), "x");

        game.StartAgain(scene: null);
        Await(game, SceneKeys.Splash);
        game.RunSeconds(2);
        game.Player.Click("Skip");
        Await(game, SceneKeys.MainMenu);
        game.Player.AwaitMenu("Backups");
        game.Player.Choose("Backup 1", "Restore question");
        game.Player.Choose("Yes", "Profiles");
        game.RunSeconds(1);
        game.Player.Choose("Profile 1", "Main");

        var restored = ProfileManager.Instance()?.CurrentProfile;
        Assert.Equal(
            ("Mira", true, false),
            (restored?.profileName, restored?.IsSetProfileDataFlag(ProfileDataFlagsEnum.CH0_FINISHED),
                restored?.IsSetProfileDataFlag(ProfileDataFlagsEnum.CH1_FINISHED)));
        game.TakeErrors();
    }

    /// <summary>
    /// The name alone is not enough, as the scene can already be the active one while the loader is
    /// still at work. A missing loader gives null, which is not false, so the wait goes on until
    /// there is one.
    /// </summary>
    private static void Await(Game game, string scene) =>
        game.RunUntil(() => game.Scene == scene && SceneLoaderManager.Instance()?.InLoading == false, LongestWait, $"the scene is \"{scene}\"");
}
