using Qrv.Domrel.Core.UIV2;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>
/// The crane desk's three levers, pushed as each device pushes them: only part of the way, the knob springs back and the push is
/// refused, with a line the first time; right to the end, the lever acts and nothing is refused.
/// </summary>
public sealed class DeskLeverTests
{
    // The desk's top leans back by 60 degrees: the winch's knob slides down its slope to let the rope down. A full push is half the
    // slot, from the middle to an end.
    private static readonly Vector3 Down = new(0f, -0.5f * 0.09f, -0.866f * 0.09f);

    private static readonly Vector3 Across = Vector3.UnitX * 0.09f;

    public static TheoryData<Device, string, string, float> Levers => new()
    {
        { Device.Mouse, "Travel", "cranePosition", 1f },
        { Device.Mouse, "Trolley", "craneTopPosition", 2f },
        { Device.Mouse, "Winch", "ropeDown", 1f },
        { Device.Touch, "Travel", "cranePosition", 1f },
        { Device.Touch, "Trolley", "craneTopPosition", 2f },
        { Device.Touch, "Winch", "ropeDown", 1f },
        { Device.Gamepad, "Travel", "cranePosition", 1f },
        { Device.Gamepad, "Trolley", "craneTopPosition", 2f },
        { Device.Gamepad, "Winch", "ropeDown", 1f },
    };

    [Theory]
    [MemberData(nameof(Levers))]
    public void A_lever_pushed_part_way_springs_back_refused_and_one_pushed_to_the_end_acts(Device device, string lever, string moves, float to)
    {
        using var game = new Game("4", device);
        game.Rest();
        var player = game.Player;
        game.Values.Single(value => value.NodeName == "discsOpen").Value = 1f;
        player.GoTo("Discs");
        player.GoTo("Crane desk");
        game.Rest();
        var full = lever == "Winch" ? Down : Across;
        var knob = SceneManager.FindComponents<Transform>().Single(part => part.Name == lever && part.Parent?.Name == "Desk top");
        var middle = knob.Position;
        var before = game.ValueOf(moves);

        // Part of the way: it comes back, knocks, and the first time says how far it must go; the second time it only knocks.
        foreach (var first in (ReadOnlySpan<bool>)[true, false])
        {
            player.Push(lever, full * 0.5f);
            game.RunSeconds(3);
            Assert.Equal(first, player.IsBeingTold);
            if (first)
            {
                Assert.Contains("has to go right to the end of its slot", Player.Tip);
                player.Dismiss();
            }

            game.Rest();
            Assert.True(Vector3.Distance(middle, knob.Position) < 0.004f, $"the knob was left {Vector3.Distance(middle, knob.Position)} m off its middle");
            Assert.Equal(before, game.ValueOf(moves));
        }

        // To the end: it acts, and no refusal follows. Only the crane's first halt, short of the rail's end, is told of.
        player.Push(lever, full);
        game.RunSeconds(10);
        if (lever == "Travel")
        {
            Assert.Contains("halts at each stop", Player.Tip);
            player.Dismiss();
        }

        game.Rest();
        Assert.False(player.IsBeingTold, $"a line came after a full push: {Player.Tip}");
        Assert.Equal(to, game.ValueOf(moves));
        Assert.Equal(1f, game.ValueOf("leverShortSaid"));
    }
}
