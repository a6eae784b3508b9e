using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Tests.ActionObjects;

/// <summary>
/// The engine bay's traversing wheel turns the view along the bench as it turns, so the wheel moves on the screen under the hand;
/// a gamepad's cursor stays where it is on the screen while the view moves.
/// </summary>
public sealed class ViewTurningWheelTests
{
    [Theory]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    public void A_wheel_that_turns_the_view_under_the_hand_goes_the_way_the_hand_went(Device device)
    {
        using var game = new Game("Workshop", device);
        game.Rest();
        game.Player.GoTo("Engine");
        game.Rest();
        var wheel = SceneManager.FindComponents<SnapNormalRotationActionObject>().Single(dial => dial.SceneObject.Name == "Traverse");

        // The bay's works first, as a player tries them: the gamepad's cursor is left where that leaves it, from which the first
        // way of counting the wheel's turn event by event turned it, and the view, the wrong way.
        (string Name, float Degrees)[] works =
            [("Engine crank", 400f), ("Engine crank", 360f), ("Clutch", -40f), ("Engine crank", 90f), ("Clutch", 40f),
                ("Engine crank", 90f), ("Reverser", -40f), ("Engine crank", 90f), ("Reverser", 40f)];
        foreach (var (name, degrees) in works)
        {
            game.Player.Turn(name, degrees);
        }

        game.Player.Click("Cool");
        game.Player.Turn("Engine crank", 45f);
        var view = View();

        // The stick steers the cursor less finely than a hand, so only the way and the most of the turn are asked for.
        game.Player.Turn("Traverse", 70f);
        Assert.True(View() - view > 0.1f, $"the view went from {view} to {View()}");
        Assert.InRange(wheel.signedTotalDeltaAngle, 60f, 90f);

        view = View();
        game.Player.Turn("Traverse", -70f);
        Assert.True(view - View() > 0.1f, $"the view went from {view} back to {View()}");
        game.TakeErrors();

        static float View() => StageManager.Instance()?.GetInternalModuleValues().X ?? float.NaN;
    }
}
