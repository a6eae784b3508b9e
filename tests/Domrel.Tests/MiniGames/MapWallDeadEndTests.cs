using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>
/// The map room's wall of the puck's road, and the lock that the puck opens, each walked by the player's hand once the chapter has
/// brought the player to it, with the controls back after every move. From every state that their moves reach, each can still be
/// opened.
/// </summary>
public sealed class MapWallDeadEndTests : IDisposable
{
    private static readonly Vector3 Plunge = Vector3.Right * 0.05f;

    private Game _game = new("3");

    public void Dispose() => _game.Dispose();

    // Two path pieces of four faces each, and the launcher, which sends the puck along them: out through a hole where a piece
    // stands wrong, home with both right.
    [Fact]
    public void The_puck_can_be_sent_home_from_every_state_that_the_pieces_and_the_launcher_reach()
    {
        CH3_WallWithHoles wall = null!;

        Road Read(string move)
        {
            if (_game.IsSet("puckHome"))
            {
                return new Road("", Home: true);
            }

            _game.Settle(move);
            return new Road(string.Concat(wall.wallParts.Select(part => part.RotationAO!.getCurrentSnapInfoIfExist() is { } snap
                ? (char)('0' + ((((int)MathF.Round(snap.snapAngle / 90f)) % 4) + 4) % 4)
                : throw new InvalidOperationException($"After {move} a path piece rests between its faces."))), false);
        }

        Road Begin()
        {
            ShootTheMap();
            wall = SceneManager.FindComponents<CH3_WallWithHoles>().Single();
            _game.Player.GoTo("Map wall");
            return Read("nothing");
        }

        string[] moves = ["PathPiece1 90", "PathPiece1 -90", "PathPiece2 90", "PathPiece2 -90", "Launcher"];
        var walk = new DeadEndWalk<Road>(moves, road => road.Home).Walking(Begin, move =>
        {
            if (move == "Launcher")
            {
                // The puck runs its road, out through a hole or home, and a new one is set ready.
                _game.Player.Push("Launcher", Plunge);
                _game.RunSeconds(4);
            }
            else
            {
                _game.Player.Turn(move[..10], float.Parse(move[11..], System.Globalization.CultureInfo.InvariantCulture));
                _game.RunSeconds(0.4);
            }

            return Read(move);
        });
        walk.NoDeadEnd();
        Assert.Equal(17, walk.States.Count);
    }

    // The dial let go at the ring's value sets it; let go anywhere else, it drops those set, and goes back to zero either way.
    [Fact]
    public void The_lock_can_be_opened_from_every_state_that_its_dial_reaches()
    {
        CH3_SafetyLock safe = null!;

        Rings Read(string move)
        {
            if (_game.IsSet("lockOpen"))
            {
                return new Rings(-1, Open: true);
            }

            _game.Settle(move);
            return new Rings(safe.currentLevel, false);
        }

        Rings Begin()
        {
            ShootTheMap();
            _game.Player.GoTo("Map wall");
            _game.Player.Turn("PathPiece1", 90f);
            _game.Player.Turn("PathPiece2", -90f);
            _game.Rest();
            _game.Player.Push("Launcher", Plunge);
            _game.RunUntil(() => _game.IsSet("puckHome"), 10, "the puck home");
            _game.Rest();
            safe = SceneManager.FindComponents<CH3_SafetyLock>().Single();
            _game.Player.GoTo("Lock");
            return Read("nothing");
        }

        string[] turns = [.. Enumerable.Range(1, 11).SelectMany(notches => (string[])[$"{notches * 30}", $"{notches * -30}"])];
        var walk = new DeadEndWalk<Rings>(turns, rings => rings.Open).Walking(Begin, turn =>
        {
            _game.Player.Turn("LockDial", float.Parse(turn, System.Globalization.CultureInfo.InvariantCulture));
            _game.RunSeconds(1.5);
            return Read(turn);
        });
        walk.NoDeadEnd();
        Assert.Equal([-1, 0, 1, 2], walk.States.Select(rings => rings.Set).Order());
    }

    // Afresh: the cage, the gun's lever tried, the pairs in the past, the card stamped, and the gun fired at the map.
    private void ShootTheMap()
    {
        _game.Dispose();
        _game = new Game("3");
        _game.Rest();
        _game.Player.GoTo("Cage");
        foreach (var button in (string[])["CageButton4", "CageButton1", "CageButton5", "CageButton3"])
        {
            _game.Player.Click(button);
            _game.RunSeconds(0.8);
            _game.Player.Turn("CageWheel", 90f);
            _game.Rest();
        }

        _game.Player.Turn("CageWheel", 90f);
        _game.Player.Dismiss();

        // The gun's lever, tried before the bars are off its lock, tells what it is.
        _game.Player.GoTo("Stamping");
        _game.Player.Turn("GunLever", 60f);
        _game.Player.Dismiss();
        _game.Player.GoTo("Hall");
        _game.Player.SwitchPower(on: true);
        _game.Player.GoThrough("Present/Rift");
        _game.Player.GoTo("Pairs past");
        foreach (var card in (string[])["Card3", "Card4", "Card2", "Card6", "Card1", "Card5"])
        {
            _game.Player.Click(card);
            _game.RunSeconds(0.8);
        }

        _game.Player.Dismiss();
        _game.Player.GoTo("Hall past");
        _game.Player.SwitchPower(on: true);
        _game.Player.GoThrough("Past/Rift");
        _game.Player.GoTo("Stamping");
        foreach (var leg in (Vector3[])[new(0f, -0.09f, 0f), new(-0.2f, 0f, 0f), new(0.2f, 0.18f, 0f), new(0.2f, 0f, 0f)])
        {
            _game.Player.Slide("StampHead", leg);
            _game.Rest();
            _game.Player.Push("Stamp", Vector3.Down * 0.1f);
            _game.Rest();
        }

        _game.Player.Turn("GunLever", 60f);
        _game.RunSeconds(8);
        _game.Player.Dismiss();
        _game.RunUntil(() => _game.IsSet("mapShot"), 10, "the map shot");
        _game.Rest();
    }

    private sealed record Rings(int Set, bool Open);

    private sealed record Road(string Faces, bool Home);
}
