using System.Globalization;
using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>
/// The cart works' boards, walked by the player's hand from where the chapter starts them, with the controls back after every
/// move: the points, four drums of track each turned a third by its own lever and a lever that turns them all home; and the
/// hoppers, where a stick sends the tub along its rails to three hoppers that must be reached in their order; and the shunting
/// board, where the shunter is drawn along its rails from end to end over treadles that turn its two tables, and a lever puts
/// it all back.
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
            _game.Settle(move);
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
            _game.Settle(move);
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

    [Fact]
    public void The_shunter_can_be_brought_home_from_wherever_its_rails_and_the_reset_lever_take_it()
    {
        CartGarageMinigame board = null!;
        List<Vector3> nodes = [];
        List<(int From, int To)> rails = [];

        // Which end of a rail the shunter stands at, and how each turntable stands, in quarter turns.
        Shunt Read(string move)
        {
            _game.Settle(move);
            var at = board.mainActionObject!.Transform.Position;
            var node = nodes.FindIndex(node => Vector3.Distance(node, at) < 0.01f);
            Assert.True(node >= 0, $"After {move} the shunter stands between the ends of its rails, at {at}");
            var tables = string.Concat(board.wheels.Select(wheel => (int)MathF.Round(wheel.wheelTransform!.LocalEulerAngles.Z / 90f) % 4));
            return new Shunt(node, tables, board.IsMiniGameFinished());
        }

        Shunt Begin()
        {
            StartAgain();
            board = SceneManager.FindComponents<CartGarageMinigame>().Single();
            (nodes, rails) = ([], []);
            int Node(Vector3 end)
            {
                var found = nodes.FindIndex(node => Vector3.Distance(node, end) < 0.005f);
                if (found < 0)
                {
                    nodes.Add(end);
                    found = nodes.Count - 1;
                }

                return found;
            }

            foreach (var line in board.MultiLinearGraph!.allGraphLines)
            {
                rails.Add((Node(line!.APos), Node(line.BPos)));
            }

            _game.Player.GoTo("Shunting");
            return Read("nothing");
        }

        // Along each rail from either end, to the other end; and the lever that puts the shunter and the tables back.
        Shunt? here = Begin(), ready = here;
        string[] moves = [.. Enumerable.Range(0, nodes.Count).Select(node => $"To {node}"), "Reset"];
        var walk = new DeadEndWalk<Shunt>(moves, shunt => shunt.Home).Walking(() => here = ready ?? Begin(), move =>
        {
            if (move == "Reset")
            {
                _game.Player.Turn("ShuntReset", 50f);
            }
            else if (int.Parse(move[3..], CultureInfo.InvariantCulture) is var to && rails.Exists(rail => rail == (here!.Node, to) || rail == (to, here.Node)))
            {
                _game.Player.Push("Shunter", nodes[to] - nodes[here!.Node]);
            }

            ready = null;
            return here = Read(move);
        });
        walk.NoDeadEnd();

        // The shunter reaches the end of every rail, and the treadles turn the tables to each of their settings that the rails care
        // for: a table's rails are closed at a quarter turn either way.
        Assert.Equal(nodes.Count, walk.States.Select(shunt => shunt.Node).Distinct().Count());
        Assert.Equal(4, walk.States.Select(shunt => string.Concat(shunt.Tables.Select(turn => (turn - '0') % 2))).Distinct().Count());
    }

    private void StartAgain()
    {
        _game.Dispose();
        _game = new Game("5");
        _game.Rest();
    }

    private sealed record Setting(string Drums, bool Laid);

    private sealed record Run(int Node, int InOrder, bool Filled);

    private sealed record Shunt(int Node, string Tables, bool Home);
}
