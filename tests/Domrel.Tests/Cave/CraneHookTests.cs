using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>The cave itself: the crane's rope let down over the hatch, and its hook carried to the ring with the player's hand.</summary>
public sealed class CraneHookTests
{
    // The desk's top leans back by 60 degrees: the winch's knob slides down its slope to let the rope down.
    private static readonly Vector3 Down = new(0f, -0.5f * 0.09f, -0.866f * 0.09f);

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Gamepad)]
    public void The_hook_is_carried_where_the_hand_goes_and_catches_the_ring_only_when_it_is_brought_over_it(Device device)
    {
        using var game = new Game("4", device);
        game.RunSeconds(1);

        // As after the discs' puzzle, which opens the way to the crane's desk when the hall is next entered.
        game.Values.Single(value => value.NodeName == "discsOpen").Value = 1f;
        game.Player.GoTo("Discs");
        game.Player.GoTo("Crane desk");
        game.Player.Push("Winch", Down);
        game.RunSeconds(8);
        game.Rest();
        game.Player.GoTo("Hatch");
        var door = SceneManager.FindComponents<TrapDoorV2>().Single();
        var ring = door.AnchorForHook!.Position;
        var hook = SceneManager.FindComponents<CraneRope>().Single(rope => rope.SceneObject.ActiveInHierarchy).RopeHook!;

        // Taken hold of where it hangs, it stays where it is.
        game.Player.Hold("Hook", 0.5);
        game.Rest();
        Assert.False(door.TrapDoorHooked, "taking hold of the hook caught the ring");

        // Led away from the ring and round, it is where the hand has led it each time.
        var start = hook.Position;
        var away = start + (Vector3.Right * 0.25f) + (Vector3.UnitZ * 0.2f);
        game.Player.Grab("Hook");
        game.Player.MoveThrough(away);
        AssertNear(away, hook.Position);
        game.Player.MoveThrough(start - (Vector3.UnitZ * 0.1f));
        AssertNear(start - (Vector3.UnitZ * 0.1f), hook.Position);
        Assert.False(door.TrapDoorHooked);

        // Over the ring it catches, and the crane takes it from the hand.
        game.Player.MoveThrough(ring);
        game.Player.LetGo();
        game.RunSeconds(2);
        game.Rest();
        Assert.True(door.TrapDoorHooked, $"the hook is at {hook.Position}, the ring's catch at {ring}");
    }

    // It is carried level, so only the way across counts. The hand aims through the point at which it took hold, on the hook's
    // catch sphere, which does not lie on the level of carrying: a couple of centimetres are the parallax between the two.
    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(
        Vector2.Distance(new(expected.X, expected.Z), new(actual.X, actual.Z)) < 0.025f, $"The hook is at {actual}, but was led to {expected}.");
}
