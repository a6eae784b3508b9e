using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>
/// The bridge's board of pieces in the past, with the tower set on it: four pieces, eight points, and a piece let go on a free point
/// settles there, while one let go on a taken point goes back. Its 1,680 settings are too many to drag through by hand: each piece
/// is dragged by hand onto every point in turn, with the controls back after each drag and the rule seen to hold; the settings
/// are then walked by that rule, and the hand brings the board from where it was left to solved.
/// </summary>
public sealed class PieceBoardDeadEndTests : IDisposable
{
    private readonly Game _game = new("8");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_board_of_pieces_can_be_solved_from_every_setting_that_drags_reach()
    {
        _game.Rest();
        var board = SetTheTower();
        var points = board.playPoints;
        Assert.Equal(4, board.chessSymbols.Count);
        string[] pieces = ["Piece1", "Piece2", "Piece3", "Tower"];
        Assert.Equal(pieces, board.chessSymbols.Select(each => each.symbol!.SceneObject.Name));

        // Each piece's point, a digit apiece in the order above.
        string Setting(string drag)
        {
            _game.Settle(drag);
            return string.Concat(board.chessSymbols.Select(each => (char)('0' + points.IndexOf(each.currentPoint))));
        }

        var solved = string.Concat(board.chessSymbols.Select(each => (char)('0' + points.IndexOf(each.finalPoint))));
        string Drag(int piece, int point)
        {
            var drag = $"{pieces[piece]} onto Square {point + 1}";
            _game.Player.Drag(pieces[piece], points[point]!.Position);
            _game.RunSeconds(0.3);

            // Solved, the view goes to the lock beside the board, and she says so there.
            if (_game.IsSet("boardSolved"))
            {
                _game.RunUntil(() => _game.Stage == "Lock past", 5, "the view comes to the lock");
                _game.Player.Dismiss();
            }

            return Setting(drag);
        }

        var start = Setting("nothing");
        var here = start;
        for (var piece = 0; piece < pieces.Length && here != solved; piece++)
        {
            for (var point = 0; point < points.Count && here != solved; point++)
            {
                var before = here;
                here = Drag(piece, point);
                var free = !before.Contains((char)('0' + point), StringComparison.Ordinal);
                Assert.Equal(free ? before.Remove(piece, 1).Insert(piece, $"{point}") : before, here);
            }
        }

        string[] drags = [.. Enumerable.Range(0, pieces.Length).SelectMany(piece => Enumerable.Range(0, points.Count).Select(point => $"{piece}{point}"))];
        var walk = new DeadEndWalk<string>(drags, setting => setting == solved).Setting(start, (setting, drag) =>
            setting.Contains(drag[1], StringComparison.Ordinal) ? setting : setting.Remove(drag[0] - '0', 1).Insert(drag[0] - '0', drag[1..]));
        walk.NoDeadEnd();
        Assert.Equal(8 * 7 * 6 * 5, walk.States.Count);

        // From where the drags above left it, each piece in turn to its own point, first moving off whatever stands there.
        for (var piece = 0; piece < pieces.Length; piece++)
        {
            Assert.False(_game.IsSet("boardSolved"), $"solved at {here}, before every piece stood on its point");
            if (here.IndexOf(solved[piece], StringComparison.Ordinal) is var standing and >= 0 && standing != piece)
            {
                here = Drag(standing, Enumerable.Range(0, points.Count).First(point => !here.Contains((char)('0' + point), StringComparison.Ordinal)));
            }

            if (here[piece] != solved[piece])
            {
                here = Drag(piece, solved[piece] - '0');
            }
        }

        Assert.Equal(solved, here);
        Assert.True(_game.IsSet("boardSolved"));
    }

    // The way the chapter goes to the board with the tower on it: the knock, the winch, the tower from the ledge, and into the past.
    private ChessMiniGame SetTheTower()
    {
        _game.Player.GoTo("Wicket");
        for (var knock = 0; knock < 3 && !_game.IsSet("knocked"); knock++)
        {
            _game.Player.Turn("Knocker", 55f);
            _game.RunSeconds(1.5);
        }

        _game.Player.Dismiss();
        _game.Player.GoTo("Winch");
        _game.Player.Turn("WinchWheel", 360f);
        _game.Player.Turn("WinchWheel", 360f);
        _game.Rest();
        _game.Player.GoTo("Ledge");
        _game.Player.Click("Tower lying");
        _game.Player.Dismiss();
        _game.Player.Dismiss();
        _game.Player.GoTo("Hall");
        _game.Player.SwitchPower(on: true);
        _game.Player.GoThrough("Present/Rift");
        _game.Player.GoTo("Board past");
        _game.Player.Use("ChessTower", on: "Tower socket");
        _game.Rest();
        Assert.True(_game.IsSet("towerSet"));
        _game.Player.GoTo("Board past");
        return SceneManager.FindComponents<ChessMiniGame>().Single();
    }
}
