/*
 * Checks how the phonograph counts words, and what its lever does when dry, with no word, with
 * some words and when solved. The constructor gives three blocks, each with one cell off its goal
 * and two goal cells. Place rewrites the blocks' cells and Pull calls the zone handler directly,
 * so nothing is dragged or turned. Oil must be given before Pull in a test that wants to get past
 * the request for it.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>The phonograph speaks the words in place in their turn, and is solved only when every block is on its own cells.</summary>
public sealed class PhonographTests : YardPuzzleTest
{
    private readonly ValueNode _oil = new();
    private readonly SnapNormalRotationActionObject _lever;
    private readonly PhonographMiniGame _phonograph;

    public PhonographTests()
    {
        _lever = Point(Vector3.Zero, "Lever").SceneObject.Add(new SnapNormalRotationActionObject());
        var game = new PhonographMiniGame { fillLiquid = _oil, lever = _lever, tetrisFloorIndex = 2 };
        foreach (var index in new[] { 1, 2, 3 })
        {
            game.blocks.Add(new PhonographMiniGame.Block { index = index, subBlocks = [new(2, index)], finishBlocks = [new(0, index), new(0, index + 3)] });
        }

        _phonograph = Puzzle(game);
    }

    // Which blocks have a cell on their goal, in list order, and how many words that makes.
    public static TheoryData<int[], int> Placings => new()
    {
        { [], 0 },
        { [1, 2], 2 },
        { [2, 3], 0 },
        { [1, 3], 1 },
        { [1, 2, 3], 3 },
    };

    /// <summary>
    /// The count stops at the first gap: with 1 and 3 placed only word 1 counts, and with 2 and 3
    /// none does, as word 1 is missing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placings))]
    public void Words_count_in_their_turn(int[] placed, int words)
    {
        Place(placed);
        Assert.Equal(words, _phonograph.WordsInPlace());
    }

    [Fact]
    public void A_word_listed_before_the_one_it_follows_is_not_counted()
    {
        // The list now runs 3, 2, 1. Blocks 3 and 2 come up before word 1 has been counted, so
        // only block 1 adds to the total.
        _phonograph.blocks.Reverse();
        Place(1, 2, 3);
        Assert.Equal(1, _phonograph.WordsInPlace());
    }

    [Fact]
    public void Dry_it_asks_for_oil_and_keeps_the_lever_held()
    {
        Place(1, 2, 3);
        Pull();
        Game.RunSeconds(3);
        Assert.Equal("FILL_LIQUID_FIRST", Signals());
    }

    [Fact]
    public void It_is_solved_only_when_every_cell_is_on_its_goal()
    {
        _oil.Value = 1f;
        Place(1, 2);
        Pull();
        // Two words take more than 0.5 seconds to speak and are over by 2.5, so the first check
        // falls in mid-speech and the second after it.
        Game.RunSeconds(0.5);
        Assert.True(IsLocked);
        Game.RunSeconds(2);
        Assert.Equal(("", false), (Signals(), IsLocked));

        // One cell of each block counts as a word, but the whole block must lie on its goal.
        _phonograph.blocks.ForEach(block => block.subBlocks = [block.finishBlocks[0], new(2, block.index)]);
        Pull();
        Game.RunSeconds(2.5);
        Assert.Equal("", Signals());
        _phonograph.blocks.ForEach(block => block.subBlocks = [.. block.finishBlocks]);
        Pull();
        Game.RunSeconds(2.5);
        Assert.Equal(("MGFinished", false), (Signals(), IsLocked));
    }

    [Fact]
    public void With_nothing_in_place_the_lever_frees_the_controls_at_once_and_says_so()
    {
        _oil.Value = 1f;
        Pull();
        // No time runs between the pull and this check, so the signal and the freed controls must
        // both come within the call itself.
        Assert.Equal(("NO_WORD_IN_PLACE", false), (Signals(), IsLocked));
    }

    /// <summary>
    /// Blocks not named go back to their cell off the goal, so a call replaces the earlier placing
    /// instead of adding to it.
    /// </summary>
    private void Place(params int[] blocks)
    {
        foreach (var block in _phonograph.blocks)
        {
            block.subBlocks = [blocks.Contains(block.index) ? block.finishBlocks[0] : new(2, block.index)];
        }
    }

    private void Pull() => _phonograph.OnEnterTriggerZoneHandlerActionObject("Play", _lever);
}
