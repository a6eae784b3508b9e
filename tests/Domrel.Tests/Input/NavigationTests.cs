/*
 * Checks how D-pad presses move a highlight through the items of a NinControllableDirector and how
 * it goes out again. The constructor builds the group, giving each item its director, order and
 * highlighter. Tests press buttons and read colours, red for lit and white for unlit, mostly
 * through Settled, while clicks on the selector's buttons arrive in Heard.
 */
using Qrv.Domrel.Core.UI;
using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Tests.Input;

/// <summary>A group of a chapter selector, whose caption shows the highlight, and two plain items whose seals show it.</summary>
public sealed class NavigationTests : ControlsTest
{
    private readonly Player _player;
    private readonly NinControllableDirector _director;
    private readonly Label _caption;
    private readonly Image _first;
    private readonly Image _second;

    public NavigationTests()
    {
        _player = new Player(Game, Device.Gamepad);
        _director = Overlay.Add(new NinControllableDirector());
        var selector = Overlay.CreateChild<RectTransform>("Selector");
        _caption = selector.Add(new Label());
        var left = selector.CreateChild<RectTransform>("Left").Add(new Button());
        var right = selector.CreateChild<RectTransform>("Right").Add(new Button());
        left.Clicked.AddListener(() => Heard.Add("left"));
        right.Clicked.AddListener(() => Heard.Add("right"));
        selector.Add(new NinControllableSelectChapter
        {
            order = 0,
            ninControllableDirector = _director,
            buttonLeft = left,
            buttonRight = right,
            Highlighter = selector.Add(new NinControllableHighlighterTest { text = _caption }),
        });

        // Made in the reverse of their order: the group sorts them.
        (_second, _first) = (Plain("Second", order: 2), Plain("First", order: 1));
        Game.RunFrames();
    }

    [Fact]
    public void The_first_press_shows_the_remembered_item_and_the_others_move_round_the_group()
    {
        // The first press lights order 0 without moving on; the second moves to order 1.
        _player.Press(GamepadButton.DPadDown);
        Assert.Equal(Color.Red, Settled(() => _caption.Color));
        Assert.Equal(Color.White, _first.Color);

        _player.Press(GamepadButton.DPadDown);
        Assert.Equal((Color.White, Color.Red), Settled(() => (_caption.Color, _first.Color)));

        // From order 1 the first step up reaches the selector and the second wraps round to order
        // 2.
        _player.Press(GamepadButton.DPadUp);
        _player.Press(GamepadButton.DPadUp);
        Assert.Equal((Color.White, Color.Red), Settled(() => (_caption.Color, _second.Color)));
    }

    [Fact]
    public void Left_and_right_press_the_selector_s_buttons_only_while_it_is_lit()
    {
        // Both presses start from an unlit selector and click nothing, though the caption ends up
        // red. After that, each sideways press clicks the button of its side.
        _player.Press(GamepadButton.DPadLeft);
        _player.Press(GamepadButton.DPadRight);
        Assert.Equal(("", Color.Red), (Take(), Settled(() => _caption.Color)));

        _player.Press(GamepadButton.DPadRight);
        _player.Press(GamepadButton.DPadLeft);
        Assert.Equal("right left", Take());
    }

    [Fact]
    public void The_highlight_fades_after_a_while_and_the_pause_stops_the_d_pad()
    {
        _player.Press(GamepadButton.DPadDown);
        // The extra second leaves room for the fade once the time is up.
        Game.RunSeconds(_director.DISABLE_SELECTION_AFTER + 1f);
        Assert.Equal(Color.White, _caption.Color);

        // Out of the pause, a press on an unlit group would light it, as in the first test.
        Pause.PauseToggle();
        _player.Press(GamepadButton.DPadDown);
        Assert.Equal(Color.White, Settled(() => _caption.Color));
    }

    private Image Plain(string name, int order)
    {
        var item = Overlay.CreateChild<RectTransform>(name);
        // The highlighter colours this same image, so a test can read the highlight from what is
        // returned.
        var seal = item.Add(new Image());
        item.Add(new NinControllable
        {
            order = order,
            ninControllableDirector = _director,
            Highlighter = item.Add(new NinControllableHighlighterUIImage { UIImage = seal }),
        });
        return seal;
    }

    /// <summary>Once the fades have run their course.</summary>
    private T Settled<T>(Func<T> read)
    {
        // The value is read through a delegate because a plain argument would be evaluated before
        // the wait.
        Game.RunSeconds(0.5f);
        return read();
    }
}
