using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Core.MiniGames.TrainMiniGame;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>A run reads the program slot by slot, rides what it made, and advances or sets the board back.</summary>
public sealed class StonePathTests : YardPuzzleTest
{
    private readonly TrainMiniGame _board;
    private readonly List<TrainMiniGameTreePoint> _points = [];
    private readonly List<(Transform Green, Transform Red)> _checkers = [];
    private readonly Transform _stone;
    private readonly SnapNormalRotationActionObject _lever;

    // Start, then two steps up to the finish; a side way right of the start is barred.
    public StonePathTests()
    {
        _stone = Point(Vector3.Zero, "Stone");
        _lever = Point(Vector3.Zero, "Lever").SceneObject.Add(new SnapNormalRotationActionObject());
        foreach (var (i, at) in new[] { Vector3.Zero, Vector3.Up * 0.1f, Vector3.Up * 0.2f, Vector3.Right * 0.1f }.Index())
        {
            _points.Add(Point(at, $"P{i}").SceneObject.AddComponent<TrainMiniGameTreePoint>());
        }

        Way(0, Direction.UP, 1);
        Way(1, Direction.UP, 2);
        Way(0, Direction.RIGHT, 3, barred: true);
        _points[2].tree.isFinishPoint = true;
        var game = new TrainMiniGame
        {
            pointsTree = [.. _points],
            stoneT = _stone,
            initPositionStone = _points[0].Transform,
            rotationHelper = Point(Vector3.Zero, "Helper"),
            rotationSpeed = 3600f,
            durationChecker = 0.05f,
            durationResetLever = 0.05f,
            duratioMainLeverHolder = 0.05f,
            durationBarierRotation = 0.05f,
        };
        foreach (var i in Enumerable.Range(0, 3))
        {
            _checkers.Add((Point(Vector3.Zero, "Green"), Point(Vector3.Zero, "Red")));
            game.socketChips.Add(new SocketChip { greenChecker = _checkers[^1].Green, redChecker = _checkers[^1].Red });
        }

        _board = Puzzle(game);
    }

    public static TheoryData<Direction[], bool, string> Programs => new()
    {
        // An empty slot has no way; a failed slot leaves the next to go on from where the stone stands.
        { [Direction.None, Direction.UP, Direction.UP], true, "r g g" },
        { [Direction.DOUBLEFORWARD, Direction.None, Direction.None], true, "g r r" },

        // The barred way opens for the slots after it, and the stone does not move.
        { [Direction.UNLOCKBARIER, Direction.RIGHT, Direction.None], false, "g g r" },
        { [Direction.RIGHT, Direction.UP, Direction.LEFT], false, "r g r" },

        // Two steps up where only one follows: the stone stays, and the slot fails.
        { [Direction.UP, Direction.DOUBLEFORWARD, Direction.None], false, "g r r" },
    };

    [Theory]
    [MemberData(nameof(Programs))]
    public void A_program_is_read_slot_by_slot(Direction[] program, bool home, string checkers)
    {
        Load(program);
        Assert.Equal(checkers, Run());
        Assert.Equal(home, _board.currentPhase == Phase.Second);
        Assert.Equal(home ? "resetMiniGame1:anywhere" : "resetMiniGame:anywhere", Signals());
        AssertNear(home ? _points[2].Transform.Position : Vector3.Zero, _stone.Position);
        Assert.False(IsLocked);
    }

    [Fact]
    public void A_failed_run_closes_what_it_opened_and_a_finish_counts_once()
    {
        Load(Direction.UNLOCKBARIER, Direction.None, Direction.None);
        Run();
        Assert.True(_points[0].tree.pointPaths[1].isPathBlocked);

        Load(Direction.UP, Direction.UP, Direction.None);
        Run();
        Signals();

        // It starts from the finish now, and a run that ends where it began ends on a done finish: that fails.
        Load(Direction.None, Direction.None, Direction.None);
        Run();
        Assert.Equal(Phase.Second, _board.currentPhase);
        Assert.Equal("resetMiniGame:anywhere", Signals());
    }

    [Fact]
    public void The_lever_is_not_heard_while_a_run_goes_on()
    {
        Load(Direction.UP, Direction.None, Direction.None);
        _board.OnEnterTriggerZoneHandlerActionObject("Go", _lever);
        Game.RunSeconds(0.5);
        _board.OnEnterTriggerZoneHandlerActionObject("Go", _lever);
        Game.RunUntil(() => !_board.RunIsGoing, seconds: 20);
        Assert.Equal("resetMiniGame:anywhere", Signals());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, but it is {actual}.");

    private void Way(int from, Direction direction, int to, bool barred = false) =>
        _points[from].tree.pointPaths.Add(new() { point = _points[to].Transform, direction = direction, isPathBlocked = barred, initIsPathBlocked = barred });

    private void Load(params Direction[] program)
    {
        foreach (var (slot, direction) in program.Index())
        {
            _board.socketChips[slot].direction = direction;
        }
    }

    /// <summary>Which checker of each slot turned: g or r.</summary>
    private string Run()
    {
        _checkers.ForEach(pair => (pair.Green.LocalRotation, pair.Red.LocalRotation) = (Quaternion.Identity, Quaternion.Identity));
        _board.OnEnterTriggerZoneHandlerActionObject("Go", _lever);
        Game.RunUntil(() => !_board.RunIsGoing, seconds: 20);
        return string.Join(' ', _checkers.Select(pair =>
            (pair.Green.LocalRotation == Quaternion.Identity ? "" : "g") + (pair.Red.LocalRotation == Quaternion.Identity ? "" : "r")));
    }
}
