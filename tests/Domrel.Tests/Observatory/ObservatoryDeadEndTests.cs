using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.MiniGames;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Observatory;

/// <summary>
/// The observatory's board of planet tiles, walked by the player's hand from where the chapter starts it, with the controls back
/// after every press: eight tiles, four of which are pressed in their order, while a wrong one lifts them all again. From every
/// state the presses reach, the four can still be pressed. Then the square of six dials that the tiles raise, and the lantern in
/// the past, whose lights go out in their time.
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

    // Six dials of four faces are 4,096 settings, too many to turn by hand: each dial is turned by hand a quarter either way round
    // all its faces, with the controls back after each turn and the other five seen not to move; the settings are then walked
    // by the turns so seen, and the game is shown to take the solved one for solved.
    [Fact]
    public void The_square_of_dials_can_be_filled_from_every_setting_their_turns_reach()
    {
        _game.Rest();
        _game.Player.GoTo("Planets");
        foreach (var planet in (int[])[7, 2, 4, 5])
        {
            _game.Player.Click($"Planet{planet}");
        }

        _game.RunUntil(() => _game.IsSet("planetsPressed"), 5, "the planets pressed");
        _game.Player.GoTo("Square");
        _game.RunSeconds(2);
        var square = SceneManager.FindComponents<TableCupoleSymbolsClickMiniGameSudoku>().Single();
        var dials = square.boxes.Where(box => !box.staticBox).Select(box => box.rotationBox!).ToList();
        Assert.Equal(6, dials.Count);

        string Faces(string turn)
        {
            _game.Settle(turn);
            return string.Concat(dials.Select(dial => dial.getCurrentSnapInfoIfExist() is { } snap
                ? (char)('0' + (((int)MathF.Round(snap.snapAngle / 90f) % 4) + 4) % 4)
                : throw new InvalidOperationException($"After {turn} \"{dial.SceneObject.Name}\" rests between its faces.")));
        }

        // Where a quarter turn either way takes each dial from each face, as the hand finds it.
        var start = Faces("nothing");
        var turned = new Dictionary<(int Dial, char Face, int Way), char>();
        foreach (var (k, dial) in dials.Index())
        {
            foreach (var way in (int[])[1, -1])
            {
                for (var quarter = 0; quarter < 4; quarter++)
                {
                    var before = Faces("nothing");
                    var turn = $"{dial.SceneObject.Name} {90 * way}";
                    _game.Player.Turn(dial.SceneObject.Name, 90f * way);
                    _game.RunSeconds(0.4);
                    var after = Faces(turn);
                    Assert.True(before.Remove(k, 1) == after.Remove(k, 1), $"{turn} moved another dial: {before} to {after}");
                    turned[(k, before[k], way)] = after[k];
                }
            }
        }

        Assert.Equal(start, Faces("nothing"));
        var solved = string.Concat(square.boxes.Where(box => !box.staticBox)
            .Select(box => (char)('0' + (((int)MathF.Round(box.finishRotation[0] / 90f) % 4) + 4) % 4)));
        string[] turns = [.. Enumerable.Range(0, dials.Count).SelectMany(k => (string[])[$"{k} 1", $"{k} -1"])];
        var walk = new DeadEndWalk<string>(turns, faces => faces == solved).Setting(start, (faces, turn) =>
        {
            var (k, way) = (turn[0] - '0', int.Parse(turn[2..], System.Globalization.CultureInfo.InvariantCulture));
            return turned.TryGetValue((k, faces[k], way), out var face) ? faces.Remove(k, 1).Insert(k, face.ToString()) : null;
        });
        walk.NoDeadEnd();
        Assert.Equal(4096, walk.States.Count);

        // The hand turns the dials to the solved setting, and the game takes it for filled.
        foreach (var (k, dial) in dials.Index())
        {
            while (Faces("a turn")[k] != solved[k])
            {
                Assert.False(_game.IsSet("squareFilled"), "filled before every dial was turned");
                _game.Player.Turn(dial.SceneObject.Name, 90f);
                _game.RunSeconds(0.4);
            }
        }

        _game.RunUntil(() => _game.IsSet("squareFilled"), 5, "the square filled");
    }

    // The lantern's lights go out on their own, so its state holds time. Walked here: where the barrel points, the glass before the
    // flame, what each height shows (dark, its stone alone, or the picture of a glass), the sets shown, and how many moves have been
    // made since the lights that the barrel left all went out. Waiting until they have is a move, the game's time run on until it
    // happens; the other moves are made quickly, so that within that many none goes out (checked after each), and a move after
    // that many waits first. So every state that a few quick moves reach from any still lantern is walked.
    [Fact]
    public void The_lantern_can_show_both_sets_from_every_state_its_moves_and_its_fading_lights_reach()
    {
        const int Quick = 5;
        LanternBeamMiniGame lantern = null!;
        var sinceStill = 0;
        LanternBeamMiniGame.Position[] heights = [LanternBeamMiniGame.Position.Top, LanternBeamMiniGame.Position.Middle, LanternBeamMiniGame.Position.Bot];

        char Shows(LanternBeamMiniGame.Position height) =>
            lantern.pictures.FirstOrDefault(each => each.pos == height && each.pict!.ActiveSelf) is { } shown ? (char)('0' + (int)shown.beamColor)
            : Stone(height).GetFloat("_EmissionStrength") > 0f ? '*' : '-';
        Material Stone(LanternBeamMiniGame.Position height) => (height switch
        {
            LanternBeamMiniGame.Position.Top => lantern.lightSourceTop,
            LanternBeamMiniGame.Position.Bot => lantern.lightSourceBot,
            _ => lantern.lightSourceMid,
        })!;
        List<LanternBeamMiniGame.Position> Lit() => [.. heights.Where(height => Shows(height) != '-')];

        Lamp Read(string move)
        {
            if (_game.IsSet("plateExposed"))
            {
                // The shutter's line is read, and the view goes back to the hall.
                _game.Player.Dismiss();
                _game.Settle(move);
                return new Lamp("shown", Solved: true);
            }

            _game.Settle(move);
            var glass = ((int)MathF.Round(lantern.colorSwitcher!.signedTotalDeltaAngle / 120f) % 3 + 3) % 3;
            return new Lamp(
                $"at {lantern.currentCylinderPosition} glass {glass} shows {string.Concat(heights.Select(Shows))} sets {string.Concat(lantern.finalPictures.Select(set => set.isFinish ? 'x' : '-'))} {sinceStill} moves on",
                Solved: false);
        }

        Lamp Begin()
        {
            _game.Dispose();
            _game = new Game("6");
            _game.Rest();
            _game.Player.SwitchPower(on: true);
            _game.Player.GoThrough("Present/Rift");
            _game.Player.GoTo("Lantern past");
            _game.Rest();
            lantern = SceneManager.FindComponents<LanternBeamMiniGame>().Single();
            sinceStill = 0;
            return Read("the start");
        }

        // Until only the height at which the barrel stands still glows.
        void Wait() => _game.RunUntil(() => Lit().All(height => height == lantern.currentCylinderPosition), 30, "the lights left behind going out");

        Lamp Make(string move)
        {
            if (move == "wait" || sinceStill == Quick)
            {
                Wait();
                sinceStill = 0;
                if (move == "wait")
                {
                    return Read(move);
                }
            }

            var lit = Lit();
            sinceStill++;

            // The barrel is dragged a height up or down; at its end the drag is refused and it stays.
            if (move.StartsWith("barrel", StringComparison.Ordinal))
            {
                _game.Player.Swipe("LanternBarrel", new Vector2(0f, move == "barrel up" ? 65f : -65f));
            }
            else
            {
                _game.Player.Turn("Glasses", move == "glass on" ? 120f : -120f);
            }

            _game.RunUntil(() => _game.AreControlsFree || _game.IsSet("plateExposed"), 20, $"the controls back after {move}");
            var outMeanwhile = lit.Where(height => Shows(height) == '-').ToList();
            Assert.True(outMeanwhile.Count == 0, $"{string.Join(", ", outMeanwhile)} went out while {move} was made: the walk's moves are too slow");
            return Read(move);
        }

        string[] moves = ["barrel up", "barrel down", "glass on", "glass back", "wait"];
        var walk = new DeadEndWalk<Lamp>(moves, lamp => lamp.Solved).Walking(Begin, Make);
        walk.NoDeadEnd();

        // Each set shown before the other, and both.
        Assert.Contains(walk.States, lamp => lamp.Shown.Contains("sets x-", StringComparison.Ordinal));
        Assert.Contains(walk.States, lamp => lamp.Shown.Contains("sets -x", StringComparison.Ordinal));
        Assert.Contains(walk.States, lamp => lamp.Solved);
    }

    private sealed record Lamp(string Shown, bool Solved);

    private sealed record Tiles(string Down, bool Pressed);
}
