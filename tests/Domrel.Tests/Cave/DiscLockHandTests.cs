using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>
/// The lock of discs under the hand. Its wheel, seen edge on, turns by a notch for each fifth of the screen that it is stroked up or
/// down, so that a player's usual stroke, from a short flick to a hand's breadth, turns it one notch and no stop is skipped unseen;
/// a stroke across it, or one too short to bring it to the next notch, is seen to be refused. The slider pushed against a closed cut-out knocks, and the first time it is said why.
/// Set, the lock sends the view to the crane's desk with all three of its levers in sight, and "back" from there comes to the hall,
/// facing the desk. In the hall, which nothing leads back from, "back" is seen to be refused.
/// </summary>
public sealed class DiscLockHandTests
{
    // How far in from the screen's edges each lever must stand, as a share of the screen.
    private const float Margin = 0.04f;

    [Theory]
    [InlineData(0f, 0.12f, 1)]
    [InlineData(0f, 0.2f, 1)]
    [InlineData(0f, 0.28f, 1)]
    [InlineData(0f, -0.4f, -2)]
    [InlineData(0.05f, 0.4f, 2)]
    [InlineData(0.15f, 0f, 0)]
    [InlineData(0f, 0.07f, 0)]
    [InlineData(0f, -0.07f, 0)]
    public void A_stroke_over_the_wheel_turns_it_by_the_notches_it_covers_and_one_across_it_or_too_short_is_refused(float across, float up, int notches)
    {
        using var game = new Game("4");
        game.Rest();
        var wheel = Placed(game);
        var ring = SceneManager.FindComponents<RefusalMark>().Single();
        var shown = ring.Shown;
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

        // On the teeth that face the eye.
        var teeth = camera.WorldToScreenPoint(wheel.Transform.Position + (Vector3.Normalize(camera.Transform.Position - wheel.Transform.Position) * 0.09f)).XY;
        game.Player.SwipeAt(teeth, new Vector2(across, up) * Screen.Size.Y, seconds: 0.4);
        game.Rest();
        Assert.Equal((notches * 45f, notches == 0 ? shown + 1 : shown), (MathF.Round(wheel.signedTotalDeltaAngle, 1), ring.Shown));
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(-0.4f)]
    public void At_the_end_of_its_three_turns_the_wheel_refuses_and_the_first_time_says_why(float up)
    {
        using var game = new Game("4");
        game.Rest();
        var wheel = Placed(game);
        var ring = SceneManager.FindComponents<RefusalMark>().Single();
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        var teeth = camera.WorldToScreenPoint(wheel.Transform.Position + (Vector3.Normalize(camera.Transform.Position - wheel.Transform.Position) * 0.09f)).XY;
        void Stroke(bool rest = true)
        {
            game.Player.SwipeAt(teeth, new Vector2(0f, up) * Screen.Size.Y, seconds: 0.4);
            if (rest)
            {
                game.Rest();
            }
        }

        // Two notches a stroke, twelve strokes to the end.
        for (var k = 0; k < 12; k++)
        {
            Stroke();
        }

        var shown = ring.Shown;
        Assert.Equal((MathF.Sign(up) * 1080f, false), (MathF.Round(wheel.signedTotalDeltaAngle, 1), game.Player.IsBeingTold));
        Stroke(rest: false);
        Assert.Contains("three whole turns", game.Player.AwaitTip(3, "the wheel says why it goes no further"));
        game.Player.Dismiss();
        game.Rest();
        Stroke();
        Assert.Equal((shown + 2, false, 1080f), (ring.Shown, game.Player.IsBeingTold, MathF.Abs(wheel.signedTotalDeltaAngle)));
    }

    [Fact]
    public void A_slide_against_a_closed_cut_out_knocks_and_the_first_time_says_why()
    {
        using var game = new Game("4");
        game.Rest();
        Placed(game);
        var ring = SceneManager.FindComponents<RefusalMark>().Single();
        var slide = Vector3.UnitX * 0.16f;
        game.Player.Push("Selector", slide);
        Assert.Contains("only where two black cut-outs meet", game.Player.AwaitTip(3, "the slider says why it does not pass"));
        game.Player.Dismiss();
        game.Rest();

        var shown = ring.Shown;
        game.Player.Push("Selector", slide);
        game.Rest();
        Assert.Equal((shown + 1, false, 2f), (ring.Shown, game.Player.IsBeingTold, game.ValueOf("discMovesRefused")));
    }

    [Fact]
    public void Setting_the_discs_shows_the_whole_desk_and_back_from_it_is_the_hall()
    {
        using var game = new Game("4");
        game.Rest();
        var player = game.Player;
        var ring = SceneManager.FindComponents<RefusalMark>().Single();
        var shown = ring.Shown;
        player.BackOut();
        Assert.Equal(("Hall", shown + 1), (Here, ring.Shown));
        Placed(game);
        var lockGame = SceneManager.FindComponents<CaveEntraceMinigame>().Single();

        // Three notches on, over, two on, over, two on.
        var pitch = lockGame.discs[1].selectorLocation!.Position - lockGame.discs[0].selectorLocation!.Position;
        foreach (var (notches, slide) in (ReadOnlySpan<(int, bool)>)[(3, true), (2, true), (2, false)])
        {
            player.Turn("CogWheel", notches * 45f);
            game.Rest();
            if (slide)
            {
                player.Push("Selector", pitch);
                game.Rest();
            }
        }

        Assert.Equal(1f, game.ValueOf("discsOpen"));
        game.RunUntil(() => Here == "Crane desk", 10, "the view goes to the desk");
        game.RunSeconds(4);
        game.Rest();
        var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        foreach (var lever in (ReadOnlySpan<string>)["Travel", "Trolley", "Winch"])
        {
            var knob = SceneManager.FindComponents<Transform>().Single(part => part.Name == lever && part.Parent?.Name == "Desk top");
            Assert.True(OnScreen(camera, knob.Position, Margin), $"The desk's \"{lever}\" lever is seen at {camera.WorldToScreenPoint(knob.Position)}.");
        }

        shown = ring.Shown;
        player.GoBack();
        Assert.Equal(("Hall", shown), (Here, ring.Shown));

        // Facing the desk that was left, not the rift behind.
        game.RunSeconds(2);
        var desk = SceneManager.FindComponents<Transform>().Single(part => part.Name == "Crane desk" && part.Children.Any(child => child.Name == "Desk top"));
        Assert.True(OnScreen(camera, desk.Position, 0f), $"Back in the hall, the desk is seen at {camera.WorldToScreenPoint(desk.Position)}.");
    }

    // The wheel in its seat, and the player at the lock.
    private static SnapNormalRotationActionObject Placed(Game game)
    {
        var wheel = SceneManager.FindComponents<CaveEntraceMinigame>().Single().cogWheelAO!;
        game.Values.Single(value => value.NodeName == "wheelPlaced").Value = 1f;
        wheel.SceneObject.SetActive(true);
        game.Player.GoTo("Discs");
        game.Rest();
        return wheel;
    }

    private static bool OnScreen(Camera camera, Vector3 point, float margin)
    {
        var seen = camera.WorldToScreenPoint(point);
        var share = seen.XY / Screen.Size;
        return seen.Z > 0f && share.X > margin && share.X < 1f - margin && share.Y > margin && share.Y < 1f - margin;
    }

    private static string? Here => StageManager.Instance()?.GetCurrentStageControl()?.StageName;
}
