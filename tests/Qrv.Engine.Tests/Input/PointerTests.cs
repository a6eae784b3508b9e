/*
 * Checks which objects receive pointer events, and in what order, as the mouse or a finger moves,
 * presses, drags and releases. Boxes carry Clickable or Draggable components that write a word per
 * event to the shared _heard list, and Take returns those words and empties the list. A handler
 * given a list of its own stays out of the comparison. Raw input comes from the helpers of
 * InputTest, which run a frame after each change.
 */
using Qrv.Engine.Input;
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Engine.Tests.Input;

public sealed class PointerTests : InputTest
{
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(false, "enter down potential begin:False drag:True drag:True up click end:False")]
    [InlineData(true, "enter down potential begin:False drag:True drag:True up click end:False exit")]
    public void A_drag_starts_past_the_threshold_and_is_reported_in_order_also_in_a_pause(bool byTouch, string expected)
    {
        var handler = AddBox("Box", 100, 100).Add(new Draggable { Heard = _heard });
        Time.Scale = 0f;

        // Nine pixels start no drag, twelve do, and begin and the first drag come together. The
        // repeated 112 adds nothing since the pointer did not move, and 113 gives the second drag.
        // A finger also exits at the end because it is gone, while the mouse stays over the box.
        foreach (var (x, phase) in new[]
        {
            (100f, TouchPhase.Began), (109f, TouchPhase.Moved), (112f, TouchPhase.Moved), (112f, TouchPhase.Moved),
            (113f, TouchPhase.Moved), (113f, TouchPhase.Ended),
        })
        {
            if (byTouch)
            {
                Queue.SetTouch(8, phase, new Vector2(x, 100f));
                Engine.RunFrames();
            }
            else
            {
                MoveMouse(x, 100f);
                SetButton(phase != TouchPhase.Ended);
            }
        }

        // The first finger has pointer id 0, whatever its device number (8 here), and the left
        // mouse button has -1.
        Assert.Equal((expected, byTouch ? 0 : -1), (Take(), handler.Last?.PointerId));
    }

    [Fact]
    public void A_press_goes_up_to_the_first_enabled_handler_and_one_enabled_by_it_gets_the_drag()
    {
        var dial = AddBox("Dial", 100, 100);
        // Disabled during the move and at the press, it hears neither enter nor down. The dial's
        // Clickable enables it while handling the press, and the drag target is looked up only
        // afterwards, which leaves "potential" as the one word heard.
        var resting = dial.Add(new Draggable { Heard = _heard, Enabled = false });
        dial.Add(new Clickable { Heard = [], WhenPressed = () => resting.Enabled = true });
        AddBox("Handle", 100, 100, parent: dial).Add(new Draggable { Heard = _heard, Enabled = false });

        MoveMouse(100, 100);
        SetButton(true);
        Assert.Equal("potential", Take());
    }

    [Fact]
    public void A_press_captures_until_the_focus_is_lost_which_clicks_nothing()
    {
        var box = AddBox("Box", 100, 100);
        box.Add(new Draggable { Heard = _heard });
        MoveMouse(100, 100);
        SetButton(true);
        // Drops the words for entering and pressing, so that the final comparison starts with the
        // captured pointer.
        Take();

        Queue.MoveMouseOutOfWindow();
        MoveMouse(-50, 100);
        MoveMouse(100, 100);
        // The pointer is back over the box here, so a plain release would click. Losing focus
        // gives up and end without a click.
        Engine.Host.HasFocus = false;
        Engine.RunFrames();
        Assert.Equal("exit begin:False drag:True enter drag:True up end:False", Take());
    }

    [Fact]
    public void A_click_needs_the_release_over_the_pressed_object_and_no_drag_by_another()
    {
        var list = AddBox("List", 100, 100, 200, 200);
        var button = AddBox("Button", 100, 100, parent: list).Add(new Clickable { Heard = _heard });
        // The button spans x 50 to 150 and the list 0 to 200. Ending at 130 is still over the
        // button and clicks; ending at 180 is over the list alone and does not. The second press
        // still counts as 2, as it follows the first closely.
        void Stroke(float toX)
        {
            MoveMouse(100, 100);
            SetButton(true);
            MoveMouse(toX, 100);
            SetButton(false);
        }

        Stroke(toX: 130);
        Stroke(toX: 180);
        Assert.Equal(("down up click down up", 2), (Take(), button.Last?.ClickCount));

        // The button has no drag handler, so from now on the list above it takes the drag. The
        // stroke to 130, which clicked before, then no longer clicks.
        list.Add(new Draggable { Heard = [] });
        // Lets the time for a repeated click run out, so that the count starts again at 1.
        Engine.RunSeconds(0.3);
        Stroke(toX: 130);
        Assert.Equal(("down up", 1), (Take(), button.Last?.ClickCount));
    }

    [Fact]
    public void The_interface_wins_over_the_scene_and_no_hit_is_no_object_at_zero()
    {
        var camera = SceneObject.Create("Camera");
        camera.Add(new Camera());
        var caster = camera.Add(new PhysicsRayCaster());
        var wall = SceneObject.Create("Wall");
        wall.Transform.Position = Vector3.Forward * 3f;
        wall.Add(new BoxCollider());
        var handler = wall.Add(new Draggable { Heard = _heard });
        var high = AddBox("High", 640, 360, parent: AddCanvas(sortOrder: 5));
        AddBox("Low", 640, 360);
        AddBox("Later", 640, 360).GetComponent<Image>()?.Color = Color.Clear;
        AddBox("Off", 640, 360).GetComponent<Image>()?.Enabled = false;

        var hits = new List<PointerHit>();
        Events.RaycastAll(new PointerEvent { Position = new Vector2(640, 360) }, hits);
        // The canvas with the higher sort order comes first, then the later sibling before the
        // earlier one, and the scene last. A fully transparent image is still hit, a disabled one
        // is not.
        Assert.Equal(["High", "Later", "Low", "Wall"], hits.Select(hit => hit.Object?.Name));
        // The wall's centre is 3 away and its box is 1 deep, so the near face is at 2.5.
        Assert.Equal(2.5f, hits[^1].WorldPosition.Z, 1e-3f);

        high.SetActive(false);
        // With High inactive and this canvas letting rays through, the wall is the only thing left
        // to hit.
        Overlay.Add(new CanvasGroup { BlocksRaycasts = false });
        MoveMouse(640, 360);
        SetButton(true);
        // Hides the wall from the caster in mid-press. The pointer exits, but the captured drag
        // goes on, and the release is no click because nothing is under it.
        caster.EventMask = LayerMask.Nothing;
        MoveMouse(660, 360);
        SetButton(false);
        Assert.Equal("enter down potential exit begin:False drag:True up end:False", Take());
        Assert.Equal(default(PointerHit), handler.Last?.CurrentHit);
    }

    [Fact]
    public void Only_the_newest_event_system_sends_and_the_older_lets_go()
    {
        AddBox("Box", 100, 100).Add(new Clickable { Heard = _heard });
        MoveMouse(100, 100);
        SetButton(true);

        var newer = SceneObject.Create("Newer").Add(new EventSystem());
        Click(100, 100);
        // The press begun under the older system ends with an up and no click. The button is
        // already held when Click presses it, so no second down is heard.
        Assert.Equal("down up", Take());

        newer.SceneObject.DestroyNow();
        Click(100, 100);
        Assert.Equal("down up click", Take());
    }

    private string Take()
    {
        var text = string.Join(' ', _heard);
        _heard.Clear();
        return text;
    }

    private class Clickable : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public required List<string> Heard { get; init; }
        public Action? WhenPressed { get; init; }
        /// <summary>
        /// Keeps the event object of the press, not a snapshot: tests read its ClickCount and
        /// CurrentHit after later events have updated it.
        /// </summary>
        public PointerEvent? Last { get; private set; }

        public void OnPointerDown(PointerEvent eventData)
        {
            Last = eventData;
            Heard.Add("down");
            // Runs while the press is still being handled, so what it changes can affect the
            // search for a drag target.
            WhenPressed?.Invoke();
        }

        public void OnPointerUp(PointerEvent eventData) => Heard.Add("up");

        public void OnPointerClick(PointerEvent eventData) => Heard.Add("click");
    }

    private sealed class Draggable : Clickable,
        IPointerEnterHandler, IPointerExitHandler, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnPointerEnter(PointerEvent eventData) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent eventData) => Heard.Add("exit");

        public void OnInitializePotentialDrag(PointerEvent eventData) => Heard.Add("potential");

        /// <summary>
        /// Dragging is noted because its value is part of the contract: still false in begin, true
        /// in drag, false again in end.
        /// </summary>
        public void OnBeginDrag(PointerEvent eventData) => Heard.Add($"begin:{eventData.Dragging}");

        public void OnDrag(PointerEvent eventData) => Heard.Add($"drag:{eventData.Dragging}");

        public void OnEndDrag(PointerEvent eventData) => Heard.Add($"end:{eventData.Dragging}");
    }
}
