using Qrv.Domrel.Core.UI;

namespace Qrv.Domrel.Tests.Observatory;

/// <summary>The night picture on its rail, which the hands slide aside from the plate behind it.</summary>
public sealed class PictureTests
{
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Gamepad)]
    public void A_drag_along_the_rail_slides_it_as_a_click_does_and_then_it_knocks(Device device)
    {
        using var game = new Game("6", device);
        game.Rest();
        game.Player.GoTo("Picture");
        game.Player.Swipe("NightPicture", new Vector2(Screen.Width / 5f, 0f));
        game.RunUntil(() => Moved(game), 6, "the picture is slid aside");

        // Where it now hangs it is fixed: a drag on it knocks and shows the ring, and the view stays.
        game.RunSeconds(3);
        var view = StageManager.Instance()?.GetInternalModuleValues();
        var ring = SceneManager.FindComponents<RefusalMark>().Single();
        var shown = ring.Shown;
        var camera = Engine.Rendering.Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        var picture = SceneManager.FindComponents<Transform>().Single(part => part.Name == "NightPicture").Position;
        game.Player.SwipeAt(camera.WorldToScreenPoint(picture).XY, new Vector2(-Screen.Width / 5f, 0f));
        game.RunSeconds(0.5);
        Assert.Equal(view, StageManager.Instance()?.GetInternalModuleValues());
        Assert.True(ring.Shown > shown, "a drag on the slid picture shows the ring");
    }

    private static bool Moved(Game game) => game.Values.Single(value => value.NodeName == "pictureMoved").Value == 1f;
}
