using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.UI;

namespace Qrv.Domrel.Tests.Observatory;

/// <summary>
/// In the observatory's past, everything that looks as if it could be touched answers a click on it, so that it is seen with the
/// sound off. What is worked in the present says why it is not here; the furniture shows the ring where it was clicked.
/// </summary>
public sealed class PastTouchTests
{
    public static TheoryData<string, bool, float, float, float> Things => new()
    {
        { "Sleeping dragon", true, 0f, 1.2f, 0f },
        { "Hung picture", true, 0f, 0f, 0f },
        { "Telescope", true, 0f, 1.2f, 0f },
        { "Globe", true, 0f, 0.9f, 0f },
        { "Brazier", true, 0f, 0.6f, 0f },
        { "Desk", false, -0.3f, 0.6f, 0f },
        { "Shelves", false, 0f, 1.2f, 0f },
        { "Stool", false, 0f, 0.45f, 0f },
        { "Entrance", false, 0f, 1.2f, 0f },
    };

    [Theory]
    [MemberData(nameof(Things))]
    public void A_click_on_it_is_answered(string thing, bool says, float x, float y, float z)
    {
        using var game = new Game("6");
        game.Rest();
        game.Player.SwitchPower(on: true);
        game.Player.GoThrough("Present/Rift");
        game.Rest();
        var ring = SceneManager.FindComponents<RefusalMark>().Single();
        var shown = ring.Shown;
        game.Player.ClickWhereDrawn(thing, new Vector3(x, y, z));
        if (says)
        {
            game.RunUntil(() => game.Player.IsBeingTold, 3, $"a click on \"{thing}\" is answered with a line");
            Assert.Equal(shown, ring.Shown);
            game.Player.Dismiss();
        }
        else
        {
            game.RunSeconds(1);
            Assert.Equal((shown + 1, false), (ring.Shown, game.Player.IsBeingTold));
        }

        game.Rest();
        Assert.Equal("Hall past", Here);
        Assert.True(game.AreControlsFree, "the controls came back");
    }

    private static string? Here => StageManager.Instance()?.GetCurrentStageControl()?.StageName;
}
