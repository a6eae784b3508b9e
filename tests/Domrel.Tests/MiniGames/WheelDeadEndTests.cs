using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>
/// The yard's wheel of fortune, walked by the player's hand, with the controls back after every spin: the four cups filled with
/// chips, the lever thrown, and every chip home again. Each cup that holds its ring's colour turns one of the four lock flaps, and
/// the flaps stay turned. The moves are the six fillings that between them put each chip once in each cup, and the one filling
/// that the rings ask for; from every count of flaps that these reach, the wheel can still be won.
/// </summary>
public sealed class WheelDeadEndTests : IDisposable
{
    private Game _game = new("2");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_wheel_can_be_won_from_every_count_of_turned_flaps_that_its_spins_reach()
    {
        RulleteMiniGame wheel = null!;

        Flaps Read(string move)
        {
            if (_game.IsSet("wheelWon"))
            {
                return new Flaps(-1, Won: true);
            }

            _game.Settle(move);
            Assert.All(wheel.socketChips.Take(RulleteMiniGame.Locks), cup => Assert.Null(cup.chip));
            return new Flaps(wheel.CounterFinish, false);
        }

        Flaps Begin()
        {
            _game.Dispose();
            _game = new Game("2");
            _game.Rest();
            wheel = SceneManager.FindComponents<RulleteMiniGame>().Single();
            _game.Player.GoTo("Wheel");
            return Read("nothing");
        }

        // The cups from the right-hand one round to the bottom one.
        string[] stock = ["Red", "White", "Blue", "Black", "Yellow", "Green"];
        string[] fillings = [.. Enumerable.Range(0, stock.Length).Select(j => string.Join(' ', Enumerable.Range(0, 4).Select(k => stock[(j + k) % 6])))
            .Append("White Red Black Green")];
        var walk = new DeadEndWalk<Flaps>(fillings, flaps => flaps.Won).Walking(Begin, filling =>
        {
            foreach (var (cup, color) in filling.Split(' ').Index())
            {
                _game.Player.Drag($"{color}Chip", wheel.socketChips[cup].position!.Position);
                _game.RunSeconds(0.3);
            }

            _game.Player.Turn("WheelLever", -80f);
            _game.RunUntil(() => !wheel.RouletteIsSpinning || _game.IsSet("wheelWon"), 20, "the wheel stops");
            _game.RunSeconds(4);
            if (_game.Player.IsBeingTold && !_game.IsSet("wheelWon"))
            {
                _game.Player.Dismiss();
            }

            return Read(filling);
        });
        walk.NoDeadEnd();

        // Every count of flaps short of the four, and the wheel won.
        Assert.Equal([-1, 0, 1, 2, 3], walk.States.Select(flaps => flaps.Turned).Order());
    }

    private sealed record Flaps(int Turned, bool Won);
}
