/*
 * Tries the inventory bar with a single item, by tap, by drag and by D-pad. The constructor adds
 * to the hall a pin given on arrival, a hole that accepts it and a bell that does not; the tests
 * then follow the item through InventoryManager and the "placed" flag. Waits include AllIsFree, so
 * that the next input does not come while the controls are held.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Interface;

public sealed class SlotTests : DisplayTest
{
    public SlotTests()
    {
        var pin = new Item("TestPin", Texts.Of("Pin", "Čep"), Shape.Cylinder(0.01f, 0.1f).Of(Surface.From(new(Shader.Unlit), 1f, 1f)));
        Hall.OnArrive.Once(Chapter.Progress.Step("given")).GiveQuietly(pin);
        // The hole lies straight ahead at x and y of zero, where the action button uses an item
        // without a pointer to aim it.
        Hall.Accepts(pin, Worlds.Present, "Hole", BoxAt(0f, 0f, 2f)).Set(Chapter.Progress.Step("placed"));
        Button("Bell", new Vector3(0.6f, 0f, 2f), Hall);
    }

    /// <summary>
    /// Looked up at each use, since the constructor runs before play has started.
    /// </summary>
    private static InventoryManager Items => Get<InventoryManager>();

    [Theory]
    [MemberData(nameof(Devices))]
    public void ATapShowsTheItemAndADragPlacesIt(Device device)
    {
        var player = Play(device);
        player.Click("Slot 1");
        Game.RunUntil(() => TextOf("Item name") == "Pin" && AllIsFree);
        player.Click("Put away");
        Game.RunUntil(() => !Items.IsShowingItem && AllIsFree);
        Assert.False(player.CanReach("Slot 2"));

        // Let go on what takes no item, it goes back, and that is seen; let go on its place, it is not refused.
        var refused = 0;
        // One counter spans both drags: it reads 1 after the bell and must still read 1 after the
        // hole, while the item count falls from 1 to 0.
        EventSystem.Current!.ClickUnanswered += _ => refused++;
        player.DragOnto("Slot 1", "Bell");
        Game.RunUntil(() => !Items.draggingObject && AllIsFree);
        Assert.Equal((1, 1), (refused, Items.CurrentItemsCount));

        player.DragOnto("Slot 1", "Hole");
        Game.RunUntil(() => IsSet("placed") && AllIsFree);
        Assert.Equal((0, false, 1), (Items.CurrentItemsCount, Items.IsShowingItem, refused));
    }

    [Fact]
    public void TheDPadOpensAnItemAndTheActionButtonUsesItAtTheMiddle()
    {
        var player = Play(Device.Gamepad);
        Array.ForEach([GamepadButton.DPadDown, GamepadButton.DPadDown, GamepadButton.DPadRight], player.Press);
        Game.RunUntil(() => Items.IsShowingItem && AllIsFree);
        player.Press(ControllerManager.Action2);
        Game.RunUntil(() => !Items.IsShowingItem && AllIsFree);

        Array.ForEach([GamepadButton.DPadUp, ControllerManager.Action1], player.Press);
        Game.RunUntil(() => IsSet("placed") && AllIsFree);
    }

    [Fact]
    public void HidingTheBarEndsADrag()
    {
        Play().Grab("Slot 1");
        Assert.False(AllIsFree);
        // No frame runs between the closing and the check, so the drag has to end within this
        // call.
        Get<UIPanel_InventoryController>().UIPanel?.CloseThisPanel(instant: true);
        Assert.Equal((true, false), (AllIsFree, Items.draggingObject));
    }
}
