using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>
/// The yard's talking machine, walked through its own rule for a slide from where the chapter lays its word blocks out. Its six
/// words on eighteen cells lie in too many ways to walk; a board on which every slide can be undone has no dead end, since each
/// layout leads back to the start, and from the start the words are brought into their sentence.
/// </summary>
public sealed class YardDeadEndTests : IDisposable
{
    private readonly Game _game = new("2");

    public YardDeadEndTests() => _game.Rest();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_slide_of_the_words_can_be_slid_back_and_the_sentence_is_reached()
    {
        var phonograph = SceneManager.FindComponents<PhonographMiniGame>().Single();
        var rule = new SlidingBoardRule<PhonographMiniGame.Block>(phonograph);
        var start = rule.Now;
        bool Said(BoardLayout layout)
        {
            rule.Set(layout);
            return phonograph.checkFinishBlocks();
        }

        var moves = SlidingBoardRule.Moves(phonograph.blocks.Count);
        var walk = new DeadEndWalk<BoardLayout>(moves, _ => false).Setting(start, (layout, move) => rule.Slide(layout, move[0] - '0', move[2..]),
            limit: 20_000);
        walk.EveryMoveUndone(move => $"{move[..2]}{SlidingBoardRule.Opposite(move[2..])}");
        Assert.True(walk.States.Count >= 20_000, $"Only {walk.States.Count} layouts reached");

        // Searched breadth first from the start until the sentence is found: it is reached from there, and so from every layout.
        var seen = new HashSet<BoardLayout> { start };
        var queue = new Queue<BoardLayout>([start]);
        var found = false;
        while (!found && queue.TryDequeue(out var layout))
        {
            found = Said(layout);
            foreach (var move in found ? [] : moves)
            {
                if (rule.Slide(layout, move[0] - '0', move[2..]) is var next && seen.Add(next))
                {
                    queue.Enqueue(next);
                }
            }
        }

        Assert.True(found, $"The sentence is not reached from the start in {seen.Count} layouts");
        rule.Set(start);
    }
}
