using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>
/// The clock chamber's boards of rings and its calendar, walked by the player's hand from where the chapter starts them: each ring
/// turned a step either way, or the calendar's carriage moved a place and its head let down. From every state the board can still
/// be finished, and the controls come back after each move.
/// </summary>
public sealed class ClockDeadEndTests : IDisposable
{
    private Game _game = new("7");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Weights", "WeightRing", 45f, "stonesHome", "sunWhole")]
    [InlineData("Padlock", "LockWheel", 60f, "lockOpen", "")]
    public void A_board_of_rings_can_be_finished_from_every_setting_that_its_rings_reach(string board, string ring, float step, string solved, string after)
    {
        List<SnapNormalRotationActionObject> rings = [];
        var rest = new List<Quaternion>();
        MechanismCircle? stones = null;
        Rings Read(string move)
        {
            _game.Settle(move);
            var turns = rings.Select((each, i) => ((int)MathF.Round(Vector3.SignedAngle(
                rest[i] * Vector3.UnitY, each.Transform.LocalRotation * Vector3.UnitY, Vector3.UnitZ) / step) + 360) % (int)(360f / step)).ToArray();
            var rolled = stones?.stones.Select(stone => stone.isFinish ? '1' : '0') ?? [];
            return new Rings($"{string.Join(' ', turns)} {string.Concat(rolled)}", _game.IsSet(solved));
        }

        Rings Begin()
        {
            _game.Dispose();
            _game = new Game("7");
            _game.Rest();
            if (after != "")
            {
                _game.Values.Single(value => value.NodeName == after).Value = 1f;
            }

            rings = [.. Enumerable.Range(1, 3).Select(i => SceneManager.FindComponents<SnapNormalRotationActionObject>().Single(each => each.SceneObject.Name == $"{ring}{i}"))];
            rest = [.. rings.Select(each => each.Transform.LocalRotation)];
            stones = SceneManager.FindComponents<MechanismCircle>().SingleOrDefault(game => board == "Weights");
            _game.Player.GoTo(board);
            return Read("the start");
        }

        string[] moves = [.. Enumerable.Range(1, 3).SelectMany(i => (string[])[$"{ring}{i} on", $"{ring}{i} back"])];
        new DeadEndWalk<Rings>(moves, state => state.Solved).Walking(Begin, move =>
        {
            _game.Player.GrabAndTurn(move.Split(' ')[0], move.EndsWith("on", StringComparison.Ordinal) ? step : -step);
            _game.Player.LetGo();
            return Read(move);
        }).NoDeadEnd();
    }

    [Fact]
    public void The_calendar_can_be_sorted_from_every_layout_that_its_carriage_and_head_reach()
    {
        // Each exchange takes the head seconds, and a walk by hand some hundreds of them: the walk sets the discs and the carriage
        // and makes the exchange through the calendar's own step, as its clip does. The play-through makes real ones.
        _game.Player.GoTo("Calendar");
        _game.Rest();
        var calendar = SceneManager.FindComponents<DiscSwitchersMiniGame>().Single();
        var lever = calendar.mainLeverRotate!;
        var slots = calendar.symbolMainLever.Concat(calendar.symbolsDesk).ToList();
        var kinds = new Dictionary<char, DiscSwitchersMiniGame.SymbolType>
        {
            ['D'] = DiscSwitchersMiniGame.SymbolType.Orange,
            ['N'] = DiscSwitchersMiniGame.SymbolType.Green,
            ['.'] = DiscSwitchersMiniGame.SymbolType.None,
        };
        string Discs() => string.Concat(slots.Select(slot => kinds.Single(kind => kind.Value == slot.symbolType).Key));
        void Put(Calendar state)
        {
            lever.signedTotalDeltaAngle = state.Place * DiscSwitchersMiniGame.StepAngle;
            foreach (var (slot, kind) in slots.Zip(state.Discs))
            {
                slot.symbolType = kinds[kind];
            }
        }

        bool Sorted(Calendar state)
        {
            Put(state);
            return calendar.IsMiniGameFinished();
        }

        const int Last = 5;
        var start = new Calendar((int)MathF.Round(lever.signedTotalDeltaAngle / DiscSwitchersMiniGame.StepAngle), Discs());
        new DeadEndWalk<Calendar>(["Traverse on", "Traverse back", "Exchange"], Sorted).Setting(start, (state, move) =>
        {
            switch (move)
            {
                case "Traverse on":
                    return state.Place < Last ? state with { Place = state.Place + 1 } : null;
                case "Traverse back":
                    return state.Place > 0 ? state with { Place = state.Place - 1 } : null;
                default:
                    Put(state);
                    calendar.swapSymbolCall();
                    return state with { Discs = Discs() };
            }
        }).NoDeadEnd();
    }

    /// <summary>The carriage's place, and the discs in its head and then on the desk.</summary>
    private sealed record Calendar(int Place, string Discs);

    /// <summary>Each ring's turn in steps from where it started, which weights have rolled home, and whether the board is done.</summary>
    private sealed record Rings(string Turns, bool Solved);
}
