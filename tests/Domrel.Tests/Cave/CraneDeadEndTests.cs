using System.Reflection;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;
using Qrv.Domrel.Tests.MiniGames;
using static Qrv.Domrel.Core.MiniGames.CraneMechanismV2;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>
/// Every state of the crane that the player's hands can bring about, walked breadth first from the cave's start through the crane's
/// own code: the rail, the two winch levers, and the hook carried to a load or let go of by hand. From each one the bridge can
/// still be brought down, and after each move the controls come back.
/// </summary>
public sealed class CraneDeadEndTests : TableTest
{
    private static readonly string[] Keys = CraneRig.Keys;

    // Where the cave starts: the trolley in the middle, the sacks at their places; every other value nought.
    private static readonly Dictionary<string, float> Start = new() { ["craneTopPosition"] = 1f, ["sack1PositionIdx"] = 3f, ["sack2PositionIdx"] = 2f };

    private static readonly int Collapsed = Array.IndexOf(Keys, "bridgeCollapsed");

    // Longer than the longest of the cut-scenes.
    private const double CutsceneSeconds = 12;

    private static readonly FieldInfo Running = typeof(Component).GetField("_routines", BindingFlags.NonPublic | BindingFlags.Instance)!;

    private static readonly string[] Moves = ["Left", "Right", "Up", "Down", "Forward", "Backward", "Hook", "LetGo"];

    private readonly CraneRig _rig;
    private readonly PushingCraneV2 _rail;

    public CraneDeadEndTests()
    {
        _rig = new CraneRig(Heard);
        var bases = _rig.Crane.craneBasePositions;
        _rail = SceneObject.Create("Rail").Add(new PushingCraneV2
        {
            crane = _rig.Crane.craneBase,
            cranePos0 = bases[0],
            cranePos1 = bases[1],
            cranePos2 = bases[2],
            cranePos3 = bases[3],
            cranePositionIdx = _rig.Value("cranePosition"),
            bridgeDown = _rig.Value("bridgeDown"),
            craneSpeed = 1.4f,
            positionTreshold = 0.7f,
        });
    }

    [Fact]
    public void From_every_state_the_hands_can_reach_the_bridge_can_still_be_brought_down()
    {
        var start = new State([.. Keys.Select(key => Start.GetValueOrDefault(key))], Hooked: 0, HatchHooked: false);
        new DeadEndWalk<State>(Moves, state => state.IsSolved).Setting(start, (state, move) =>
        {
            Restore(state);
            if (!Make(move))
            {
                return null;
            }

            Assert.True(Settles(), $"{state} + {move}: the controls did not come back");
            return Read();
        }).NoDeadEnd();
    }

