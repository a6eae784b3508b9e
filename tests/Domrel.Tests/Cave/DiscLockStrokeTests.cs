using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>
/// The lock's wheel is stroked over its teeth. A player's usual stroke, from a short flick to a hand's breadth, turns it one notch,
/// so that no stop where the slider might pass is skipped unseen. The slider pushed against a closed cut-out knocks, and the first
/// time it is said why.
/// </summary>
public sealed class DiscLockStrokeTests
{
    [Theory]
    [InlineData(0.12f)]
    [InlineData(0.2f)]
    [InlineData(0.28f)]
    public void A_stroke_up_to_a_hand_breadth_turns_the_wheel_one_notch(float screens)
    {
        using var game = AtTheLock();
        var wheel = SceneManager.FindComponents<CaveEntraceMinigame>().Single().cogWheelAO!;
        game.Player.Swipe("CogWheel", new Vector2(0f, screens * Screen.Height), seconds: 0.6);
        game.Rest();
        Assert.Equal(45f, MathF.Abs(wheel.SignedTotalDeltaAngle), 0.5f);
    }

    [Fact]
    public void A_slide_against_a_closed_cut_out_knocks_and_the_first_time_says_why()
    {
        using var game = AtTheLock();
        var ring = SceneManager.FindComponents<RefusalMark>().Single();
        var slide = Vector3.UnitX * 0.16f;
        game.Player.Push("Selector", slide);
        game.RunUntil(() => game.Player.IsBeingTold, 3, "the slider says why it does not pass");
        Assert.Contains("only where two black cut-outs meet", Told);
        game.Player.Dismiss();
        game.Rest();

        var shown = ring.Shown;
        game.Player.Push("Selector", slide);
        game.Rest();
        Assert.Equal((shown + 1, false, 2f), (ring.Shown, game.Player.IsBeingTold, game.ValueOf("discMovesRefused")));
    }

    // The chapter from its start, with the wheel fitted, at the lock.
    private static Game AtTheLock()
    {
        var game = new Game("4");
        game.Rest();
        game.Values.Single(value => value.NodeName == "wheelPlaced").Value = 1f;
        SceneManager.FindComponents<CaveEntraceMinigame>().Single().cogWheelAO!.SceneObject.SetActive(true);
        game.Player.GoTo("Discs");
        game.Rest();
        return game;
    }

    private static string Told => SceneManager.FindComponents<UIPanel_QrtController>().Single().qrtText?.Text?.Text ?? "";
}
