/*
 * Drives the card puzzle by sending it card signals directly, without pointer or click, and reads
 * back the step index, the cards' flags and the turn of the posed objects. The constructor builds
 * a fresh puzzle for each test, as xUnit makes a new instance every time. Tap lets each turn and
 * check run out before the next card, while Send leaves the clock alone, so that a test can crowd
 * signals together.
 */
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Core.MiniGames.CH3_Pexeso;

namespace Qrv.Domrel.Tests.MiniGames;

public sealed class MemoryCardTests : PuzzleTest
{
    private readonly CH3_Pexeso _cards;

    /// <summary>Three pairs, of which pair 2 is wanted first and pair 1 second; pair 3 is never wanted.</summary>
    public MemoryCardTests() => _cards = Puzzle(new CH3_Pexeso
    {
        sequenceIndicator = Pose(At(0f, -0.3f), name: "Indicator"),
        allPairs = [.. Enumerable.Range(1, 3).Select(Pair)],
        pairsSequence = [Step(2, turnY: 40f), Step(1, turnY: 80f)],
    });

    private Transform Indicator => _cards.sequenceIndicator!;

    [Fact]
    public void Only_the_wanted_pair_stays_up_in_either_order_and_moves_the_pointer_on()
    {
        // The two match, but pair 1 is wanted only at the second step, so at index 0 they are
        // turned back and the step stays.
        Tap("1a", "1b");
        Assert.Equal((0, 0f, false), (_cards.currentIndexInSequence, FaceAngle("1a"), IsUp("1b")));

        Tap("2b", "2a");
        Assert.Equal((1, 180f, 180f), (_cards.currentIndexInSequence, FaceAngle("2a"), FaceAngle("2b")));
        // 80 degrees is the pose of the step now wanted, not the 40 of the step just done.
        Assert.Equal(80f, Indicator.EulerAngles.Y, 0.01f);
        Assert.Equal(90f, _cards.pairsSequence[0].obstruction.obstruction!.EulerAngles.Y, 0.01f);
        Assert.Equal("", Signals());

        // Tapping a card that is up again changes nothing, and waits for a second card as before.
        Tap("2a", "1b", "1a");
        Assert.Equal((2, 80f), (_cards.currentIndexInSequence, MathF.Round(Indicator.EulerAngles.Y, 2)));
        Assert.Equal("signal:MGFinished", Signals());
    }

    [Fact]
    public void After_the_last_step_no_two_cards_match()
    {
        // Index 2 is past the end of the two-step sequence, so pair 3 must be turned back without
        // a step being looked up.
        Tap("2a", "2b", "1a", "1b", "3a", "3b");
        Assert.Equal((2, false, false), (_cards.currentIndexInSequence, IsUp("3a"), IsUp("3b")));
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void A_card_sent_while_two_are_checked_is_not_turned()
    {
        Send("1a");
        Game.RunSeconds(1);
        // 1a and 3a are the two under check, so 3b comes too early. The empty list at the end
        // shows that it was not kept as a first card either.
        Send("3a");
        Send("3b");
        Game.RunSeconds(2);
        Assert.Equal((false, false, false), (IsUp("1a"), IsUp("3a"), IsUp("3b")));
        Assert.Empty(_cards.lastRevealedCards);
    }

    private static PexesoPair Pair(int id) => new() { pairID = id, firstCard = Card($"{id}a"), secondCard = Card($"{id}b") };

    /// <summary>
    /// The open and closed poses share one position and differ by a half turn, so FaceAngle reads 0
    /// for a closed card and 180 for an open one.
    /// </summary>
    private static PexesoCard Card(string name)
    {
        var card = Pose(At(0.1f), name: name).SceneObject;
        return new PexesoCard
        {
            collider = card.Add(new BoxCollider { Size = new Vector3(0.05f, 0.01f, 0.08f), IsTrigger = true }),
            openedPosition = Pose(At(0.1f), turnY: 180f),
            closedPosition = Pose(At(0.1f)),
            cardSignal = name,
        };
    }

    private static SequencePart Step(int pair, float turnY) => new()
    {
        requiredPairID = pair,
        indicatorPosition = Pose(At(0f, -0.3f), turnY),
        obstruction = new Obstruction { obstruction = Pose(At(0.5f, pair)), obstructionReleasedPosition = Pose(At(0.5f, pair), 90f) },
    };

    private PexesoCard CardOf(string signal) =>
        _cards.allPairs.SelectMany(pair => (PexesoCard[])[pair.firstCard!, pair.secondCard!]).Single(card => card.cardSignal == signal);

    private bool IsUp(string signal) => CardOf(signal).cardRevealed;

    private float FaceAngle(string signal) => MathF.Round(CardOf(signal).collider!.Transform.EulerAngles.Y, 2);

    private void Send(string signal) => _cards.OnReceiveSignal(null, signal);

    private void Tap(params string[] signals)
    {
        foreach (var signal in signals)
        {
            Send(signal);
            Game.RunSeconds(1.6);
        }
    }
}
