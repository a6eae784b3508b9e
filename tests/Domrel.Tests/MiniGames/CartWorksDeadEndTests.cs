using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>
/// The cart works' boards, walked by the player's hand from where the chapter starts them, with the controls back after every
/// move: the points, four drums of track each turned a third by its own lever and a lever that turns them all home; and the
/// hoppers, where a stick sends the tub along its rails to three hoppers that must be reached in their order.
/// </summary>
public sealed class CartWorksDeadEndTests : IDisposable
{
    private Game _game = new("5");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_points_can_be_set_from_every_setting_their_levers_reach()
    {
        CartGatePathMiniGame points = null!;
        Setting Read(string move)
        {
            Settle(move);
            return new Setting(string.Concat(points.finishPath[0].segments.Select(each => each.internalCountRotate)), _game.IsSet("trackLaid"));
        }

        Setting Begin()
        {
            StartAgain();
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

    [Fact]
    public void The_hoppers_can_be_filled_from_wherever_the_tub_has_been_sent()
    {
        CartMazeMiniGame maze = null!;

        // Where the tub stands, and how many hoppers it has filled in their order.
        Run Read(string move)
        {
            Settle(move);
            var tub = maze.movingObject!.Position;
            var node = maze.nodes.FindIndex(node => Vector3.Distance(node!.Transform.Position, tub) < 0.01f);
            Assert.True(node >= 0, $"After {move} the tub stands between the nodes, at {tub}");
            return new Run(node, maze.finishZones.Count(stop => stop.isFinish), _game.IsSet("tubFilled"));
        }

        Run Begin()
        {
            StartAgain();
            maze = SceneManager.FindComponents<CartMazeMiniGame>().Single();
            _game.Player.GoTo("Hoppers");
            return Read("nothing");
        }

        var ways = new Dictionary<string, Vector3> { ["Up"] = Vector3.Up, ["Down"] = Vector3.Down, ["Left"] = Vector3.Left, ["Right"] = Vector3.Right };
        var walk = new DeadEndWalk<Run>([.. ways.Keys], run => run.Filled).Walking(Begin, move =>
        {
            _game.Player.Push("HopperStick", ways[move] * 0.07f);
            return Read(move);
        });
        walk.NoDeadEnd();

        // The tub goes everywhere on its rails with none, one and two hoppers filled, but for the hopper whose turn it is: reached,
        // that one fills.
        Assert.Equal((maze.nodes.Count * 3) - maze.finishZones.Count, walk.States.Count(run => !run.Filled));
    }

    private void StartAgain()
    {
        _game.Dispose();
        _game = new Game("5");
        _game.Rest();
    }

    private void Settle(string move)
    {
        try
        {
            _game.Rest();
        }
        catch (TimeoutException)
        {
            Assert.Fail($"After {move} the controls did not come back.");
        }
    }

    private sealed record Setting(string Drums, bool Laid);

    private sealed record Run(int Node, int InOrder, bool Filled);
}
