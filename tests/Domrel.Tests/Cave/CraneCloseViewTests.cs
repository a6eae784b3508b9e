using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Core.UIV2;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>
/// A sack set down on the hatch keeps the hook from its ring, and the hatch's close view says so and leads to the sack, where the
/// hook is taken.
/// The raised bridge says what it wants.
/// </summary>
public sealed class CraneCloseViewTests
{
    private static readonly Vector3 Slope = new(0f, -0.5f * 0.09f, -0.866f * 0.09f);

    private static readonly Vector3 Across = Vector3.UnitX * 0.09f;

    [Fact]
    public void A_sack_set_down_on_the_hatch_is_said_to_keep_the_hook_from_its_ring_and_leads_to_the_sack_where_the_hook_is_taken()
    {
        using var game = AtDesk();
        var player = game.Player;

        // The sack behind the hatch taken up and set down on the hatch: the hook lets it go there and hangs by it.
        Move(game, "Trolley", Across);
        Move(game, "Winch", Slope);
        Hook(game, "Sack2");
        Move(game, "Winch", -Slope);
        Move(game, "Trolley", -Across);
        Move(game, "Winch", Slope);
        Assert.Equal((1f, 0f, 1f), (game.ValueOf("sack2PositionIdx"), game.ValueOf("sackOnRope"), game.ValueOf("ropeDown")));

        player.GoBack();
        game.Rest();
        player.DoubleClick("Hall to Hatch");
        Assert.Contains("A sack lies on the hatch", player.AwaitTip(5, "the hatch says that a sack lies on it"));
        player.Dismiss();
        game.Rest();
        Assert.True(game.AreControlsFree);
        Assert.False(player.CanReach("Hook"), "the hook could be taken past the sack");

        // The sack is there to be double-clicked, and close up at it the hook goes to its neck.
        player.DoubleClick("Hatch to Sack2");
        game.Rest();
        Assert.Equal("Sack2", Here);
        if (player.IsBeingTold)
        {
            player.Dismiss();
            game.Rest();
        }

        Hook(game, "Sack2");
        Assert.Equal(1f, game.ValueOf("isSomethingHookedToRope"));
    }

    [Fact]
    public void A_click_on_the_raised_bridge_says_that_it_stands_raised_and_what_would_hold_it_down()
    {
        using var game = new Game("4");
        game.Rest();
        var ring = SceneManager.FindComponents<RefusalMark>().Single();
        var shown = ring.Shown;
        game.Player.ClickWhereDrawn("Bridge deck", Vector3.Zero);
        Assert.Contains("Something heavy on the bridge would hold it down", game.Player.AwaitTip(3, "the bridge says how it stands"));
        Assert.Equal(("Hall", shown), (Here, ring.Shown));
    }

    private static Game AtDesk()
    {
        var game = new Game("4");
        game.Rest();
        game.Values.Single(value => value.NodeName == "discsOpen").Value = 1f;
        game.Player.GoTo("Discs");
        game.Player.GoTo("Crane desk");
        game.Rest();
        return game;
    }

    private static void Move(Game game, string knob, Vector3 by)
    {
        game.Player.GoTo("Crane desk");
        game.Player.Push(knob, by);
        game.RunSeconds(8);
        game.Rest();
        while (game.Player.IsBeingTold)
        {
            game.Player.Dismiss();
            game.Rest();
        }
    }

    private static void Hook(Game game, string load)
    {
        game.Player.GoTo(load);
        game.Player.Drag("Hook", SceneManager.FindComponents<Transform>().Find(thing => thing.Name == $"{load} hook area")!.Position);
        game.RunSeconds(2);
        game.Rest();
    }

    private static string? Here => StageManager.Instance()?.GetCurrentStageControl()?.StageName;
}
