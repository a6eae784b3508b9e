using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>
/// The cart works' points: four drums of track, each turned a third by its own lever, and a lever that turns them all home. Walked
/// by the player's hand from where the chapter starts them, every setting the levers reach can still be set right, and the
/// controls come back after every pull.
/// </summary>
public sealed class PointsDeadEndTests : IDisposable
{
    private Game _game = new("5");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_points_can_be_set_from_every_setting_their_levers_reach()
    {
        CartGatePathMiniGame points = null!;
        Setting Read(string move)
        {
            try
            {
                _game.Rest();
            }
            catch (TimeoutException)
            {
                Assert.Fail($"After a pull on {move} the controls did not come back.");
            }

            return new Setting(string.Concat(points.finishPath[0].segments.Select(each => each.internalCountRotate)), _game.IsSet("trackLaid"));
        }

        Setting Begin()
        {
            _game.Dispose();
            _game = new Game("5");
            _game.Rest();
            points = SceneManager.FindComponents<CartGatePathMiniGame>().Single();
            _game.Player.GoTo("Points");
            return Read("nothing");
        }

        string[] moves = ["Points1", "Points2", "Points3", "Points4", "PointsReset"];
        var walk = new DeadEndWalk<Setting>(moves, setting => setting.Laid).Walking(Begin, move =>
        {
            _game.Player.Push(move, Vector3.Down * 0.1f);
            return Read(move);
        });
        walk.NoDeadEnd();

        // Every one of the three settings a drum is reached; the right one lays the track as soon as it is reached.
        Assert.Equal(3 * 3 * 3 * 3, walk.States.Count);
        Assert.Single(walk.States, setting => setting.Laid);
    }

    private sealed record Setting(string Drums, bool Laid);
}
