using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>
/// The map room's cage, walked by the player's hand from where the chapter starts it, with the controls back after every move: five
/// buttons, four of which open a bolt and let go of the last one's, and a wheel that a shut bolt stops. From every state that the
/// buttons and the wheel reach, the wheel can still be brought round to open the cage. Then the pairs of cards in the past.
/// </summary>
public sealed class MapRoomDeadEndTests : IDisposable
{
    private Game _game = new("3");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_cage_can_be_opened_from_every_state_its_buttons_and_wheel_reach()
    {
        CH3_CageBox cage = null!;

        // Where the wheel stands, in quarter turns from its start; which bolts are open, and which button is in.
        Bolts Read(string move)
        {
            // Opened, the cage is shown and said to be open: the walk goes no further from there.
            if (_game.IsSet("cageOpen"))
            {
                return new Bolts(-1, "", 0, Opened: true);
            }

            _game.Settle(move);

            var quarters = cage.wheel!.signedTotalDeltaAngle / 90f;
            Assert.True(quarters == MathF.Round(quarters), $"After {move} the wheel stands between its stops, at {cage.wheel.signedTotalDeltaAngle}");
            return new Bolts((int)quarters, string.Concat(cage.blocks.Select(block => block.unblocked ? 'o' : '-')),
                cage.buttons.FindIndex(button => button.pressed) + 1, _game.IsSet("cageOpen"));
        }

        Bolts Begin()
        {
            _game.Dispose();
            _game = new Game("3");
            _game.Rest();
            cage = SceneManager.FindComponents<CH3_CageBox>().Single();
            _game.Player.GoTo("Cage");
            return Read("nothing");
        }

        string[] moves = ["CageButton1", "CageButton2", "CageButton3", "CageButton4", "CageButton5", "Wheel 90", "Wheel -90"];
        var walk = new DeadEndWalk<Bolts>(moves, bolts => bolts.Opened).Walking(Begin, move =>
        {
            if (move.StartsWith("Wheel", StringComparison.Ordinal))
            {
                // A shut bolt may stop the wheel: it is turned and let go of whether or not it moves.
                _game.Player.GrabAndTurn("CageWheel", float.Parse(move[6..], System.Globalization.CultureInfo.InvariantCulture));
                _game.Player.LetGo();
            }
            else
            {
                _game.Player.Click(move);
            }

            _game.RunSeconds(0.8);
            return Read(move);
        });
        walk.NoDeadEnd();

        // The wheel gets to every stop on its way round, short of the last, which opens the cage.
        Assert.Equal(Enumerable.Range(0, 5), walk.States.Where(bolts => !bolts.Opened).Select(bolts => bolts.Quarters).Distinct().Order());
    }

    [Fact]
    public void The_pairs_can_be_matched_from_every_state_their_cards_reach()
    {
        CH3_Pexeso pairs = null!;

        // How many pairs of the asked order are matched, and which cards lie face up.
        Cards Read(string move)
        {
            if (_game.IsSet("cardsMatched"))
            {
                _game.Player.Dismiss();
                return new Cards(-1, "", Matched: true);
            }

            _game.Settle(move);
            var up = pairs.allPairs.SelectMany(pair => (CH3_Pexeso.PexesoCard?[])[pair.firstCard, pair.secondCard])
                .Where(card => card!.cardRevealed).Select(card => card!.collider!.SceneObject.Name).Order(StringComparer.Ordinal);
            return new Cards(pairs.currentIndexInSequence, string.Join(' ', up), false);
        }

        Cards Begin()
        {
            _game.Dispose();
            _game = new Game("3");
            _game.Rest();
            _game.Player.GoTo("Hall");
            _game.Player.SwitchPower(on: true);
            _game.Player.GoThrough("Present/Rift");
            pairs = SceneManager.FindComponents<CH3_Pexeso>().Single();
            _game.Player.GoTo("Pairs past");
            return Read("nothing");
        }

        string[] cards = [.. Enumerable.Range(1, 6).Select(card => $"Card{card}")];
        var walk = new DeadEndWalk<Cards>(cards, state => state.Matched).Walking(Begin, card =>
        {
            // A card that lies face up takes no click, and stays as it is.
            if (!_game.Player.CanReach(card))
            {
                return Read(card);
            }

            _game.Player.Click(card);
            _game.RunSeconds(1.2);
            return Read(card);
        });
        walk.NoDeadEnd();

        // None, one and two pairs of the three matched in their order, and the bars all off.
        Assert.Equal([0, 1, 2], walk.States.Where(state => !state.Matched).Select(state => state.InOrder).Distinct().Order());
        Assert.Contains(walk.States, state => state.Matched);
    }

    private sealed record Cards(int InOrder, string FaceUp, bool Matched);

    private sealed record Bolts(int Quarters, string Unbolted, int Pressed, bool Opened);
}
