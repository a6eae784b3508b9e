/*
 * Turns signals into card checks: OnReceiveSignal starts cardRoutine, which opens the named card
 * and, once two are in the list, compares them with the pair of the current step. A match runs
 * Release, which turns the obstruction, advances the index and then moves the pointer; a miss
 * closes both cards. The list of turned cards and checkingPair are shared by successive runs of
 * the routine, and a check resets them as its last act.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// Pairs of cards to be found in a set order. A pointer shows the pair wanted now; that pair stays face up and frees the obstruction
/// of its step, and any other two cards turn back.
/// </summary>
public sealed partial class CH3_Pexeso : WorkedMiniGame, IReceiveSignalHandler
{
    private const int CardsInACheck = 2;

    public float cardAnimDuration = 0.5f;
    public Curve cardAnimCurve = Curve.EaseInOut();
    public float indicatorAnimDuration = 0.5f;
    public Curve indicatorAnimCurve = Curve.EaseInOut();
    public float obstructionAnimDuration = 0.5f;
    public Curve obstructionAnimCurve = Curve.EaseInOut();
    public Transform? sequenceIndicator;
    public List<PexesoPair> allPairs = [];
    public List<SequencePart> pairsSequence = [];
    public AudioItemID? removeObstructionAudioItemID;
    public AudioItemID? turnCardAudioItemID;
    public AudioItemID? nextHintAudioItemID;

    /// <summary>The step wanted now, from 0.</summary>
    [NotStored]
    public int currentIndexInSequence;

    /// <summary>The cards turned since the last check.</summary>
    [NotStored]
    public List<PexesoCard> lastRevealedCards = [];

    // From the second card of a check until its cards have turned, so that no third card joins them.
    private bool checkingPair;

    /// <summary>
    /// Empty card slots are dropped by OfType, so callers need no null checks.
    /// </summary>
    private IEnumerable<PexesoCard> Cards =>
        allPairs.SelectMany(pair => (PexesoCard?[])[pair.firstCard, pair.secondCard]).OfType<PexesoCard>();

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        foreach (var card in Cards)
        {
            // Cards already face up keep their colliders off, so a found pair cannot be tapped on
            // coming back.
            card.collider.IfAlive()?.Enabled = !card.cardRevealed;
        }
    }

    public override void exitMiniGame()
    {
        base.exitMiniGame();
        foreach (var card in Cards)
        {
            card.collider.IfAlive()?.Enabled = false;
        }
    }

    /// <summary>
    /// With three steps this holds once the index reaches 3; an empty sequence counts as finished
    /// at once.
    /// </summary>
    public override bool IsMiniGameFinished() => currentIndexInSequence >= pairsSequence.Count;

    /// <summary>
    /// Signals that come during a check are dropped, not queued.
    /// </summary>
    public void OnReceiveSignal(Component? from, string signal, bool sendOutOfCurrentStage = false)
    {
        if (!checkingPair)
        {
            StartRoutine(cardRoutine(signal));
        }
    }

    /// <summary>
    /// Compares by reference and in either order, so it does not matter which card was turned
    /// first.
    /// </summary>
    private static bool AreThePair(PexesoPair pair, PexesoCard a, PexesoCard b) =>
        (pair.firstCard == a && pair.secondCard == b) || (pair.firstCard == b && pair.secondCard == a);

    private Routine? Turn(Transform? thing, Transform? to, float duration, Curve curve, bool locking = true) =>
        Motions?.rotation(thing, to, duration, curve, control: locking ? LogicControllerManager.Everything : 0);

    private PexesoCard? CardOf(string signal) => Cards.FirstOrDefault(card => card.cardSignal == signal);

    private IEnumerator<Wait> cardRoutine(string signal)
    {
        if (CardOf(signal) is { cardRevealed: false } card)
        {
            // Marked before the turn is awaited, so a repeated signal for this card fails the
            // pattern above and does not add it twice.
            card.cardRevealed = true;
            card.collider.IfAlive()?.Enabled = false;
            lastRevealedCards.Add(card);
            checkingPair = lastRevealedCards.Count == CardsInACheck;
            Play(turnCardAudioItemID);
            yield return Turn(card.collider.IfAlive()?.Transform, card.openedPosition, cardAnimDuration, cardAnimCurve);
        }

        // After the first card the count is 1 and the run ends here, leaving the card in the list
        // for the next signal to complete.
        if (lastRevealedCards.Count != CardsInACheck)
        {
            yield break;
        }

        checkingPair = true;
        var (first, second) = (lastRevealedCards[0], lastRevealedCards[1]);

        // Once every step is done there is no wanted pair left, and no two cards can match.
        var step = pairsSequence.ElementAtOrDefault(currentIndexInSequence);
        // A step whose id names no pair lands in the else branch, so its cards turn back.
        if (step is not null && allPairs.Find(pair => pair.pairID == step.requiredPairID) is { } wanted
            && AreThePair(wanted, first, second))
        {
            // Waits for the whole release, so checkingPair still holds off taps while the
            // obstruction and pointer move.
            yield return Wait.For(Release(step));
        }
        else
        {
            foreach (var turned in (ReadOnlySpan<PexesoCard>)[first, second])
            {
                // The cards can be tapped again from here as far as their own state goes;
                // checkingPair refuses the signals until they have turned.
                turned.cardRevealed = false;
                turned.collider.IfAlive()?.Enabled = true;
            }

            Play(turnCardAudioItemID);
            // Not awaited, so both cards turn together; the durations are equal, and the second
            // turn alone carries the wait and the lock.
            Turn(first.collider.IfAlive()?.Transform, first.closedPosition, cardAnimDuration, cardAnimCurve, locking: false);
            yield return Turn(second.collider.IfAlive()?.Transform, second.closedPosition, cardAnimDuration, cardAnimCurve);
        }

        lastRevealedCards.Clear();
        checkingPair = false;
    }

    private IEnumerator<Wait> Release(SequencePart step)
    {
        Play(removeObstructionAudioItemID);
        var freed = step.obstruction;
        yield return Turn(freed.obstruction, freed.obstructionReleasedPosition, obstructionAnimDuration, obstructionAnimCurve);
        // Advanced only after the obstruction has turned, and before the lookup, which thus finds
        // the next step. After the last step it finds none and the pointer stays put.
        currentIndexInSequence++;
        if (pairsSequence.ElementAtOrDefault(currentIndexInSequence) is { } next)
        {
            Play(nextHintAudioItemID);
            yield return Turn(sequenceIndicator, next.indicatorPosition, indicatorAnimDuration, indicatorAnimCurve);
        }

        CheckEndMiniGame();
    }
}
