using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>
/// The yard's board of the stone and its three hills, walked by the player's hand, with the controls back after every run: a
/// program of chips laid in the three slots, and the lever pulled. A run that ends on the section's flag opens the next section;
/// any other brings the stone back, with its chips left in the slots. The moves are the programs that finish each section and
/// the wrong ones of every kind (the ditch, the pond, the cliff, a barred way, a key where nothing is barred, a step short, an
/// empty program), tried in every section; from every section that they reach, the stone can still be brought to the summit.
/// </summary>
public sealed class StoneBoardDeadEndTests : IDisposable
{
    private const int Slots = 3;

    private Game _game = new("2");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_stone_can_be_brought_home_from_every_section_that_its_programs_reach()
    {
        TrainMiniGame board = null!;

        Section Read(string program)
        {
            if (_game.IsSet("stoneHome"))
            {
                _game.Player.Dismiss();
                return new Section(-1, Home: true);
            }

            _game.Settle(program);
            return new Section((int)board.currentPhase, false);
        }

        Section Begin()
        {
            _game.Dispose();
            _game = new Game("2");
            _game.Rest();
            board = SceneManager.FindComponents<TrainMiniGame>().Single();
            _game.Player.GoTo("Stones");
            return Read("nothing");
        }

        string[] programs =
        [
            "UPChip RIGHTChip", "UNLOCKBARIERChip UPChip LEFTDIAGONALChip", "DOUBLEFORWARDChip",
            "UPChip LEFTChip", "UPChip RIGHTChip UPChip2", "RIGHTChip", "UPChip LEFTDIAGONALChip", "RIGHTDIAGONALChip", "UNLOCKBARIERChip",
            "UPChip", "",
        ];
        var walk = new DeadEndWalk<Section>(programs, section => section.Home).Walking(Begin, program =>
        {
            Lay(board, program.Length == 0 ? [] : program.Split(' '));
            _game.Player.Turn("StoneLever", -60f);
            _game.RunSeconds(0.5);
            _game.RunUntil(() => !board.RunIsGoing || _game.IsSet("stoneHome"), 30, "the stone's run ends");
            return Read(program);
        });
        walk.NoDeadEnd();

        // Each of the three sections, and the stone home.
        Assert.Equal([-1, 0, 1, 2], walk.States.Select(section => section.InPlay).Order());
    }

    // Takes the chips out of the slots into free places in the stock, and lays the program's chips in the slots in its order.
    private void Lay(TrainMiniGame board, string[] program)
    {
        var slots = board.socketChips.Where(socket => socket.initAO is null).ToList();
        Assert.Equal(Slots, slots.Count);
        foreach (var slot in slots.Where(slot => slot.chip is not null))
        {
            var free = board.socketChips.First(socket => socket.initAO is not null && socket.chip is null);
            _game.Player.Drag(slot.chip!.SceneObject.Name, free.position!.Position);
            _game.RunSeconds(0.5);
        }

        foreach (var (i, chip) in program.Index())
        {
            _game.Player.Drag(chip, slots[i].position!.Position);
            _game.RunSeconds(0.5);
        }

        Assert.Equal(program, slots.Where(slot => slot.chip is not null).Select(slot => slot.chip!.SceneObject.Name));
    }

    private sealed record Section(int InPlay, bool Home);
}
