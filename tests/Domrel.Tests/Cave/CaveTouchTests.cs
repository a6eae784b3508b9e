using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>
/// Touches in the cave that nothing works. What is only there to be seen, in either time, is answered by the ring where it was
/// clicked. The crane's bare hook, let down where it has nothing to take, says so once it hangs; and a sack looked at close up
/// while the hook hangs at another stop says that it is not by this one.
/// </summary>
public sealed class CaveTouchTests
{
    // The desk's top leans back by 60 degrees: the winch's knob slides down its slope to let the rope down.
    private static readonly Vector3 Down = new(0f, -0.5f * 0.09f, -0.866f * 0.09f);

    private static readonly Vector3 Across = Vector3.UnitX * 0.09f;

    public static TheoryData<bool, string, string, float, float, float> Dressing => new()
    {
        // The miners' stores against the rock, and the hatch's iron frame.
        { false, "Hall", "Props", 0f, 0.2f, 0f },
        { false, "Hatch", "Hatch frame", 0.6f, 0f, 0f },

        // At the lock with its wheel fitted: a disc that the wheel does not turn, and the axle.
        { false, "Discs", "Disc2", 0f, 0f, -0.1f },
        { false, "Discs", "Shaft", 0.3f, 0f, 0f },

        // The desk's plates of names and its plan of the crane.
        { false, "Crane desk", "Plates", 0.3f, 0.16f, 0f },
        { false, "Crane desk", "Plan", -0.2f, -0.17f, -0.01f },

        // In the past: the shutters over the lock, the bridge lying across the chasm, and the bars down in the gallery.
        { true, "Hall past", "Shutters", 0f, 0f, 0f },
        { true, "Hall past", "Bridge", 0f, 0f, 0f },
        { true, "Hall past", "Iron bars", 0f, 1.2f, 0f },
    };

    [Theory]
    [MemberData(nameof(Dressing))]
    public void A_click_on_what_is_only_there_to_be_seen_shows_the_ring(bool past, string stage, string thing, float x, float y, float z)
    {
        using var game = new Game("4");
        var (ring, shown) = ClickOn(game, past, stage, thing, new Vector3(x, y, z));
        game.Rest();
        Assert.Equal((stage, shown + 1, false), (Here, ring.Shown, game.Player.IsBeingTold));
    }

    public static TheoryData<string, string, float, float, float, string> SaidOnce => new()
    {
        { "Hall", "Rope coil", 0f, 0.05f, 0f, "A coil of old rope" },
        { "Crane desk", "Lock bar", 0.3f, 0.135f, -0.022f, "swung down out of their way" },
        { "Crane desk", "Down plate", 0f, 0f, 0f, "that lets the rope down" },
        { "Hatch", "Hatch pit", 0.2f, 0.012f, 0.2f, "a square pit in the rock" },
    };

    // What looks as if it might work something says what it is the first time; after that it shows the ring like the rest.
    [Theory]
    [MemberData(nameof(SaidOnce))]
    public void A_click_on_what_looks_as_if_it_might_work_says_what_it_is_once_and_then_shows_the_ring(
        string stage, string thing, float x, float y, float z, string said)
    {
        using var game = new Game("4");
        if (thing == "Hatch pit")
        {
            // With the hatch shut, a click on it says nothing of the pit under it.
            game.Rest();
            game.Player.GoTo("Hatch");
            game.Rest();
            game.Player.ClickWhereDrawn("Leaf", new Vector3(x, y, z));
            game.Rest();
            Assert.False(game.Player.IsBeingTold, $"the shut hatch said: {Player.Tip}");

            // The pit is seen only with the hatch lifted off it.
            game.Player.GoBack();
            game.Values.Single(value => value.NodeName == "trapdoorRaised").Value = 1f;
            SceneManager.FindComponents<Transform>().Single(part => part.Name == "Leaf").SceneObject.SetActive(false);
        }

        var (ring, shown) = ClickOn(game, past: false, stage, thing, new Vector3(x, y, z));
        Assert.Contains(said, game.Player.AwaitTip(3, $"\"{thing}\" says what it is"));
        Assert.Equal(shown, ring.Shown);
        game.Player.Dismiss();
        game.Rest();

        shown = ring.Shown;
        game.Player.ClickWhereDrawn(thing, new Vector3(x, y, z));
        game.Rest();
        Assert.Equal((stage, shown + 1, false), (Here, ring.Shown, game.Player.IsBeingTold));
    }

    [Fact]
    public void A_click_on_the_ore_cart_says_that_its_weight_works_the_bars()
    {
        using var game = new Game("4");
        var (ring, shown) = ClickOn(game, past: false, "Hall", "Ore cart", new Vector3(0f, 0.5f, 0f));
        Assert.Contains("bars are worked by its weight", game.Player.AwaitTip(3, "the cart says what it is there for"));
        Assert.Equal(("Hall", shown), (Here, ring.Shown));
    }

