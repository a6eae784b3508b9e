/*
 * Builds a complete latch lock on the table and opens, blocks and leaves it by dragging its
 * latches as a player would. Build makes and enters the lock, Drag moves one latch by one marker,
 * and the tests compare the markers reached with what a search, a walk over all settings or plain
 * counting expects. Settings are written as text with the main latch first and the four upright
 * ones after it. The latches are grabbed by name, so only one lock may stand at a time.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.Managers;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Core.MiniGames.SidebridgeMinigame;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>The latch lock lies on the table: its up is away from the player, and its columns count from the right.</summary>
public sealed class LatchTests : TableTest
{
    /// <summary>
    /// The distance between two neighbouring markers.
    /// </summary>
    private const float Pitch = 0.02f;
    /// <summary>
    /// Three markers' distance, by which the hand is led ahead of the latch in a drag.
    /// </summary>
    private const float Lead = 0.06f;
    /// <summary>
    /// Where the upright latches stand, for Latch1 to Latch4 in this order.
    /// </summary>
    private static readonly float[] Columns = [-0.15f, -0.05f, 0.05f, 0.15f];

    /// <summary>
    /// One test replaces the lock while it runs, so it is read afresh from this field and not kept
    /// in a local.
    /// </summary>
    private SidebridgeMinigame _game;

    public LatchTests()
    {
        Events.SceneObject.Add(new CustomCoroutinesManager());
        _game = Build();
    }

    /// <summary>
    /// The upright latches have 16 markers, from z = 0.15 to 0.15 - 15 * 0.02 = -0.15, and start on
    /// the first. The main latch has 5, from x = -0.04 to 0.04, and starts on the middle one, index
    /// 2. The numbers 0 and 2 to 5 are the ids by which the search finds each latch's teeth in the
    /// layout.
    /// </summary>
    private SidebridgeMinigame Build()
    {
        var board = Point(Vector3.Zero, "Lock").SceneObject;
        var axes = Point(Vector3.Zero, "Axes");
        axes.Rotation = Quaternion.Euler(90f, 0f, 0f);
        var game = new SidebridgeMinigame
        {
            IReceiveSignalHandler = Listener.SceneObject,
            orientations = axes,
            gameArea = Plane(),
            verticalLatches = [.. Columns.Select((x, i) => Latch(board, $"Latch{i + 1}", i + 2, 0, 16, new Vector3(x, 0f, 0.15f), -Vector3.UnitZ))],
            horizontalMainLatch = Latch(board, "MainLatch", 0, 2, 5, new Vector3(-2f * Pitch, 0f, -0.22f), Vector3.UnitX),
        };
        board.Add(game);
        game.enterMiniGame();
        return game;
    }

    /// <summary>
    /// The search works on the grid alone, and the hand then repeats its steps on the real lock. If
    /// the two disagreed about a blocked tooth, a drag would be refused and the lock would not open
    /// at the end.
    /// </summary>
    [Fact]
    public void The_shortest_way_takes_89_moves_and_opens_the_lock_only_at_its_last()
    {
        var steps = LatchSearch.ShortestWay(_game);
        Assert.Equal(LatchPlan.Moves, string.Join(' ', steps.Select(step => $"{step.Latch}{(step.Step > 0 ? '+' : '-')}")));
        Assert.Equal(89, steps.Count);

        foreach (var (latch, step) in steps)
        {
            Assert.DoesNotContain("signal:MGFinished", Heard);
            Drag(latch, step);
        }

        // Index 15 is the last of the 16 markers; where the main latch ends does not matter.
        Assert.Equal(Enumerable.Repeat(15, 4), _game.verticalLatches.Select(latch => latch.CurrentIndex));
        Assert.Contains("signal:MGFinished", Heard);
        Assert.False(IsLocked);
    }

    [Fact]
    public void From_every_setting_that_drags_reach_the_lock_can_still_be_opened()
    {
        // Once open, the lock is built afresh for the walk to go on from its start.
        var begun = false;
        string Now() => string.Join(' ', _game.verticalLatches.Prepend(_game.horizontalMainLatch).Select(latch => latch.CurrentIndex));
        // The first call takes the lock that the constructor built. Any later call has to come
        // from an open lock, which shows that the walk never gave up in a setting it could not
        // leave.
        string Begin()
        {
            if (begun)
            {
                Assert.True(_game.IsMiniGameFinished(), $"The walk had to start the lock again, from {Now()}, which is not open");
                _game.SceneObject.Destroy();
                // Lets the old lock go before a new one with the same names is built.
                Game.RunFrames();
                _game = Build();
                Game.RunFrames(2);
            }

            begun = true;
            return Now();
        }

        string[] moves = ["M+", "M-", "1+", "1-", "2+", "2-", "3+", "3-", "4+", "4-"];
        // The main latch is skipped, so a setting is open when the other four read 15.
        var walk = new DeadEndWalk<string>(moves, setting => setting.Split(' ').Skip(1).All(index => index == "15")).Walking(Begin, move =>
        {
            Drag(move[0], move[1] == '+' ? 1 : -1);
            Assert.False(IsLocked, $"After {move} the controls did not come back");
            return Now();
        });
        walk.NoDeadEnd();
        Assert.Contains("signal:MGFinished", Heard);
    }

    /// <summary>
    /// The second text holds just the moves that should take effect. In "M- 2+ M+" the last is
    /// refused, leaving "1 0 1 0 0"; with latch 2 one marker further, "M- 2+ 2+ M-" goes through
    /// and gives "0 0 2 0 0".
    /// </summary>
    [Theory]
    [InlineData("1-", "")]
    [InlineData("1+", "")]
    [InlineData("M- 2+ M+", "M- 2+")]
    [InlineData("M- 2+ M-", "M- 2+")]
    [InlineData("M- 2+ 2+ M-", "M- 2+ 2+ M-")]
    public void A_blocked_tooth_or_the_last_marker_holds_a_latch_and_one_tooth_holds_the_main_latch(string tried, string made)
    {
        foreach (var move in tried.Split(' '))
        {
            Drag(move[0], move[1] == '+' ? 1 : -1);
        }

        Assert.Equal(LatchState(made), string.Join(' ', _game.verticalLatches.Prepend(_game.horizontalMainLatch).Select(latch => latch.CurrentIndex)));
        // A refused drag must also bring the main latch back onto its marker, not just leave its
        // index alone.
        AssertNear(Marker(_game.horizontalMainLatch), _game.horizontalMainLatch.LatchCollider!.Transform.Position);
    }

    [Fact]
    public void A_drag_off_the_areas_moves_nothing()
    {
        // A miss reads as the world's origin, which lies below the second latch: the way that it is free to go.
        Drag('M', -1);
        var patch = SceneObject.Create("Patch");
        _game.gameArea = patch.Add(new InputAreaGroup
        {
            AllInputAreas = [patch.Add(new InfiniteInputArea { movePositionToUserClick = true, Size = 0.03f })],
        });
        Player.Grab("Latch2");
        // The patch is only 0.03 in size, so 0.2 to the side is well off it.
        Player.MoveThrough(_game.verticalLatches[1].LatchCollider!.Transform.Position + new Vector3(0.2f, 0f, 0f));
        Player.LetGo();
        Game.RunSeconds(0.5);
        Assert.Equal(0, _game.verticalLatches[1].CurrentIndex);

        // The same latch moves once the whole plane is back, which shows that only the miss had
        // held it.
        _game.gameArea = Plane();
        Drag('2', 1);
        Assert.Equal(1, _game.verticalLatches[1].CurrentIndex);
    }

    [Fact]
    public void Leaving_lets_go_of_the_latch_held_even_when_the_release_is_never_heard()
    {
        Drag('M', -1);
        Player.Grab("MainLatch");
        _game.exitMiniGame();
        // Switched off before the hand lets go, so the lock does not get the release and must have
        // dropped the latch on leaving.
        _game.SceneObject.SetActive(false);
        Player.LetGo();
        Game.RunFrames(2);
        _game.SceneObject.SetActive(true);
        _game.enterMiniGame();

        Drag('2', 1);
        // The main latch keeps its 1 from the first drag, and only the second latch follows the
        // new one.
        Assert.Equal("1 0 1 0 0", string.Join(' ', _game.verticalLatches.Prepend(_game.horizontalMainLatch).Select(latch => latch.CurrentIndex)));
    }

    /// <summary>
    /// Adds up the moves without any rule of the lock, so it must be given only those that succeed.
    /// The main latch begins at 2, as in Build, and the two must change together.
    /// </summary>
    private static string LatchState(string moves)
    {
        var (main, upright) = (2, new int[4]);
        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var step = move[1] == '+' ? 1 : -1;
            if (move[0] == 'M')
            {
                main += step;
            }
            else
            {
                upright[move[0] - '1'] += step;
            }
        }

        return string.Join(' ', upright.Prepend(main));
    }

    private static Vector3 Marker(Latch latch) => latch.Positions[latch.CurrentIndex]!.Position;

    // Far enough ahead for one step, and not for two.
    private void Drag(char latch, int step)
    {
        // The digit counts from 1 and the list from 0, so '2' takes index 1.
        var held = latch == 'M' ? _game.horizontalMainLatch : _game.verticalLatches[latch - '1'];
        var way = latch == 'M' ? Vector3.UnitX : -Vector3.UnitZ;
        var name = held.LatchCollider!.SceneObject.Name;
        Player.Grab(name);
        Player.MoveThrough(held.LatchCollider.Transform.Position + (way * step * Lead));
        Player.LetGo();
        // The latch settles after the release, and the next drag needs the controls back.
        Game.RunUntil(() => !IsLocked, seconds: 1);
    }

    /// <summary>
    /// Lays the markers out from the first at equal distances and puts the latch on its starting
    /// one, so that its place and its index agree from the beginning.
    /// </summary>
    private static Latch Latch(SceneObject board, string name, int id, int start, int markers, Vector3 first, Vector3 way)
    {
        var positions = Enumerable.Range(0, markers).Select(i => board.CreateChild($"{name} mark {i}").Transform).ToList();
        positions.ForEach(mark => mark.LocalPosition = first + (way * Pitch * positions.IndexOf(mark)));
        var part = board.CreateChild(name);
        part.Layer = LayerMask.LayerOf(Layers.ACTION_OBJECT_LAYER);
        part.Transform.LocalPosition = positions[start].LocalPosition;
        var grip = part.Add(new BoxCollider { Size = new Vector3(0.03f, 0.01f, 0.03f), IsTrigger = true, Enabled = false });
        return new Latch { LatchCollider = grip, ID = id, StartingIndex = start, Positions = [.. positions] };
    }
}
