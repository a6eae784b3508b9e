using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Core.UIV2;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>
/// Touches at the map room's pairs that change nothing. A card that lies face up, whether it waits for a second card or is matched,
/// knocks and shows the ring where it was clicked; the first such click also says why, and the next ones do not again.
/// </summary>
public sealed class MapRoomTouchTests
{
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    public void A_click_on_a_card_that_lies_face_up_is_seen_to_be_refused(Device device)
    {
        using var game = new Game("3", device);
        game.Rest();
        game.Player.GoTo("Hall");
        game.Player.SwitchPower(on: true);
        game.Player.GoThrough("Present/Rift");
        game.Player.GoTo("Pairs past");
        game.Rest();
        var ring = SceneManager.FindComponents<RefusalMark>().Single();

        // Card 1 is turned, and waits for a second.
        game.Player.Click("Card1");
        game.RunSeconds(1.2);
        game.Rest();
        Assert.False(game.Player.CanReach("Card1"), "the face-up card still takes a click of its own");

        var shown = ring.Shown;
        game.Player.ClickWhereDrawn("Card1", Vector3.Zero);
        Assert.Contains("face up already", game.Player.AwaitTip(3, "the face-up card says why it does not turn"));
        Assert.Equal(shown + 1, ring.Shown);
        game.Player.Dismiss();
        game.Rest();

        // Again: the ring, and no line.
        shown = ring.Shown;
        game.Player.ClickWhereDrawn("Card1", Vector3.Zero);
        game.RunSeconds(1);
        Assert.Equal((shown + 1, false), (ring.Shown, game.Player.IsBeingTold));

        // Nothing of the game moved: the card is still up, and a face-down card still turns.
        game.Rest();
        var pairs = SceneManager.FindComponents<CH3_Pexeso>().Single();
        Assert.Single(pairs.lastRevealedCards);
        Assert.True(game.Player.CanReach("Card2"), "a face-down card no longer takes its click");
        Assert.Equal("Pairs past", Here);
        Assert.True(game.AreControlsFree, "the controls came back");
    }

    private static string? Here => StageManager.Instance()?.GetCurrentStageControl()?.StageName;
}