    private static (RefusalMark Ring, int Shown) ClickOn(Game game, bool past, string stage, string thing, Vector3 at)
    {
        game.Rest();
        if (past)
        {
            game.Player.SwitchPower(on: true);
            game.Player.GoThrough("Present/Rift");
            game.Rest();
        }
        else
        {
            // The wheel fitted and the lock set, as far as the place needs it to be reached.
            game.Values.Single(value => value.NodeName == "wheelPlaced").Value = 1f;
            SceneManager.FindComponents<CaveEntraceMinigame>().Single().cogWheelAO!.SceneObject.SetActive(true);
            if (stage == "Crane desk")
            {
                game.Values.Single(value => value.NodeName == "discsOpen").Value = 1f;
                game.Player.GoTo("Discs");
            }
        }

        game.Player.GoTo(stage);
        game.Rest();
        var ring = SceneManager.FindComponents<RefusalMark>().Single();
        var shown = ring.Shown;
        // The one of the time that is lived in, that of the other lying far off; the view is turned round until it is in sight.
        game.Player.ClickWhereDrawn(thing, at);
        return (ring, shown);
    }

    [Fact]
    public void The_bare_hook_let_down_by_nothing_it_can_take_says_so_and_so_does_a_sack_that_it_is_not_by()
    {
        using var game = new Game("4");
        game.Rest();
        var player = game.Player;
        game.Values.Single(value => value.NodeName == "discsOpen").Value = 1f;
        player.GoTo("Discs");
        player.GoTo("Crane desk");

        // Over the hatch, its ring is there to be taken: nothing is said.
        player.Push("Winch", Down);
        game.RunSeconds(8);
        game.Rest();
        Assert.False(player.IsBeingTold, "a line came with the rope let down over the hatch");

        // Seen close up, the sack beside the hatch is not what the hook hangs by: the hook hangs one stop short of it.
        player.GoBack();
        player.DoubleClick("Hall to Sack2");
        Assert.Contains("one trolley stop short of this sack", player.AwaitTip(5, "the sack says that the hook is not by it"));
        player.Dismiss();
        game.Rest();
        Assert.Equal("Sack2", Here);

        // Wound up, rolled on to bare floor and let down: there it says why nothing will come of it.
        player.GoTo("Crane desk");
        player.Push("Winch", -Down);
        game.RunSeconds(8);
        game.Rest();
        // One push rolls the crane one stop; the first time it halts short of both ends, it is said that another push rolls it on.
        player.Push("Travel", Across);
        Assert.Contains("Another push of the left lever rolls it on", player.AwaitTip(12, "a line says that the crane halts at each stop"));
        Assert.Equal(1f, game.ValueOf("cranePosition"));
        player.Dismiss();
        game.Rest();
        player.Push("Winch", Down);
        game.RunUntil(() => player.IsBeingTold, 12, "the hook let down over bare floor says why");
        Assert.Equal(1f, game.ValueOf("ropeDown"));
        player.Dismiss();
        game.Rest();
        Assert.True(game.AreControlsFree, "the controls came back after the line");

        // The first sack lies at this rail stop, on the desk's side: the hook hangs one stop beyond it.
        player.GoBack();
        player.DoubleClick("Hall to Sack1");
        Assert.Contains("one trolley stop beyond this sack", player.AwaitTip(5, "the sack says on which side of it the hook hangs"));
    }

    [Fact]
    public void In_the_past_a_click_on_the_fuse_reel_stirs_it_and_one_on_the_striker_presses_it_in()
    {
        using var game = new Game("4");
        game.Rest();
        game.Player.SwitchPower(on: true);
        game.Player.GoThrough("Present/Rift");
        game.Rest();
        game.Player.GoTo("Fuse past");
        game.Rest();
        foreach (var part in (ReadOnlySpan<string>)["FuseReel", "Striker"])
        {
            var moving = SceneManager.FindComponents<Transform>().Single(found => found.Name == part);
            var rest = moving.Position;
            var furthest = 0f;
            game.Player.PointAt(part);
            InputQueue.Current.SetMouseButton(MouseButton.Left, held: true);
            for (var frame = 0; frame < 40; frame++)
            {
                if (frame == 1)
                {
                    InputQueue.Current.SetMouseButton(MouseButton.Left, held: false);
                }

                game.RunFrames();
                furthest = MathF.Max(furthest, Vector3.Distance(rest, moving.Position));
            }

            game.Rest();
            Assert.True(furthest > 0.003f, $"\"{part}\" moved {furthest} m under a click");
            Assert.True(Vector3.Distance(rest, moving.Position) < 1e-4f, $"\"{part}\" was left {Vector3.Distance(rest, moving.Position)} m off its rest");
        }
    }

    private static string? Here => StageManager.Instance()?.GetCurrentStageControl()?.StageName;
}
