/*
 * Checks the cursor that a gamepad drives as a pointer: the events it causes, the sprite it shows,
 * how it moves and hides, and how it works interface elements. Tests place boxes or interface
 * parts, act through a Player or InputQueue, and read Heard and the cursor's state. Listener
 * writes one word per pointer event, so the expected strings give the order of arrival.
 */
using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Tests.Input;

public sealed class GamepadTests : ControlsTest
{
    private readonly Player _player;

    /// <summary>
    /// The base constructor has run by now, so Game exists; a field initializer could not use it.
    /// </summary>
    public GamepadTests() => _player = new Player(Game, Device.Gamepad);

    [Fact]
    public void The_cursor_is_a_pointer_whose_release_goes_to_what_was_pressed()
    {
        AddBox("Chip", Layers.ACTION_OBJECT_LAYER, x: 0.5f).Add(new Listener(Heard));
        AddBox("Wall", Layers.STAGE_COLLIDER_LAYER, z: 3f, size: 10f);
        // The swipe is let go over Wall, yet Chip still gets the drag, up, end and click. Take
        // folds repeated drags into one word on each side of "exit".
        _player.Swipe("Chip", new Vector2(-400f, 0f));
        Assert.Equal("enter down potential begin drag exit drag up end click", Take());
    }

    [Theory]
    [InlineData("D-pad")]
    [InlineData("touch")]
    public void What_is_held_is_let_go_although_the_cursor_was_hidden_meanwhile(string hiddenBy)
    {
        AddBox("Chip", Layers.ACTION_OBJECT_LAYER, x: 0.5f).Add(new Listener(Heard));
        _player.Grab("Chip");
        if (hiddenBy == "touch")
        {
            new Player(Game, Device.Touch).ClickAt(Vector2.Zero);
        }
        else
        {
            _player.Press(GamepadButton.DPadRight);
        }

        // Drops what was heard so far, so the check sees what the release alone causes: up and
        // end, without a click.
        Take();
        _player.LetGo();
        Assert.Equal(("up end", false), (Take(), Cursor.isActivatedCursor()));
    }

    [Fact]
    public void The_cursor_shows_what_can_be_done_unless_something_blocks_it()
    {
        AddBox("Desk", Layers.STAGE_COLLIDER_LAYER, z: 3f, size: 2f);
        var key = AddBox("Key", Layers.INVENTORY_PICK_LAYER, z: 4f);
        // The desk at z 3 stands before the key at z 4, but a stage collider does not hide what
        // can be taken.
        _player.PointAt("Key");
        Assert.Same(Cursor.takeSprite, Cursor.mainCursor?.Sprite);

        // At z 3.5 the glass covers the key but not the desk. Half the key's position is z 2, in
        // front of both, which leaves the main sprite.
        var glass = AddBox("Glass", Layers.BLOCKING_LAYER, z: 3.5f);
        Game.RunFrames();
        Assert.Same(Cursor.stageSprite, Cursor.mainCursor?.Sprite);

        glass.Transform.Position = key.Transform.Position / 2f;
        Game.RunFrames();
        Assert.Same(Cursor.mainSprite, Cursor.mainCursor?.Sprite);
    }

    [Fact]
    public void The_cursor_moves_in_the_pause_stops_at_the_edge_and_hides_after_three_seconds_of_play()
    {
        // With 1081 columns the last is 1080 and the middle 540. Ten frames at full stick add 1.75
        // * 720 / 6 = 210, so 750 is expected, even in the pause.
        Game.Host.Size = (1081, 720);
        Pause.PauseToggle();
        InputQueue.Current.SetGamepadStick(1, GamepadStick.Left, Vector2.UnitX);
        Game.RunFrames(10);
        Assert.Equal(540f + 1.75f * 720f / 6f, Cursor.CursorPosition.X, 0.1f);

        Game.RunSeconds(1);
        InputQueue.Current.SetGamepadStick(1, GamepadStick.Left, Vector2.Zero);
        // Four idle seconds in the pause do not count towards hiding. Afterwards 2.9 s is too
        // short and 3.1 s enough, and the cursor returns to the middle.
        Game.RunSeconds(4);
        Pause.PauseToggle();
        Game.RunSeconds(2.9);
        Assert.Equal((1080f, true, false), (Cursor.CursorPosition.X, Cursor.isActivatedCursor(), Game.Host.ShowsPointer));

        Game.RunSeconds(0.2);
        Assert.Equal((540f, false, true), (Cursor.CursorPosition.X, Cursor.isActivatedCursor(), Game.Host.ShowsPointer));
    }

    [Fact]
    public void A_button_under_the_cursor_wins_over_the_scene_and_a_scene_change_gives_the_system_pointer_back()
    {
        // This Listener gets a list of its own, so Take reports the button alone.
        AddBox("Wall", Layers.ACTION_OBJECT_LAYER, size: 10f).Add(new Listener([]));
        Bag.SceneObject.Add(new Button()).Clicked.AddListener(() => Heard.Add("bag"));
        _player.Click("Bag");
        Assert.Equal(("bag", true), (Take(), Game.Host.ConfinesPointer));

        // The cursor is a child of Overlay and goes with it at once, so no frame has to run before
        // the check.
        Overlay.DestroyNow();
        Assert.Equal((true, false), (Game.Host.ShowsPointer, Game.Host.ConfinesPointer));
    }

    // The list's canvas is made as it opens and goes as it closes; the press that picks from it acts once, on the row alone.
    [Fact]
    public void A_drop_down_made_after_the_start_is_picked_from_and_its_closed_list_is_out_of_reach()
    {
        var place = Overlay.CreateChild<RectTransform>("Place");
        (place.Transform.Position, ((RectTransform)place.Transform).Size) = (new Vector3(400f, 500f, 0f), new Vector2(200f, 40f));
        place.Add(new Image());
        var choice = place.Add(new DropDown { Options = ["first", "second", "third"] });
        Game.RunFrames();
        _player.Click("Place");
        Assert.True(choice.IsOpen);

        // Placed only now because the row exists once the list is open. It shares the row's spot,
        // so a press that went through would be heard.
        var under = Overlay.CreateChild<RectTransform>("Under");
        var row = SceneManager.FindComponents<RectTransform>().Find(each => each.Name == "second")?.Position.XY ?? Vector2.Zero;
        (under.Transform.Position, ((RectTransform)under.Transform).Size) = (row.WithZ(0f), new Vector2(200f, 40f));
        under.Add(new Image());
        under.Add(new Button()).Clicked.AddListener(() => Heard.Add("under"));
        _player.Click("second");
        Assert.Equal((1, false, ""), (choice.Value, choice.IsOpen, Take()));
        Game.RunFrames();
        Assert.Equal(under, Controller.getUIElementRayCast());
    }

    private sealed class Listener(List<string> heard) : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
        IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IPointerUpHandler, IEndDragHandler, IPointerClickHandler
    {
        public void OnPointerEnter(PointerEvent eventData) => heard.Add("enter");

        public void OnPointerExit(PointerEvent eventData) => heard.Add("exit");

        public void OnPointerDown(PointerEvent eventData) => heard.Add("down");

        public void OnInitializePotentialDrag(PointerEvent eventData) => heard.Add("potential");

        public void OnBeginDrag(PointerEvent eventData) => heard.Add("begin");

        public void OnDrag(PointerEvent eventData) => heard.Add("drag");

        public void OnPointerUp(PointerEvent eventData) => heard.Add("up");

        public void OnEndDrag(PointerEvent eventData) => heard.Add("end");

        public void OnPointerClick(PointerEvent eventData) => heard.Add("click");
    }
}
