/*
 * Plays a board puzzle where three pieces must be slid from the near row to the far one and a
 * tower then brought into play. The constructor lays the points, pieces and tower places and
 * enters the game. Tests slide pieces by name and then compare the piece's current point, its
 * parent and its position, which have to agree. The tower takes more steps:
 * PrepareChessTowerItemPlace picks its point, addTowerToplay puts it among the pieces, and the
 * game is entered again before it is slid.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;
using static Qrv.Domrel.Core.InputControl.BaseActionObject;
using static Qrv.Domrel.Core.MiniGames.ChessMiniGame;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>Two rows of three points, far enough apart that only one is ever in reach; the pieces start in the near row.</summary>
public sealed class ChessTests : TableTest
{
    /// <summary>
    /// The rows are 0.55 apart, more than twice the quarter metre of reach, so a piece slid
    /// straight across is never in reach of both.
    /// </summary>
    private const float Near = -0.25f;
    private const float Far = 0.3f;
    private static readonly float[] Files = [-0.3f, 0f, 0.3f];

    private readonly ChessMiniGame _chess;
    private readonly List<Transform> _points;

    public ChessTests()
    {
        // The board comes first because Piece registers its scene object as the receiver of drag
        // and release events.
        _chess = SceneObject.Create("Board").Add(new ChessMiniGame { IReceiveSignalHandler = Listener.SceneObject });
        // Near points get indices 0 to 2 and far points 3 to 5, so point i + 3 lies straight
        // across from point i.
        _points = [.. new[] { Near, Far }.SelectMany(z => Files.Select(x => Point(At(x, z), $"Point {x} {z}")))];
        _chess.playPoints = [.. _points];
        _chess.chessSymbols = [.. Files.Select((x, i) => Piece($"Piece{i + 1}", _points[i], _points[i + 3]))];
        _chess.towerSymbol = Piece("Tower", Point(At(0.45f, 0.05f), "Tower stand"), _points[0]);
        (_chess.chessTowerPlaceEnd, _chess.chessTowerPlacePlayPoints) = (Point(At(0.6f, 0.6f), "Tower end"), [_points[1], _points[4]]);
        _chess.chessTowerPlaceStart = Point(At(0.6f, 0.7f), "Tower start");
        _chess.enterMiniGame();
    }

    [Theory]
    [InlineData(0.24f, 3)]
    [InlineData(0.26f, 0)]
    public void A_piece_settles_on_a_free_point_within_a_quarter_metre_and_else_goes_back(float short_, int standsOn)
    {
        // With 0.24 the slide is 0.31 long and ends inside the reach of point 3; with 0.26 it is
        // 0.29 long and ends just outside, so the piece returns to point 0.
        Player.Slide("Piece1", new Vector3(0f, 0f, Far - Near - short_));
        Game.RunSeconds(0.5);
        var piece = _chess.chessSymbols[0];
        Assert.Equal(_points[standsOn], piece.currentPoint);
        Assert.Equal(_points[standsOn], piece.symbol!.Transform.Parent);
        AssertNear(_points[standsOn].Position, piece.symbol.Transform.Position);
    }

    [Fact]
    public void A_piece_dropped_on_a_taken_point_goes_back_at_once()
    {
        Player.Slide("Piece1", new Vector3(Files[1] - Files[0], 0f, 0f));
        // The controls are free straight after the drop, with no frames run in between, unlike a
        // move to a free point, which is waited out.
        Assert.False(IsLocked);
        Assert.Equal(_points[0], _chess.chessSymbols[0].currentPoint);
        AssertNear(_points[0].Position, _chess.chessSymbols[0].symbol!.Transform.Position);
    }

    [Fact]
    public void It_is_solved_only_with_the_tower_in_play_and_the_tower_counts_once()
    {
        foreach (var i in (int[])[0, 1, 2])
        {
            Player.Slide($"Piece{i + 1}", new Vector3(0f, 0f, Far - Near));
            Game.RunUntil(() => !IsLocked, seconds: 1);
        }

        Assert.DoesNotContain("signal:MGFinished", Heard);
        // Piece2 now stands on point 4 and has left point 1, so point 1 is the one free candidate
        // for the tower.
        _chess.PrepareChessTowerItemPlace();
        Assert.Equal(_points[1], _chess.towerSymbol.currentPoint);
        AssertNear(_points[1].Position, _chess.chessTowerPlaceEnd!.Position);
        AssertNear(_points[1].Position + new Vector3(0f, 0f, 0.1f), _chess.chessTowerPlaceStart!.Position);
        Assert.Null(_chess.chessTowerPlaceStart.Parent);

        // The second call must add nothing: three pieces and one tower make the four counted at
        // the end.
        _chess.addTowerToplay();
        _chess.addTowerToplay();
        _chess.enterMiniGame();
        // The offset is measured from the stand at (0.45, 0.05) and ends on point 0, the tower's
        // final point, which Piece1 has left.
        Player.Slide("Tower", new Vector3(Files[0] - 0.45f, 0f, Near - 0.05f));
        Game.RunUntil(() => Heard.Contains("signal:MGFinished"), seconds: 1);
        Assert.Equal(4, _chess.chessSymbols.Count);
    }

    [Fact]
    public void With_every_tower_point_taken_the_tower_keeps_its_point()
    {
        // Piece1 and Piece3 still stand on these two points, so there is no free one to pick and
        // the place markers must not move.
        _chess.chessTowerPlacePlayPoints = [_points[0], _points[2]];
        _chess.PrepareChessTowerItemPlace();
        Assert.Equal("Tower stand", _chess.towerSymbol.currentPoint!.SceneObject.Name);
        AssertNear(At(0.6f, 0.6f), _chess.chessTowerPlaceEnd!.Position);
    }

    private ChessSymbol Piece(string name, Transform from, Transform to)
    {
        var piece = new SnapLinearMovementActionObject { innertiaMultipleFactor = 0f };
        piece.eventReceivers.Add(new(_chess.SceneObject, BasicEvents.IInitializePotentialDragHandler | BasicEvents.IPointerUpHandleActionObject));
        Slider(name, from.Position, piece);
        return new ChessSymbol { symbol = piece, currentPoint = from, finalPoint = to };
    }
}
