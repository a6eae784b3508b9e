using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Tests.MiniGames;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>
/// Every state of the cave's lock of discs that the player's hand can bring about, walked in the chapter itself with the wheel in
/// its seat: the wheel turned a notch either way, the selector pushed a disc either way. The walk always takes the nearest state with
/// a move still untried, and gets there by moves it has already made. From each state the lock can still be opened, and after each
/// move the controls come back, the wheel and every disc rest on a notch and both handles can be taken hold of again.
/// </summary>
public sealed class DiscLockDeadEndTests : IDisposable
{
    private const float Notch = 45f;

    // Besides the four plain moves: a click on either handle, the other handle taken while the first is still settling into its
    // notch, and the lock left and come back to.
    private static readonly string[] Moves =
        ["Wheel on", "Wheel back", "Selector right", "Selector left", "Click wheel", "Click selector", "Wheel on, selector right at once",
            "Selector left, wheel back at once", "Leave and return"];

    private Game _game = null!;
    private CaveEntraceMinigame _lock = null!;
    private Quaternion[] _rest = [];
    private State _here = null!;

    public void Dispose() => _game?.Dispose();

    [Fact]
    public void From_every_state_the_hand_can_reach_the_discs_can_still_be_set() =>
        new DeadEndWalk<State>(Moves, state => state.Solved).Walking(Begin, Make).NoDeadEnd();

    // The chapter from its start, with the wheel put in its seat, at the lock.
    private State Begin()
    {
        _game?.Dispose();
        _game = new Game("4");
        _game.Rest();
        _lock = SceneManager.FindComponents<CaveEntraceMinigame>().Single();
        _game.Values.Single(value => value.NodeName == "wheelPlaced").Value = 1f;
        _lock.cogWheelAO!.SceneObject.SetActive(true);
        _rest = [.. _lock.discs.Select(disc => disc.transform!.Rotation)];
        _game.Player.GoTo("Discs");
        _game.Rest();
        return _here = Read("the start");
    }

    private State Make(string move)
    {
        var before = _here;
        var player = _game.Player;
        var ring = SceneManager.FindComponents<RefusalMark>().Single();
        var shown = ring.Shown;
        var pitch = _lock.discs[1].selectorLocation!.Position - _lock.discs[0].selectorLocation!.Position;
        void Turn(float notches)
        {
            player.GrabAndTurn("CogWheel", notches * Notch);
            player.LetGo();
        }

        switch (move)
        {
            case "Wheel on" or "Wheel back":
                Turn(move == "Wheel on" ? 1f : -1f);
                break;
            case "Selector right" or "Selector left":
                player.Push("Selector", move == "Selector right" ? pitch : -pitch);
                break;
            case "Click wheel" or "Click selector":
                player.Click(move == "Click wheel" ? "CogWheel" : "Selector");
                break;
            case "Wheel on, selector right at once":
                Turn(1f);
                Hastily(() => player.Push("Selector", pitch));
                break;
            case "Selector left, wheel back at once":
                player.Push("Selector", -pitch);
                Hastily(() => Turn(-1f));
                break;
            default:
                player.GoBack();
                _game.Rest();
                player.GoTo("Discs");
                break;
        }

        _here = Read($"{before} + {move}");

        // A plain move that changed nothing was refused, and is seen to be; one that changed something is not.
        if (Array.IndexOf(Moves, move) < 6)
        {
            Assert.True(
                (ring.Shown > shown) == (_here == before),
                $"{before} + {move}: {(_here == before ? "refused with nothing shown" : "made, and shown as refused")}");
        }

        return _here;
    }

    // While one handle settles the other is out of reach, and the hand takes hold of nothing.
    private static void Hastily(Action grab)
    {
        try
        {
            grab();
        }
        catch (OutOfReachException)
        {
        }
    }

    // Waits for rest, checks that the lock is whole again, and reads where it stands.
    private State Read(string after)
    {
        var (wheel, selector) = (_lock.cogWheelAO!, _lock.selectorAO!);
        try
        {
            // The first slide against a closed cut-out says why, and the line is clicked away as a player does.
            bool Settled() => _game.AreControlsFree && !wheel.Enabled && !selector.Enabled;
            _game.RunUntil(() => _game.Player.IsBeingTold || Settled(), 10);
            _game.RunSeconds(0.6);
            if (_game.Player.IsBeingTold)
            {
                _game.Player.Dismiss();
                _game.RunUntil(Settled, 10);
            }

            _game.Rest(10);
        }
        catch (TimeoutException)
        {
            Assert.Fail($"{after}: the controls did not come back");
        }

        var solved = _game.IsSet("discsOpen");
        if (!solved)
        {
            Assert.True(wheel.RigidBodyColliders.TrueForAll(part => part.Enabled), $"{after}: the wheel can no longer be taken hold of");
            Assert.True(selector.RigidBodyColliders.TrueForAll(part => part.Enabled), $"{after}: the selector can no longer be taken hold of");
            Assert.True(wheel.getCurrentSnapInfoIfExist() is not null, $"{after}: the wheel rests between notches");
        }

        var axis = Vector3.Normalize(_lock.discs[^1].selectorLocation!.Position - _lock.discs[0].selectorLocation!.Position);
        var turns = new int[_lock.discs.Length];
        foreach (var (k, disc) in _lock.discs.Index())
        {
            var angle = Vector3.SignedAngle(_rest[k] * Vector3.UnitY, disc.transform!.Rotation * Vector3.UnitY, axis);
            var notches = MathF.Round(angle / Notch);
            Assert.True(MathF.Abs(angle - (notches * Notch)) < 1f, $"{after}: disc {k + 1} rests at {angle} degrees, between notches");
            turns[k] = (((int)notches % 8) + 8) % 8;
        }

        return new State((int)MathF.Round(wheel.signedTotalDeltaAngle / Notch), turns[0], turns[1], turns[2], _lock.SelectorPosition, solved);
    }

    // The wheel in notches from where it was put in; each disc in notches from how it was left, round; the disc the selector is on.
    private sealed record State(int Wheel, int First, int Second, int Third, int Selector, bool Solved)
    {
        public override string ToString() => $"wheel {Wheel}, discs {First} {Second} {Third}, selector on {Selector + 1}{(Solved ? ", open" : "")}";
    }
}
