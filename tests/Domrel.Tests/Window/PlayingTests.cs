/*
 * Plays one scene over a single data folder in three runs: a windowless game saves at the safe and
 * yields the dial's place on the screen, the real window opens the safe with the mouse, and the
 * restarted game must find "safeOpen" set.
 */
using Qrv.Domrel.Testing;

namespace Qrv.Domrel.Tests.Window;

public sealed class PlayingTests
{
    [Fact]
    public void ADialTurnedWithTheRealMouseOpensTheSafeAndThatIsSaved()
    {
        // A game without a window walks to the safe and saves there, and tells where on the screen the dial is.
        using var game = new Game("0");
        game.RunSeconds(1);
        game.Player.Skip();
        game.Player.GoTo("Safe");
        var dial = SceneManager.Find("SafeDial")?.Transform.Position ?? default;
        var hub = Engine.Rendering.Camera.Main?.WorldToScreenPoint(dial).XY ?? default;
        game.Runtime.Dispose();

        using (var window = new RealWindow(game.Data.Path, "--scene", "0"))
        {
            var shut = window.AwaitStill(tolerance: 0.03f);
            // The pointer goes round the hub at a radius of 70 pixels, from 0 to 215 degrees in
            // steps of 5. The button goes down at the first point and stays down until the arc is
            // done.
            for (var degrees = 0; degrees <= 215; degrees += 5)
            {
                window.MoveTo(hub + new Vector2(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f)) * 70f);
                window.Do(degrees == 0 ? ["sleep", "0.5", "mousedown", "1", "sleep", "0.5"] : ["sleep", "0.05"]);
            }

            window.Do("sleep", "1", "mouseup", "1");
            window.Await(() => RealWindow.Difference(shut, window.Screenshot()) > 0.2f, "the safe opens");

            window.Resize(800, 600);
            window.Await(() => window.Screenshot() is { Width: 800 } picture && RealWindow.IsDetailed(picture), "the picture fills the resized window");
            Assert.DoesNotContain("Error", window.Quit());
        }

        game.StartAgain("0");
        game.RunFrames();
        Assert.True(game.IsSet("safeOpen"));
    }
}
