using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.MiniGames;

namespace Qrv.Domrel.Tests.Observatory;

/// <summary>
/// The observatory's board of planet tiles, walked by the player's hand from where the chapter starts it, with the controls back
/// after every press: eight tiles, four of which are pressed in their order, while a wrong one lifts them all again. From every
/// state the presses reach, the four can still be pressed.
/// </summary>
public sealed class ObservatoryDeadEndTests : IDisposable
{
    private Game _game = new("6");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_planet_tiles_can_be_pressed_in_their_order_from_every_state_the_presses_reach()
    {
        TableCupoleSymbolsClickMiniGame board = null!;

        // Which tiles are down, read from how far each has sunk towards its socket.
        Tiles Read(string press)
        {
            if (_game.IsSet("planetsPressed"))
            {
                return new Tiles("", Pressed: true);
            }

            _game.Settle(press);

            var raised = board.offsetUp.Length();
            return new Tiles(string.Concat(board.boxes.Select(tile => tile.box!.Transform.LocalPosition.Length() < raised / 2f ? 'v' : '-')), false);
        }

        Tiles Begin()
        {
            _game.Dispose();
            _game = new Game("6");
            _game.Rest();
            board = SceneManager.FindComponents<TableCupoleSymbolsClickMiniGame>().Single();
            _game.Player.GoTo("Planets");
            return Read("nothing");
        }

        string[] presses = [.. Enumerable.Range(1, 8).Select(tile => $"Planet{tile}")];
        var walk = new DeadEndWalk<Tiles>(presses, tiles => tiles.Pressed).Walking(Begin, press =>
        {
            _game.Player.Click(press);
            _game.RunSeconds(0.6);
            return Read(press);
        });
        walk.NoDeadEnd();

        // None, one, two and three of the four down in their order, and the board done.
        Assert.Equal([0, 1, 2, 3], walk.States.Where(tiles => !tiles.Pressed).Select(tiles => tiles.Down.Count(tile => tile == 'v')).Order());
        Assert.Contains(walk.States, tiles => tiles.Pressed);
    }

    private sealed record Tiles(string Down, bool Pressed);
}
