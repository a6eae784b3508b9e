/*
 * Builds the evening's two puzzles on the west wall: a board of sliding pieces, and the latch lock
 * behind the doors that it opens. BuildLock has to run first, because it fills _lockDoors, which
 * BuildBoard reads, and returns the stage to which the solved board sends the view. The tower item
 * enters at the board's socket and joins the game as its last piece. Then _towerSet, _boardSolved
 * and _latchesOpen follow in turn, and for each a load chain restores what the live chain would
 * have left.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Chapters.Bridge.BridgeShapes;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.MiniGames.SidebridgeMinigame;

namespace Qrv.Domrel.Content.Chapters.Bridge;

// The evening: his board of pieces, and behind it the lock of the sluice that feeds the bridge's tank.
internal sealed partial class BridgeChapter
{
    /// <summary>
    /// The spacing between columns. The rows in PointAt lie at plus and minus 0.15, half of this
    /// written out, so a new pitch needs both changed.
    /// </summary>
    private const float PointPitch = 0.3f;
    /// <summary>
    /// Depth of the points in front of the board's face, shared by the drag area so that the pieces
    /// stay in one plane.
    /// </summary>
    private const float PieceHeight = -0.02f;

    // Columns of the upright latches' teeth, their rows, and how far each latch and the main latch can go.
    private static readonly int[] LatchColumns = [2, 9, 16, 23];
    /// <summary>
    /// Marks are one cell apart and include the start, so a latch can go down 15 cells.
    /// </summary>
    private const int UprightMarkers = 16;
    /// <summary>
    /// Five marks with the start at index 2 give the frame offsets of -2 to 2 cells.
    /// </summary>
    private const int MainMarkers = 5;
    private const int MainStart = 2;

    /// <summary>
    /// The same shape is used for the tower lying on the ledge and for the piece on the board, so
    /// the three look alike.
    /// </summary>
    private readonly Item _tower = new("ChessTower", Texts.Of("A chess tower", "Šachová věž"), TowerPiece());

    /// <summary>
    /// Empty until BuildLock has run; BuildBoard takes its first element and would throw on an
    /// empty array.
    /// </summary>
    private SceneObject[] _lockDoors = [];

    /// <summary>
    /// Takes 0 to 7, four to a row with the upper row first. Index 6, for example, is column 2 of
    /// the lower row: x = (2 - 1.5) * 0.3 = 0.15, y = -0.15.
    /// </summary>
    private static Vector3 PointAt(int index) => new((((index % 4) - 1.5f) * PointPitch), index < 4 ? 0.15f : -0.15f, PieceHeight);

    // Each piece must reach the point that shows its sign; the tower comes last, on the first free corner.
    /// <param name="lockStage">Where the view goes to see the lock that the board opens.</param>
    private void BuildBoard(Stage lockStage)
    {
        (string Sign, int From, int To)[] pieces = [("♞", 0, 7), ("♝", 1, 6), ("♚", 4, 1)];
        // The knight starts on this point, so the tower can finish only after the knight has moved
        // away.
        const int TowerTo = 0;
        // None of the other pieces starts on these two points. The first is also where the tower
        // is set down.
        int[] towerPoints = [3, 2];
        var board = Station("Board", Era.Past, Side.West, -1.5f, pen =>
        {
            for (var i = 0; i < 8; i++)
            {
                var at = PointAt(i);
                pen.Circle(0.06f, at.X, at.Y);
            }

            // Each sign is painted 0.1 below the point where its piece must end, not where it
            // starts. The tower's 0 for a start only fills the tuple and is not read.
            foreach (var (sign, _, to) in pieces.Append(("♜", 0, TowerTo)))
            {
                pen.Text(sign, 0.07f, PointAt(to).X, PointAt(to).Y - 0.1f);
            }
        }, tilt: 50f, casing: BridgeCasings.Keeper, paint: BridgeCasings.InlayPaint);
        var game = board.Runs(new ChessMiniGame());
        // The names count from 1 and the indices from 0: "Square 1" is point 0.
        var points = Enumerable.Range(0, 8).Select(i => board.Face.Child($"Square {i + 1}", PointAt(i))).ToList();
        game.playPoints = [.. points.Select(point => point.Transform)];
        // The outermost points are at x = 0.45 and y = 0.15, so a piece can be dragged 0.15 past
        // them sideways and 0.22 up or down. Zero depth keeps it on its plane.
        var area = new Bounds(new Vector3(0f, 0f, PieceHeight), new Vector3(1.2f, 0.74f, 0f));
        Chip Piece(string name, Shape shape, int at) => board.Stage.Chip(board.Face.Moving(name, shape.Scaled(1.25f), PointAt(at)), area).Sounding(Sounds.SlideLoop).WorkedIn(game);
        // Keeps the order of pieces, on which the lookup of pieces[i].From below relies.
        var placed = pieces.Select((piece, i) => (Piece: Piece($"Piece{i + 1}", BridgeShapes.Piece(piece.Sign), piece.From), piece.To)).ToList();
        game.chessSymbols = [.. placed.Select((each, i) => new ChessMiniGame.ChessSymbol
        {
            symbol = each.Piece.Action, currentPoint = points[pieces[i].From].Transform, finalPoint = points[each.To].Transform,
        })];
        var tower = Piece("Tower", TowerPiece(), towerPoints[0]);
        // Hidden until the socket takes the item, or until the load chain shows it.
        tower.Object.StartHidden();
        game.towerSymbol = new() { symbol = tower.Action, finalPoint = points[TowerTo].Transform };
        game.chessTowerPlacePlayPoints = [.. towerPoints.Select(i => points[i].Transform)];
        var end = board.Face.Child("Tower set down", PointAt(towerPoints[0]));
        var start = board.Face.Child("Tower lowered", PointAt(towerPoints[0]) + new Vector3(0f, 0f, -0.3f));
        (game.chessTowerPlaceEnd, game.chessTowerPlaceStart) = (end.Transform, start.Transform);

        // The order matters: the game prepares the place before the tower appears, the tower is
        // lowered from 0.3 in front of the board, and only once it has landed does it join the
        // pieces in play and the game begin.
        board.Takes(_tower, "Tower socket", once: _towerTaken, Texts.Of("It belongs on this board.", "Patří na tuhle desku."))
            .Set(_towerSet).Call(game, nameof(game.PrepareChessTowerItemPlace)).Show(tower).MoveTo(tower, start)
            .MoveTo(tower, end, seconds: 0.7f).Locking().Play(Sounds.Place, tower).Call(game, nameof(game.addTowerToplay)).Enter(game);
        // Everything before the If applies as soon as the tower is set; the moves added below it
        // run only for a solved board, and take all four pieces to their targets.
        var onLoad = this.OnLoad(_towerSet).Call(game, nameof(game.PrepareChessTowerItemPlace)).Show(tower).MoveTo(tower, end)
            .Call(game, nameof(game.addTowerToplay)).If(_boardSolved);
        foreach (var (piece, to) in placed.Append((tower, TowerTo)))
        {
            onLoad = onLoad.MoveTo(piece, points[to]);
        }

        board.Solves(game, _boardSolved).Play(Sounds.Unlock, _lockDoors[0]).Wait(0.3f).Locking().GoTo(lockStage).SwingOpen(_lockDoors, 1.4f)
            .Locking().Tip("The lock beside the board opens. It is his hand, all of it: the board, the lock, the bridge.",
                "Zámek vedle desky se otevřel. Všechno je to jeho práce: deska, zámek i most.");
        this.OnLoad(_boardSolved).SwingOpen(_lockDoors);
    }

    // The plate is the lock's grid turned to face the hall: its first column is on the right, its first row at the top.
    private Stage BuildLock()
    {
        var board = Station("Lock", Era.Past, Side.West, 1.5f, pen => pen
            .Text("↔", 0.06f, -0.43f, 0.11f).Text("↓ ↓ ↓ ↓", 0.035f, 0f, -0.357f), view: (new Vector3(0f, 0.02f, -0.98f), new Vector3(0f, 0f, 0f)),
            casing: BridgeCasings.Keeper, paint: BridgeCasings.InlayPaint);
        _lockDoors = board.Doors("LockDoor", DarkWood);
        board.Waits(_boardSolved, "Shut, and no keyhole. The board beside it has a place for every piece but one.",
            "Zavřeno, a bez klíčové dírky. Deska vedle má místo pro každou figuru až na jednu.");
        var game = board.Runs(new SidebridgeMinigame { latchMoveDuration = 0.22f });
        var face = board.Face;
        // Centres the grid on the face. Columns are subtracted, which mirrors them; dividing by 2f
        // keeps the half cell that an even width or height needs.
        Vector3 CellAt(float row, float column) => new((((WIDTH - 1) / 2f) - column) * Cell, (((HEIGHT - 1) / 2f) - row) * Cell, 0f);
        // Cells are numbered row by row, so cell / WIDTH is the row and cell % WIDTH the column.
        // Reading the game's own layout keeps the studs drawn where the game has them.
        var studs = Enumerable.Range(0, HEIGHT * WIDTH).Where(cell => LayoutCell(cell / WIDTH, cell % WIDTH) == 7)
            .Select(cell => CellAt(cell / WIDTH, cell % WIDTH)).Select(at => new Vector2(at.X, at.Y));
        face.Fixed("Plate", Box(WIDTH * Cell + 0.03f, HEIGHT * Cell + 0.03f, 0.006f).At(0f, 0f, -0.003f).Of(Iron).Shaded(0.3f)
            + Studs(studs) + PlateRivets(CellAt));
        // The main latch is the frame that carries the others.
        var main = game.SceneObject.Moving("MainLatch", MainLatch(WIDTH * Cell, (HEIGHT + 6f) * Cell));
        var handleAt = new Vector3(-(WIDTH * Cell / 2f) - 0.075f, 0f, -0.02f);
        // These marks hang from the game's object and stay still while the frame slides past them.
        var mainMarks = Enumerable.Range(0, MainMarkers).Select(i => game.SceneObject.Child($"Main mark {i}", Vector3.UnitX * Cell * (i - MainStart))).ToList();
        game.horizontalMainLatch = new()
        {
            LatchCollider = Grip(main, game.SceneObject, handleAt, new Vector3(0.07f, 0.13f, 0.04f)),
            StartingIndex = MainStart,
            Positions = [.. mainMarks.Select(mark => mark.Transform)],
            latchAudio = Sounds.Ratchet,
        };
        // The upright latches are children of the frame, so a sideways shift carries all four.
        var uprights = LatchColumns.Select((column, k) => main.Moving($"Latch{k + 1}", UprightLatch(), CellAt(0f, column))).ToList();
        // Unlike the frame's marks, these belong to the frame and move with it; otherwise a latch
        // would be off its marks after each shift.
        var marks = uprights.Select(latch => Enumerable.Range(0, UprightMarkers)
            .Select(i => main.Child($"{latch.Name} mark {i}", latch.Transform.LocalPosition + (Vector3.Down * Cell * i))).ToList()).ToList();
        game.verticalLatches = [.. uprights.Select((latch, k) => new Latch
        {
            LatchCollider = Grip(latch, game.SceneObject, new Vector3(0f, Cell * 2f, -0.02f), new Vector3(0.04f, 0.04f, 0.04f)),
            ID = k + 2,
            Positions = [.. marks[k].Select(mark => mark.Transform)],
            latchAudio = Sounds.Latch,
        })];
        var plane = face.Child("Lock plane", Vector3.Back * 0.04f, Vector3.UnitX * -90f);
        game.gameArea = plane.Add(new InputAreaGroup { AllInputAreas = [plane.Add(new InfiniteInputArea { movePositionToUserClick = true })] });
        game.orientations = face.Transform;
        board.Stage.Owns([main, .. uprights]);
        board.Solves(game, _latchesOpen, onlyIf: _boardSolved).Play(Sounds.Rumble, face).Shake()
            .Tip("Far below, under the floor, the sluice's latches fall away one after the other.",
                "Hluboko pod podlahou odpadly závory stavidla jedna po druhé.")
            .GoTo(HallThen);
        // Each latch goes to its last mark, and then the frame goes to mark 1, one cell from its
        // start. The latches and their marks ride along, so they still agree.
        var opened = this.OnLoad(_latchesOpen);
        foreach (var (latch, k) in uprights.Select((latch, k) => (latch, k)))
        {
            opened = opened.MoveTo(latch, marks[k][^1], turns: false);
        }

        opened.MoveTo(main, mainMarks[1], turns: false);
        return board.Stage;
    }

    /// <summary>
    /// Makes a latch draggable: its clicks and drags go to the game's object, and the caller hands
    /// the returned collider to the game as that latch's LatchCollider. The collider starts
    /// disabled, and its centre is in the latch's own space.
    /// </summary>
    private static BoxCollider Grip(SceneObject latch, SceneObject game, Vector3 centre, Vector3 size)
    {
        latch.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);

        // The gamepad's cursor delivers only to the very object that it hits.
        latch.Add(new SendClickDownToGameObject { IReceiveSignalHandler = game });
        latch.Add(new SendDragToGameObject { IReceiveSignalHandler = game });
        latch.Add(new SendClickUpToGameObject { IReceiveSignalHandler = game });
        return latch.Add(new BoxCollider { Center = centre, Size = size, IsTrigger = true, Enabled = false });
    }
}
