/*
 * Drives buttons, sliders, scroll views, drop-downs and text fields with simulated keys and
 * pointer, then checks values, events and selection. Boxes are placed by their centre in screen
 * pixels. The steps within a test build on each other: each click or key finds the widget as the
 * one before left it.
 */
using Qrv.Engine.Input;
using Qrv.Engine.Tests.Input;
using Qrv.Engine.UI;

namespace Qrv.Engine.Tests.UI;

public sealed class WidgetTests : InputTest
{
    [Fact]
    public void Arrows_find_usable_neighbours_Enter_submits_and_an_inactive_widget_loses_the_selection()
    {
        var top = AddBox("Top", 100, 500).Add(new Button());
        AddBox("Unusable", 100, 400).Add(new Button { Interactable = false });
        var bottom = AddBox("Bottom", 100, 300).Add(new Button());
        var clicks = 0;
        bottom.Clicked.AddListener(() => clicks++);

        top.Select();
        // The first Down passes over the unusable button, the second finds nothing further and
        // stays, and Return clicks once.
        Tap(Key.Down, Key.Down, Key.Return);
        Assert.Equal((bottom.SceneObject, 1), (Events.Selected, clicks));

        Overlay.SetActive(false);
        Assert.Null(Events.Selected);
    }

    [Fact]
    public void A_slider_steps_once_per_move_repeats_after_a_delay_and_follows_the_pointer()
    {
        var track = AddBox("Slider", 300, 100, width: 200);
        var handle = RectOf(track.CreateChild<RectTransform>("Handle"));
        var slider = track.Add(new Slider { MaxValue = 100f, WholeNumbers = true, Handle = handle });

        // The track runs from 200 to 400, so 350 is three quarters of the way.
        Click(350, 100);
        Assert.Equal((75f, 350f), (slider.Value, handle.Position.X));

        Queue.SetKey(Key.Left, held: true);
        // The press itself makes one step, and no repeat may come within 0.45 seconds. Two more
        // have come by 0.7.
        Engine.RunSeconds(0.45);
        Assert.Equal(74f, slider.Value);
        Engine.RunSeconds(0.25);
        Assert.Equal(72f, slider.Value);
    }

    [Fact]
    public void A_scroll_view_clips_hits_glides_on_and_comes_to_rest_at_its_end()
    {
        var view = AddBox("View", 300, 300, 200, 200);
        var content = AddBox("Content", 400, 300, 400, 200, view);
        view.Add(new RectClip());
        view.Add(new ScrollView { Content = RectOf(content), Vertical = false });
        var clicks = 0;
        AddBox("Button", 550, 300, parent: content).Add(new Button()).Clicked.AddListener(() => clicks++);
        // The button lies at 550, but the view ends at 400, so this click must be cut off.
        Click(550, 300);

        MoveMouse(390, 300);
        SetButton(true);
        for (var x = 370; x >= 290; x -= 20)
        {
            // The pointer also moves vertically, which must not move the content. The drag covers
            // 100 of the 200 units there are to scroll, and the glide has to do the rest, stopping
            // at 200.
            MoveMouse(x, x);
        }

        SetButton(false);
        Engine.RunSeconds(2);
        Assert.Equal((200f, 300f, 0), (MathF.Round(content.Transform.Position.X), content.Transform.Position.Y, clicks));

        // The content has moved by 200, which brings the button from 550 to 350 and into view.
        Click(350, 300);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_drop_down_is_chosen_from_by_pointer_or_keys_and_closes_unchanged_otherwise()
    {
        var box = AddBox("Language", 300, 600, 200, 40);
        var caption = box.CreateChild<RectTransform>("Caption").Add(new Label());
        var list = box.Add(new DropDown { Caption = caption, Options = ["a", "b", "c", "d"], VisibleRows = 2 });
        var chosen = new List<int>();
        list.ValueChanged.AddListener(chosen.Add);

        Click(300, 600);
        // The rows are 40 high and hang below the box, so 520 is the second one, "b".
        Click(300, 520);
        Click(300, 600);
        Click(900, 100);
        Tap(Key.Return, Key.Down, Key.Escape);
        // Two steps down from "b" reach "d" and scroll the two visible rows to "c" and "d". The
        // same spot now picks index 3.
        Tap(Key.Return, Key.Down, Key.Down);
        Click(300, 520);

        Assert.Equal([1, 3], chosen);
        Assert.Equal(("d", false, box), (caption.Text, list.IsOpen, Events.Selected));
    }

    [Fact]
    public void A_field_edits_whole_characters_within_its_limit_and_ends_each_edit_once()
    {
        var box = AddBox("Name", 300, 300, 400, 40);
        var field = box.Add(new TextField { Label = box.CreateChild<RectTransform>("Text").Add(new Label()), CharacterLimit = 6 });
        var ended = new List<string>();
        field.EditEnded.AddListener(ended.Add);

        Click(480, 300);
        Assert.True(Keyboard.WantsText);
        Queue.TypeText("A\t😀da Lovelace");
        // From the start, two steps right pass the A and the whole emoji, and one Backspace
        // removes it. The tab never got in. Return ends the edit, so the click outside adds no
        // second report.
        Tap(Key.Home, Key.Right, Key.Right, Key.Backspace, Key.End, Key.Backspace, Key.Return);
        Click(900, 100);

        Click(480, 300);
        Queue.TypeText("m");
        // Escape takes back the "m" but still reports the end, with the old text.
        Tap(Key.Escape);

        Click(480, 300);
        Queue.TypeText("<b>");
        Click(900, 100);

        Assert.Equal(["Ada", "Ada", "Ada<b>"], ended);
        Assert.False(Keyboard.WantsText);
    }
}
