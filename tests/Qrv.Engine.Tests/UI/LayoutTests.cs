/*
 * Checks that rectangles follow their anchors, parents, scaler and screen, and that anchors
 * survive baking and copying. Positions are read in screen pixels, whereas SizeDelta and
 * AnchoredPosition are in canvas units. Changes to the layout show at once; a new window size
 * needs a frame.
 */
using Qrv.Engine.Tests.Input;
using Qrv.Engine.UI;

namespace Qrv.Engine.Tests.UI;

public sealed class LayoutTests : InputTest
{
    [Fact]
    public void Rectangles_follow_the_screen_the_scaler_and_their_parents_at_once()
    {
        var scaler = Overlay.Add(new CanvasScaler { ReferenceResolution = new Vector2(1920, 1440) });
        var stage = RectOf(Overlay.CreateChild<RectTransform>("Stage"));
        stage.SceneObject.Add(new AspectFitter { AspectRatio = 1f });
        var corner = RectOf(stage.SceneObject.CreateChild<RectTransform>("Corner"));
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        corner.AnchoredPosition = new Vector2(-20, -40);
        // The scale is 720 / 1440 = 0.5, so the canvas is 2560 wide and the square stage 1440:
        // 1440 - 2560 = -1120. Its top right corner is at (1000, 720), less half of (20, 40).
        Assert.Equal((new Vector2(-1120, 0), new Vector3(990, 700, 0)), (stage.SizeDelta, corner.Position));

        scaler.ReferenceResolution = new Vector2(1920, 720);
        Assert.Equal(new Vector3(980, 680, 0), corner.Position);

        Engine.Host.Size = (400, 720);
        Engine.RunFrames();
        // The stage is now 400 wide and centred, with its top at 560.
        Assert.Equal(new Vector3(380, 520, 0), corner.Position);

        corner.Position = new Vector3(400, 500, 0);
        Assert.Equal(new Vector2(0, -60), corner.AnchoredPosition);
    }

    [Fact]
    public void An_anchored_layout_comes_back_from_a_file_and_from_a_copy_under_another_parent()
    {
        var template = SceneObject.CreateTemplate<RectTransform>("Panel");
        template.Address = "panel.template.json";
        RectOf(template).Stretch(new Vector2(10));
        var pin = RectOf(template.CreateChild<RectTransform>("Pin"));
        pin.AnchorMin = pin.AnchorMax = Vector2.UnitX;
        Engine.Bake(template);

        var copy = Engine.Runtime.Assets.Load<SceneObject>(template.Address)?.Instantiate(Overlay.Transform);
        // The pin hangs on the lower right corner, 10 inside a screen 1280 wide.
        Assert.Equal(new Vector3(1270, 10, 0), copy?.Transform.Find("Pin")?.Position);
    }
}
