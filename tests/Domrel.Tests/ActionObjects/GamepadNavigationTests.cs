/*
 * Presses gamepad buttons and a key and checks what the selected object is told. Entry is selected
 * in the event system and writes each submit, cancel and move into the shared Heard list, which
 * Only reads and empties.
 */
using Qrv.Engine.Input;

namespace Qrv.Domrel.Tests.ActionObjects;

public sealed class GamepadNavigationTests : TableTest
{
    [Fact]
    public void The_d_pad_repeats_after_a_delay_and_each_submit_comes_once()
    {
        Controller.Enabled = false;
        Events.Selected = SceneObject.Create("Entry").Add(new Entry(Heard)).SceneObject;
        Player.Press(GamepadButton.South);
        Player.Press(Key.Return);
        Player.Press(GamepadButton.East);
        Assert.Equal("submit submit cancel", Only("submit", "cancel"));

        InputQueue.Current.SetGamepadConnected(7, true);
        InputQueue.Current.SetGamepadButton(7, GamepadButton.DPadLeft, true);
        Game.RunSeconds(0.45);
        Assert.Equal("Left", Only("Left"));
        // Holding left gave one move in the first 0.45 seconds. These 0.25 seconds bring two more,
        // since the first was already taken from the list.
        Game.RunSeconds(0.25);
        Assert.Equal("Left Left", Only("Left"));
    }

    private sealed class Entry(List<string> heard) : Component, ISubmitHandler, ICancelHandler, IMoveHandler
    {
        public void OnSubmit(RoutedEvent eventData) => heard.Add("submit");

        public void OnCancel(RoutedEvent eventData) => heard.Add("cancel");

        public void OnMove(MoveEvent eventData) => heard.Add($"{eventData.Direction}");
    }
}
