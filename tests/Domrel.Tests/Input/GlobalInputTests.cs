/*
 * Checks the gestures and states that concern a whole level: zooming in and backing out, clicks
 * that important elements keep from the scene, the wheel, the back button, the pause and turns of
 * the device. Handlers write words into Heard while a Player, InputQueue or the host supplies the
 * input. The constructor makes each back-out write "leave", so that word can turn up in any test
 * here.
 */
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Input;

public sealed class GlobalInputTests : ControlsTest
{
    public GlobalInputTests() => GlobalInput.RightClick += () => Heard.Add("leave");

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Gamepad)]
    public void Every_device_zooms_in_and_backs_out_once_per_gesture(Device device)
    {
        AddBox("Desk", Layers.STAGE_COLLIDER_LAYER, x: 0.8f).Add(new Doorway(Heard));
        var player = new Player(Game, device);

        player.Click("Desk");
        player.ZoomIn("Desk");
        player.BackOut();
        player.DoubleClick("Desk");

        // A single click leads nowhere, so the first "zoom" is ZoomIn's. Heard is compared
        // directly because Take would fold a gesture that fired twice into one word.
        Assert.Equal(["zoom", "leave", "zoom"], Heard);
    }

    // Ways take drags too, to look round: a drag that begins or ends within a double click's time of a tap there is no second tap.
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    public void A_look_round_just_before_or_after_a_tap_on_a_doorway_does_not_lead_into_it(Device device)
    {
        // Straight ahead, in the middle of the screen.
        var desk = AddBox("Desk", Layers.STAGE_COLLIDER_LAYER, size: 1.5f);
        desk.Add(new Doorway(Heard));
        desk.Add(new Looker(Heard));
        var player = new Player(Game, device);
        var at = Screen.Size / 2f;
        var across = new Vector2(60f, 0f);

        // A swipe of no length is a tap. The wait of 0.4 s parts this tap and drag from the pair
        // below, which has the drag first.
        player.SwipeAt(at, Vector2.Zero, seconds: 0.05);
        player.SwipeAt(at, across, seconds: 0.15);
        Game.RunSeconds(0.4);
        Assert.Equal("look", Take());

        player.SwipeAt(at, -across, seconds: 0.1);
        player.SwipeAt(at, Vector2.Zero, seconds: 0.05);
        Game.RunSeconds(0.4);
        Assert.Equal("look", Take());

        // A real double click still leads in, so the silence above is not that of a dead doorway.
        player.DoubleClick("Desk");
        Assert.Equal("zoom", Take());
    }

    [Fact]
    public void Two_quick_right_clicks_over_a_doorway_do_not_lead_into_it()
    {
        AddBox("Desk", Layers.STAGE_COLLIDER_LAYER).Add(new Doorway(Heard));
        new Player(Game).PointAt("Desk");
        // Each state gets its own frame, which makes two separate right clicks; both back out.
        foreach (var held in new[] { true, false, true, false })
        {
            InputQueue.Current.SetMouseButton(MouseButton.Right, held);
            Game.RunFrames();
        }

        Assert.Equal(["leave", "leave"], Heard);
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    public void An_important_element_keeps_clicks_from_the_scene_only_while_it_is_shown_and_its_flag_is_free(Device device)
    {
        GlobalInput.ClickedDown += () => Heard.Add("down");
        GlobalInput.ClickedUp += () => Heard.Add("up");
        var player = new Player(Game, device);

        player.Click("Bag");
        Assert.Equal("", Take());

        Locks.lockControl(GameControlingFlagsEnum.UseInventory);
        // Aimed by position, because Bag cannot be reached while its flag is locked; the click
        // falls through to the scene.
        player.ClickAt(Bag.Transform.Position.XY);
        Assert.Equal(("down up", false), (Take(), player.CanReach("Bag")));

        Locks.unlockControl(GameControlingFlagsEnum.UseInventory);
        Assert.True(player.CanReach("Bag"));

        // Where a hidden button would be, a click goes into the scene: a tip waiting there is clicked away.
        Bag.SceneObject.SetActive(false);
        player.ClickAt(Bag.Transform.Position.XY);
        Assert.Equal("down up", Take());
    }

    [Fact]
    public void In_the_pause_the_wheel_only_scrolls_and_the_back_button_goes_to_the_menu()
    {
        GlobalInput.ScrollDown += () => Heard.Add("scroll");
        GlobalInput.BackButtonClicked += () => Heard.Add("back");
        var player = new Player(Game);
        // In play one step of the wheel both scrolls and backs out; in the pause below it only
        // scrolls.
        player.TurnWheel(-1);
        Assert.Equal("scroll leave", Take());

        Pause.PauseToggle();
        player.Press(Key.Escape);
        player.TurnWheel(-1);
        player.Press(ControllerManager.Action2);
        Assert.Equal("back scroll back", Take());
    }

    [Fact]
    public void The_pause_minds_its_lock_and_never_outlives_its_scene()
    {
        // Writing the scale beside the state shows that it has already changed when the event is
        // raised.
        Pause.PauseStateChangedEvent += state => Heard.Add($"{state}:{Time.Scale}");
        Pause.PauseToggle();
        Locks.lockControl(GameControlingFlagsEnum.PauseMenuAccess);
        // Ignored because of the lock; a toggle that got through would add "UnPaused:1".
        Pause.PauseToggle();
        Assert.Equal("Paused:0", Take());

        Locks.unlockControl(GameControlingFlagsEnum.PauseMenuAccess);
        Pause.PauseToggle();
        Pause.PauseToggle();
        // Destroyed while paused, the manager sets the scale back to 1 without raising the event
        // again.
        Pause.DestroyNow();
        Assert.Equal(("UnPaused:1 Paused:0", 1f), (Take(), Time.Scale));
    }

    [Fact]
    public void Only_a_turn_to_the_other_landscape_side_is_reported()
    {
        // Set before the manager exists, so that it starts from the left side. Portrait is no
        // landscape side and the return to left is no change, so the last step alone is reported.
        Game.Host.Orientation = ScreenOrientation.LandscapeLeft;
        SceneObject.Create("Orientation").Add(new DeviceOrientationManager()).landScapeOrientation += side => Heard.Add($"{side}");
        foreach (var orientation in new[] { ScreenOrientation.Portrait, ScreenOrientation.LandscapeLeft, ScreenOrientation.LandscapeRight })
        {
            Game.Host.Orientation = orientation;
            Game.RunFrames(2);
        }

        Assert.Equal(["LandscapeRight"], Heard);
    }

    private sealed class Looker(List<string> heard) : Component, IDragHandler
    {
        public void OnDrag(PointerEvent eventData) => heard.Add("look");
    }
}