    // The walk makes some thousands of moves, most of them refused at once: each waits only until the crane, its motions and the
    // rail have nothing more to do.
    private bool Settles()
    {
        var motions = SceneManager.FindComponents<CustomCoroutinesManager>().Single();
        bool Busy(Component component) => Running.GetValue(component) is List<Routine> { Count: > 0 } routines && routines.Exists(routine => routine.IsRunning);
        try
        {
            Game.RunFrames();
            Game.RunUntil(() => !IsLocked && !Busy(_rig.Crane) && !Busy(motions) && !_rail.IsPushing, CutsceneSeconds);
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    // False for a move that the player cannot make here, or that the game refuses before the crane hears of it.
    private bool Make(string move)
    {
        var crane = _rig.Crane;
        switch (move)
        {
            case "Forward" or "Backward":
                // The desk's graph refuses the rail while the hatch hangs open.
                if (_rig.Value("trapdoorRaised").Value != 0f)
                {
                    return false;
                }

                var forward = move == "Forward";
                crane.MovingCraneTryToLiftAnything(forward);
                _rail.RefreshCranePositionVisual();
                if (forward)
                {
                    _rail.StartForward();
                    _rail.HaltForward();
                }
                else
                {
                    _rail.StartBackward();
                    _rail.HaltBackward();
                }

                return true;
            case "Hook" or "LetGo":
                return Carry(move == "Hook");
            default:
                _rig.Move(move);
                return true;
        }
    }

    // In the close-up of a load under the lowered rope, the hand carries the hook to it, or takes the hook off it.
    private bool Carry(bool hook)
    {
        var crane = _rig.Crane;
        if (crane.CurrentCraneRope?.HookBaseAO is not { } handle)
        {
            return false;
        }

        foreach (var index in (ReadOnlySpan<int>)[1, 2])
        {
            var sack = _rig.SackAt(index);
            handle.gameArea = null;
            crane.EnterSackStage(index);
            if (handle.gameArea == sack.GameAreaForHook && sack.SackHooked != hook)
            {
                crane.StartRoutine(hook ? crane.HookSackToRopeCoroutine() : crane.DisconnectSackCoroutine());
                Game.RunSeconds(2);
                crane.ExitSackStage(index);
                return true;
            }

            crane.ExitSackStage(index);
        }

        var door = crane.trapDoor!;
        handle.gameArea = null;
        crane.EnterTrapDoorStage();
        var made = handle.gameArea == door.GameAreaForHook && door.TrapDoorHooked != hook;
        if (made)
        {
            crane.StartRoutine(hook ? crane.HookTrapdoorToRopeCoroutine() : crane.DisconnectTrapdoorCoroutine());
            Game.RunSeconds(2);
        }

        crane.ExitTrapDoorStage();
        return made;
    }

    private void Restore(State state)
    {
        foreach (var load in (ReadOnlySpan<SackWithStonesV2>)[_rig.SackAt(1), _rig.SackAt(2)])
        {
            load.Disconnect();
        }

        // The bare hatch hangs on nothing once let go: it is put back, or it would fall for the whole walk.
        var hatch = _rig.Crane.trapDoor!;
        hatch.Disconnect();
        var handle = hatch.handleRigidbody!;
        (handle.IsKinematic, handle.Velocity, handle.AngularVelocity) = (true, Vector3.Zero, Vector3.Zero);
        (handle.Position, handle.Rotation) = (Vector3.Zero, Quaternion.Identity);
        for (var i = 0; i < Keys.Length; i++)
        {
            _rig.Value(Keys[i]).Value = state.Values[i];
        }

        // Loading takes a lowered rope for one wound up, as the game is saved only at rest; it is let down again here.
        var down = _rig.Value("ropeDown").Value;
        _rig.Crane.InitCraneMechanism();
        _rig.Value("ropeDown").Value = down;

        // Loading hangs an open hatch on the hook a physics step after it makes the rope.
        Game.RunSeconds(0.1);
        if (state.Hooked != 0)
        {
            _rig.SackAt(state.Hooked).ConnectToHookAsDroppedSack(_rig.Hook);
        }

        // With the hatch hanging open, loading has hooked it already.
        if (state.HatchHooked && !hatch.TrapDoorHooked)
        {
            hatch.ConnectToHook(_rig.Hook);
        }

        Heard.Clear();
    }

    private State Read()
    {
        var hooked = (ReadOnlySpan<int>)[1, 2];
        var which = 0;
        foreach (var index in hooked)
        {
            which = which == 0 && _rig.SackAt(index).SackHooked && _rig.Value("sackOnRope").Value != index ? index : which;
        }

        return new State([.. Keys.Select(key => _rig.Value(key).Value)], which, _rig.Crane.trapDoor!.TrapDoorHooked);
    }

    private sealed record State(float[] Values, int Hooked, bool HatchHooked)
    {
        public bool IsSolved => Values[Collapsed] != 0f;

        public bool Equals(State? other) => other is not null && Values.AsSpan().SequenceEqual(other.Values) && Hooked == other.Hooked
            && HatchHooked == other.HatchHooked;

        public override int GetHashCode() => HashCode.Combine(string.Join(',', Values), Hooked, HatchHooked);

        public override string ToString() =>
            $"{string.Join(' ', Keys.Select((key, i) => $"{key}={Values[i]}"))} hooked={Hooked} hatchHooked={HatchHooked}";
    }
}
