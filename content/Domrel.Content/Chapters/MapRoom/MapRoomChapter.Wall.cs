using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;
using Qrv.Engine.Splines;
using static Qrv.Domrel.Content.Chapters.MapRoom.MapRoomShapes;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.MiniGames.CH3_WallWithHoles;

namespace Qrv.Domrel.Content.Chapters.MapRoom;

// The valley on twenty tiles, with the puck's road behind them.
internal sealed partial class MapRoomChapter
{
    public const int Columns = 5;
    public const int Rows = 4;

    private const float TilePitchX = 0.23f;
    private const float TilePitchY = 0.2f;
    private const float Groove = -0.025f;
    private const string RoadOpen = "road open";

    /// <summary>The tiles in front of the launcher, the two path pieces and the cup, which his rings on the map mark.</summary>
    private static readonly int[] Marked = [15, 17, 7, 9];

    /// <summary>The angles at which each path piece lets the puck by: a quarter turn, either way round.</summary>
    private static readonly float[] PieceRight = [90f, -90f];

    private static Vector3 TileAt(int tile, float z = -0.06f) =>
        new(((tile % Columns) - 2) * TilePitchX, (1.5f - (tile / Columns)) * TilePitchY, z);

    /// <summary>The gun's sweep: his ringed tiles first, so that no card with them on it can run out of shots before them.</summary>
    private static IEnumerable<int> FiringOrder => Marked.Concat(Enumerable.Range(0, Columns * Rows).Except(Marked));

    /// <summary>The wall and its puzzle; the tiles with their broken values.</summary>
    private List<(SceneObject Whole, SceneObject Shards, ValueNode Broken)> BuildWall()
    {
        var board = Station("Map wall", Era.Present, Side.North, -1.5f, pen => pen.Text("1871", 0.04f, 0.55f, -0.4f), view: Kit.Station.ClearOfSubtitles,
            casing: MapRoomCasings.ChartTable);
        var tiles = Enumerable.Range(0, Columns * Rows).Select(i => (
            Whole: board.Face.Fixed($"Tile {i + 1}", MapTile(i, Marked.Contains(i)), TileAt(i)),
            Shards: board.Face.Fixed($"Tile {i + 1} shards", Shards(i), TileAt(i, -0.02f)),
            Broken: (ValueNode)Core.Progress.Step($"tile{i + 1}Broken"))).ToList();
        tiles.ForEach(tile => tile.Shards.StartHidden());
        board.Face.Fixed("Backing", Fittings.Plate(Columns * TilePitchX, Rows * TilePitchY, stuff: Stone).At(0f, 0f, -0.005f));

        var game = board.Runs(new CH3_WallWithHoles
        {
            firePuckAudioItemID = Sounds.Spring,
            puckSlidingAudioItemID = Sounds.SlideLoop,
            puckEjectedAudioItemID = Sounds.StoneKnock,
            puckFireWallBroken = tiles[Marked[0]].Broken,
            simplePuckPrefab = PuckTemplate("sliding", ejected: false).Transform,
            ejectedPuckPrefab = PuckTemplate("ejected", ejected: true).Transform,
            puckTrailPrefab = Trail(),
        });

        // The launcher pushes the puck to the right, into the first piece; the second turns it up to the cup.
        var (start, first, second, cup) = (TileAt(Marked[0], Groove), TileAt(Marked[1], Groove), TileAt(Marked[2], Groove), TileAt(Marked[3], Groove));
        board.Face.Fixed("Groove", Tube(0.012f, start, first, second, cup).Of(Iron).Shaded(0.4f));
        board.Face.Fixed("Cup", Hoop(0.035f, 0.01f).Of(Brass), cup);
        game.correctPathCurve = Route(board, "Right road", start, first, second, cup);
        var pieces = new[] { (first, Marked[1], Vector3.Left, Vector3.Up), (second, Marked[2], Vector3.Down, Vector3.Right) };
        foreach (var (i, (at, tile, from, to)) in pieces.Index())
        {
            var piece = board.Face.Moving($"PathPiece{i + 1}", PathPiece(from, to).Turned(z: -PieceRight[i]), at);
            var dial = board.Stage.Dial(piece.GrippedRound(0.07f, 0.03f), snapsEvery: 90f)
                .Sounding(Sounds.StoneLoop, Sounds.StoneKnock).WorkedIn(game);
            game.wallParts.Add(new WallPart { RotationAO = dial.Action, WallPartBroken = tiles[tile].Broken });

            // Standing wrong, the piece throws the puck out through its own hole.
            var wrongRoad = Route(
                board, $"Wrong road {i + 1}", [.. pieces[..(i + 1)].Select(p => p.Item1).Prepend(start), at + (Vector3.Back * 0.04f)]);
            var wrong = dial.Action.snapsInfo.Select(snap => snap.snapAngle).Where(angle => !dial.Alike(PieceRight[i]).Contains(angle));
            game.PathParts.Add(new PathPart
            {
                RotationAO = dial.Action,
                curves = [new AssignedCurve { angles = [.. wrong], curve = wrongRoad, ejectAtTheEnd = true }],
            });
            this.OnLoad(_puckHome).TurnTo(piece, z: PieceRight[i]);
        }

        var launcher = board.Stage.Slider(board.Part("Launcher", Plunger(), start.X - 0.09f, start.Y, Groove), Vector3.Right * 0.05f, stops: 1)
            .WorkedIn(game);
        game.puckFireAO = launcher.Action;
        board.Stage.When(launcher.ReachesEnd).Play(Sounds.Clunk, launcher);
        var ready = board.Face.Moving("Puck ready", Puck(), start);
        game.puckReadyToFire = ready.Transform;
        board.Stage.When(game.puckEndedSignal).Wait(0.6f).Locking().Show(ready);
        board.Solves(game, _puckHome, onlyIf: _mapShot).Play(Sounds.Latch).Send(RoadOpen, to: this);
        var home = board.Face.Fixed("Puck in cup", Puck(), cup);
        home.StartHidden();
        this.OnLoad(_puckHome).Hide(ready).Show(home);
        return tiles;
    }

    private static Spline Route(Station board, string name, params Vector3[] through)
    {
        var holder = board.Face.Child(name);
        var route = holder.Add(new Spline());
        foreach (var (i, point) in through.Index())
        {
            route.Points.Add(holder.Child($"Point {i + 1}", point).Add(new SplinePoint()));
        }

        return route;
    }
}
