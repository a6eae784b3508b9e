using Qrv.Domrel.Testing;

namespace Qrv.Domrel.Tests.Window;

public sealed class FirstStartTests
{
    [Fact]
    public void AFirstStartWithTheRealMouseAndKeysMakesTheTypedProfile()
    {
        // An empty data folder of a game's own, in which the window's run then leaves its profile.
        using var game = new Game(scene: null);
        game.Runtime.Dispose();

        using (var window = new RealWindow(game.Data.Path))
        {
            // The logo and its film move all the time, and so does the study behind the menus, so that no picture tells that a menu has
            // come: the steps leave each menu ample time, and the end waits for the profile on the disk.
            window.Await(() => RealWindow.IsDetailed(window.Screenshot()), "the logo shows");
            window.MoveTo(new Vector2(640f, 360f));
            window.Do("sleep", "2", "click", "1", "sleep", "10");
            foreach (var step in (string[][])[["key", "Return"], ["key", "Return"], ["type", "Mira"], ["key", "Return"], ["key", "Return"]])
            {
                window.Do(step);
                window.Do("sleep", "4");
            }

            var profiles = Path.Combine(game.Data.Path, "Profiles", "ProfileLists");
            window.Await(() => Directory.Exists(profiles) && Directory.GetFiles(profiles, "Profile", SearchOption.AllDirectories).Length > 0, "the profile is saved");
            Assert.DoesNotContain("Error", window.Quit());
        }

        game.StartAgain(scene: null);
        game.RunFrames();
        Assert.Contains("Mira", ProfileManager.Instance()?.ProfileNames ?? []);
    }
}
