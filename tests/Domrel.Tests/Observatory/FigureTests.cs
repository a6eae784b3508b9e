using Qrv.Domrel.Core.UIV2;

namespace Qrv.Domrel.Tests.Observatory;

/// <summary>The observatory's figure, uncovered but with no card in its slot: a press on its knobs says what it waits for.</summary>
public sealed class FigureTests
{
    [Theory]
    [InlineData("HandsKnob")]
    [InlineData("WingsKnob")]
    public void A_press_on_a_knob_before_the_card_says_that_the_figure_waits_for_one(string knob)
    {
        using var game = new Game("6");
        game.Rest();
        game.Values.Single(value => value.NodeName == "canvasOff").Value = 1f;
        game.Player.GoTo("Figure");
        // Where the knob is seen: it is out of reach itself.
        var at = SceneManager.FindComponents<Transform>().Single(part => part.Name == knob).Position;
        var camera = Engine.Rendering.Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        game.Player.ClickAt(camera.WorldToScreenPoint(at).XY);
        game.RunUntil(() => game.Player.IsBeingTold, 3, "a line is said");
        var said = SceneManager.FindComponents<UIPanel>().Find(panel => panel.Name == "Tip" && panel.IsOpen)?.GetComponentInChildren<Engine.UI.Label>()?.Text;
        Assert.Contains("waits for a card", said ?? "", StringComparison.Ordinal);
        game.Player.Dismiss();
    }
}
