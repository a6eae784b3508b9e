/*
 * Builds the game of pairs in the past and hands its pieces to CH3_Pexeso. The three signs are
 * known by their index, which Deal uses to lay out the cards and Wanted to set the order of the
 * pointer and the bars. A click on a card sends its signal to the game, which has the positions
 * for cards, pointer and bars. Solving it sets _cardsMatched, which the gun's lever checks before
 * it fires, and on load the same step puts cards and bars straight into their final places.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;
using static Qrv.Domrel.Content.Chapters.MapRoom.MapRoomShapes;
using static Qrv.Domrel.Content.Kit.Controls;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.MiniGames.CH3_Pexeso;

namespace Qrv.Domrel.Content.Chapters.MapRoom;

// The game of pairs that he played with her, in the order that his pointer asks for.
internal sealed partial class MapRoomChapter
{
    /// <summary>
    /// Degrees between neighbouring signs on the dial: ★ stands at 40, ☀ at 0 and ☽ at -40.
    /// </summary>
    private const float PointerSwing = 40f;
    /// <summary>
    /// Used both for the lifted position given to the game and for the turn on load, so a loaded
    /// bar rests where a played one does.
    /// </summary>
    private const float BarSwing = 80f;

    /// <summary>
    /// A sign's index here is its pair number in Deal, Wanted and on the dial. The game's own
    /// pairID is that index plus one.
    /// </summary>
    private static readonly string[] PairSigns = ["★", "☀", "☽"];

    /// <summary>The pairs' indices, as the cards lie in two rows.</summary>
    private static readonly int[] Deal = [1, 0, 2, 2, 1, 0];

    /// <summary>The pairs that the pointer asks for, one after another.</summary>
    private static readonly int[] Wanted = [2, 0, 1];

    private void BuildCards()
    {
        var board = Station("Pairs", Era.Past, Side.East, 0.2f, pen => pen.Text("⚙", 0.06f, 0.42f, -0.38f));
        var game = board.Runs(new CH3_Pexeso
        {
            turnCardAudioItemID = Sounds.Paper,
            removeObstructionAudioItemID = Sounds.Unlock,
            nextHintAudioItemID = Sounds.Ratchet,
        });
        var dialAt = new Vector3(0.38f, 0.14f, -0.02f);
        board.Face.Fixed("Pointer dial", Disc(0.16f, 0.02f).Of(Brass) + Many(3, k => Sign(
            PairSigns[k], 0.03f).At(Quaternion.Euler(0f, 0f, (1 - k) * PointerSwing) * (Vector3.Up * 0.115f)).At(0f, 0f, -0.012f)), dialAt);
        // Has to use the same formula as the signs on the dial. For step 0, Wanted is 2, so the
        // pointer starts at (1 - 2) * 40 = -40, on ☽.
        float Aim(int step) => (1 - Wanted[step]) * PointerSwing;
        var pointer = board.Face.Moving("Pointer", Fittings.Hand(0.09f).Enamelled(Red), dialAt + (Vector3.Back * 0.02f), Vector3.UnitZ * Aim(0));
        game.sequenceIndicator = pointer.Transform;

        var cards = new PexesoCard?[PairSigns.Length, 2];

        // A card that lies face up takes no click of its own: the rest behind it knocks and shows the ring, and the first time says why.
        var faceUpTold = Core.Progress.Number("cardFaceUpTold");
        foreach (var (i, pair) in Deal.Index())
        {
            // Three cards to a row. Card 5 has i = 4, so column 1 and row 1, and lies at x =
            // -0.29, y = -0.15.
            var place = board.Face.Child($"Card {i + 1} place", new Vector3(-0.5f + (i % 3 * 0.21f), 0.13f - (i / 3 * 0.28f), -0.03f));
            place.Fixed("Rest", Box(0.17f, 0.23f, 0.01f).At(0f, 0f, 0.012f).Of(DarkWood).Shaded(0.6f));
            var rest = board.Stage.Knocks(place, $"Card {i + 1} rest", new Vector3(0f, 0f, 0.014f), new Vector3(0.17f, 0.23f, 0.004f));
            board.Stage.When(rest.Add(new SendSignalOnClick { eventName = $"Card {i + 1} lies face up" }).eventName).Once(faceUpTold).Tip(
                "That card lies face up already. I turn one that is still face down.",
                "Ta karta už leží lícem nahoru. Otočím některou, která leží ještě rubem.");
            var card = place.Moving($"Card{i + 1}", PlayingCard(PairSigns[pair]));
            card.Layer = GameLayers.Of(Layers.ACTION_OBJECT_LAYER);
            // The click sends this name and the game's card record holds it too, so the two must
            // stay equal and differ from card to card.
            var signal = $"card {i + 1}";
            card.Add(new SendSignalOnClickToReceiveSignal { IReceiveSignalHandler = game.SceneObject, eventName = signal });
            // Starts disabled and goes to the game with the card, so the card takes no click until
            // its collider is switched on.
            var collider = card.Add(new BoxCollider { Size = new Vector3(0.15f, 0.21f, 0.02f), IsTrigger = true, Enabled = false });
            board.Stage.Owns(card);
            // Fills the pair's first free slot: pair 1 gets card 1 and then card 5. Deal must hold
            // each index exactly twice, since a third would overwrite the second and a missing one
            // would leave a null card.
            cards[pair, cards[pair, 0] is null ? 0 : 1] = new PexesoCard
            {
                collider = collider,
                closedPosition = place.Child("Down").Transform,
                openedPosition = place.Child("Up", turned: Vector3.UnitY * 180f).Transform,
                cardSignal = signal,
            };
            this.OnLoad(_cardsMatched).TurnTo(card, y: 180f);
        }

        game.allPairs = [.. Enumerable.Range(0, PairSigns.Length).Select(
            pair => new PexesoPair { pairID = pair + 1, firstCard = cards[pair, 0], secondCard = cards[pair, 1] })];
        var hasp = board.Face.Child("Hasp", new Vector3(0.38f, -0.2f, -0.02f));
        hasp.Fixed("Plate", Fittings.Plate(0.3f, 0.26f, stuff: Iron) + Sign("⚙", 0.05f).At(0f, 0f, -0.01f));
        foreach (var (step, pair) in Wanted.Index())
        {
            // The pin is the bar's turning point. The bar is shifted 0.12 along x, so it swings
            // about a spot near its left end and not about its middle.
            var pivot = hasp.Child($"Bar {step + 1} pin", new Vector3(-0.13f, 0.08f - (step * 0.08f), -0.025f));
            pivot.Fixed("Pin", Rivet(0.012f).Of(Brass));
            var bar = pivot.Moving($"Bar{step + 1}", Block(0.26f, 0.03f, 0.014f).At(0.12f, 0f, 0f).Of(Steel));
            game.pairsSequence.Add(new SequencePart
            {
                requiredPairID = pair + 1,
                indicatorPosition = board.Face.Child($"Pointer at {step + 1}", dialAt, Vector3.UnitZ * Aim(step)).Transform,
                obstruction = new Obstruction
                {
                    obstruction = bar.Transform,
                    obstructionReleasedPosition = pivot.Child("Lifted", turned: Vector3.UnitZ * -BarSwing).Transform,
                },
            });
            this.OnLoad(_cardsMatched).TurnTo(bar, z: -BarSwing);
        }

        board.Solves(game, _cardsMatched).Play(Sounds.Latch)
            .Tip("The bars are off the gun's lock. In my time it will be free to fire.",
                "Závory ze zámku děla jsou pryč. V mém čase půjde vystřelit.");
    }
}
