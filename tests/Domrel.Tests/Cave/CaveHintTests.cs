using Qrv.Domrel.Core.Managers;
using Qrv.Domrel.Core.UIV2;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>Once the cave's hint is on offer, the button stays while the player goes through the rift to the past and back.</summary>
public sealed class CaveHintTests
{
    [Fact]
    public void The_hint_on_offer_stays_in_the_past()
    {
        using var game = new Game("4");
        game.Rest();
        var hints = SceneManager.FindComponents<HintManager>().Single();
        game.RunSeconds(hints.hintTimeForNextHint + 1);
        Assert.True(Offered, "the hint is on offer in the present");
        game.Player.SwitchPower(on: true);
        game.Player.GoThrough("Present/Rift");
        game.Rest();
        Assert.True(Offered, "the hint is on offer in the past");
    }

    private static bool Offered => SceneManager.FindComponents<UIPanel>().Exists(found => found.Name == "Hint offer" && found.IsOpen);
}
