using System.Globalization;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>
/// The nursery's sliding boards, walked through their own rule for a slide from where the chapter lays their blocks out: the plan
/// with its three blocks brought out one by one, the star box and the flower box; and its lock of two drums, turned by the player's
/// hand. From every state the board can still be finished. The first slides of the plan are made by hand too, and must do what the
/// rule says and give the controls back.
/// </summary>
public sealed class BoardDeadEndTests : IDisposable
{
    private Game _game = new("1");

    public BoardDeadEndTests() => _game.Rest();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_plan_can_be_finished_from_every_layout_its_three_blocks_reach_one_after_another()
    {
        var plan = SceneManager.FindComponents<BasilicaMiniGame>().Single();
        var rule = new SlidingBoardRule<Block>(plan);
        var start = new BoardLayout(0, [.. plan.blocks.Select(block => SlidingBoardRule.Cells(block.subBlocks))]);
        string[] moves = [.. plan.blocks.SelectMany((_, k) => SlidingBoardRule.Ways.Select(way => $"{k} {way}")), "Pull"];

        // The lever brings the next block out when those in play lie on the drawing; past the last, the plan is done.
        var walk = new DeadEndWalk<BoardLayout>(moves, layout => layout.InPlay == plan.blocks.Count).Setting(start, (layout, move) =>
        {
            rule.Set(layout);
            if (move == "Pull")
            {
                return rule.AllOnTargets ? layout with { InPlay = layout.InPlay + 1 } : layout;
            }

            var k = move[0] - '0';
            return k > layout.InPlay ? null : rule.Slide(layout, k, move[2..]);
        });
        walk.NoDeadEnd();
        Assert.Contains(walk.States, layout => layout.InPlay == 2);
    }

    [Fact]
    public void The_star_box_can_be_finished_from_every_layout_its_stars_reach()
    {
        var box = SceneManager.FindComponents<PopeBoxMiniGame>().Single();
        var rule = new SlidingBoardRule<Block>(box);

        // The stars are alike: a layout is the set of cells that they cover.
        var start = Alike(new BoardLayout(box.tetrisFloorIndex, [.. box.blocks.Select(block => SlidingBoardRule.Cells(block.subBlocks))]), box.blocks.Count);
        new DeadEndWalk<BoardLayout>(SlidingBoardRule.Moves(box.blocks.Count), layout => { rule.Set(layout); return rule.AllOnTargets; })
            .Setting(start, (layout, move) => Alike(rule.Slide(layout, move[0] - '0', move[2..]), box.blocks.Count))
            .NoDeadEnd();
    }

    [Fact]
    public void Every_slide_in_the_flower_box_can_be_slid_back()
    {
        // Its four red and six ivory petals on fourteen cells lie in some three million ways, too many to walk. A board on which
        // every slide can be undone has no dead end, since each layout leads back to the start; the first layouts show that it is so.
        var box = SceneManager.FindComponents<PopeBoxMiniSecondGame>().Single();
        var rule = new SlidingBoardRule<PopeBoxMiniSecondGame.GoalBlock>(box);
        var count = box.blocks.Count;
        var start = new BoardLayout(box.tetrisFloorIndex, [.. box.blocks.Select(block => SlidingBoardRule.Cells(block.subBlocks))]);
        var walk = new DeadEndWalk<BoardLayout>(SlidingBoardRule.Moves(count), _ => false).Setting(start, (layout, move) => rule.Slide(layout, move[0] - '0', move[2..]), limit: 20_000);
        walk.EveryMoveUndone(move => $"{move[..2]}{SlidingBoardRule.Opposite(move[2..])}");
        Assert.True(walk.States.Count >= 20_000, $"Only {walk.States.Count} layouts reached");
    }

    [Fact]
    public void The_first_slides_of_the_plan_by_hand_do_what_the_board_allows_and_a_refused_one_is_seen()
    {
        var plan = SceneManager.FindComponents<BasilicaMiniGame>().Single();
        var rule = new SlidingBoardRule<Block>(plan);
        var start = new BoardLayout(0, [.. plan.blocks.Select(block => SlidingBoardRule.Cells(block.subBlocks))]);
        var allowed = SlidingBoardRule.Ways.Select(way => rule.Slide(start, 0, way)).Where(layout => layout != start).ToHashSet();
        _game.Player.GoTo("Plan");
        _game.Rest();
        var made = new HashSet<BoardLayout>();
        var refused = 0;
        EventSystem.Current!.ClickUnanswered += _ => refused++;
        const float cell = 0.064f;
        foreach (var way in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            var before = refused;
            _game.Player.Push("Nave", way * cell);
            _game.Rest();
            var reached = new BoardLayout(0, [.. plan.blocks.Select(block => SlidingBoardRule.Cells(block.subBlocks))]);
            Assert.True(reached == start || allowed.Contains(reached), $"A slide {way} by hand led to {reached}, which the board does not allow");

            // A drag that slides nothing is seen to be refused, and one that slides is not.
            Assert.True((refused > before) == (reached == start), $"A slide {way} by hand {(reached == start ? "did nothing, and showed nothing" : "was shown as refused")}");
            if (reached != start)
            {
                made.Add(reached);
                _game.Player.Push("Nave", -way * cell);
                _game.Rest();
                Assert.Equal(start, new BoardLayout(0, [.. plan.blocks.Select(block => SlidingBoardRule.Cells(block.subBlocks))]));
            }
        }

        Assert.NotEmpty(allowed);
        Assert.Equal(allowed, made);
    }

    [Fact]
    public void The_lock_opens_from_every_setting_of_its_drums_that_the_levers_reach()
    {
        PopeBoxArm game = null!;
        var rest = (Quaternion.Identity, Quaternion.Identity);
        int Eighths(Transform drum, Quaternion from) =>
            ((int)MathF.Round(Vector3.SignedAngle(from * Vector3.UnitY, drum.LocalRotation * Vector3.UnitY, Vector3.UnitX) / PopeBoxArm.StepAngle) + 8) % 8;
        Drums Read()
        {
            _game.Rest();
            return new Drums(Eighths(game.rotatorA!, rest.Item1), Eighths(game.rotatorB!, rest.Item2), _game.IsSet("doorOpen"));
        }

        // The chapter from its start, with both boxes done, at the lock: once the door is open, only that leads back.
        Drums Begin()
        {
            _game.Dispose();
            _game = new Game("1");
            _game.Rest();
            foreach (var name in (string[])["planSolved", "knobTaken", "knobPlaced", "firstBoxSolved", "secondBoxSolved"])
            {
                _game.Values.Single(value => value.NodeName == name).Value = 1f;
            }

            game = SceneManager.FindComponents<PopeBoxArm>().Single();
            rest = (game.rotatorA!.LocalRotation, game.rotatorB!.LocalRotation);
            _game.Player.GoTo("Lock");
            return Read();
        }

        string[] moves = ["LeftLever 28", "LeftLever -28", "RightLever 28", "RightLever -28"];
        new DeadEndWalk<Drums>(moves, drums => drums.Open).Walking(Begin, move =>
        {
            _game.Player.Turn(move.Split(' ')[0], float.Parse(move.Split(' ')[1], CultureInfo.InvariantCulture));
            _game.RunSeconds(0.8);
            return Read();
        }).NoDeadEnd();
    }

    private static BoardLayout Alike(BoardLayout layout, int count) => layout with { Blocks = [.. layout.Blocks.Take(count).Order()] };

    /// <summary>Each drum's turn in eighths from where the chapter left it, and whether the door has opened.</summary>
    private sealed record Drums(int Left, int Right, bool Open);
}
