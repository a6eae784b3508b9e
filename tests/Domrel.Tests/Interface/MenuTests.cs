/*
 * Plays the pause menu and the rows of a menu built in code, by pointer, keys and gamepad. A test
 * lays out the chapter or the menu first, then starts play through the base class and acts through
 * the player it gets back. After an input that changes the menu, AwaitMenu waits for the named
 * one, or for none when given null, so that the next input does not meet the menu being left.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Content.Menus;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Tests.Interface;

public sealed class MenuTests : DisplayTest
{
    [Theory]
    [MemberData(nameof(Devices))]
    public void ThePauseMenuShieldsTheSceneAndRestartsOnlyAfterAYes(Device device)
    {
        OnClick("Lever", x: 1.2f).Set(Chapter.Progress.Checkpoint("pulled"));
        // The loading scene is baked along with the chapter because the restart below passes
        // through it.
        Assert.Empty(Game.BakeScenes(Chapter.Scene, LoadingScene.Build()));
        var player = StartAgain(device);
        player.Click("Lever");

        Choose("Pause", "Pause menu");
        Assert.False(player.CanReach("Lever"));
        Choose("Restart chapter", "Restart question");
        Choose("No", "Pause menu");
        Choose("Resume", null);
        // Answering "No" and resuming must leave the chapter as it was, so the lever's flag is
        // still set and time runs at full speed.
        Assert.Equal((1f, true), (Time.Scale, IsSet("pulled")));

        Choose("Pause", "Pause menu");
        Choose("Restart chapter", "Restart question");
        player.Click("Yes");
        // The wait is for the loading scene first: key "0" could still be that of the chapter
        // being left, and would end the second wait too early.
        Game.RunUntil(() => SceneManager.ActiveScene.Key == SceneKeys.Loading, seconds: 10);
        Game.RunUntil(() => SceneManager.ActiveScene.Key == "0" && AllIsFree, seconds: 30);
        Assert.Equal((1f, false), (Time.Scale, IsSet("pulled")));

        void Choose(string button, string? leadsTo)
        {
            player.Click(button);
            AwaitMenu(leadsTo);
        }
    }

    [Fact]
    public void KeysAndTheDPadWorkTheMenuAndEachBackDoesOneThing()
    {
        var player = Play(Device.Gamepad);
        player.Press(Key.Escape);
        AwaitMenu("Pause menu");
        player.Press(GamepadButton.DPadDown);
        player.Press(GamepadButton.DPadDown);
        player.Press(ControllerManager.Action1);
        AwaitMenu("Restart question");
        // Back leads from the question to the pause menu only; closing that takes a further press.
        player.Press(ControllerManager.Action2);
        AwaitMenu("Pause menu");
        player.Press(Key.Escape);
        AwaitMenu(null);
        Assert.False(PauseManager.IsPaused);
    }

    [Fact]
    public void SwitchersWrapSlidersStopAndFieldsReportTheirText()
    {
        var caption = Texts.Of("Yes", "Ano");
        var menu = new Menu(Chapter.Scene.Overlay("Front", Interfaces.MenuOrder), "Options", caption, width: 900f);
        menu.Row("Switcher").Switcher(caption, caption, Texts.Of("No", "Ne"), Texts.Of("Paused", "Pozastaveno"));
        menu.Row("Slider").Slider(caption);
        menu.Row("Name").InputField(caption, letters: 10);
        var manager = Chapter.Scene.AddInterface();
        (manager.startingPanelSelector, manager.possibleStartingPannels) = (new DefaultStartingPanelSelector(), [menu.Control]);
        var player = Play();
        AwaitMenu("Options");
        var (switcher, slider) = (Get<Core.UIV2.UISwitcher>(), Get<UISlider>());

        // The options are Yes, No and Paused at 0, 1 and 2, so Left from 0 wraps to 2, and Next
        // from there wraps to 0.
        player.Press(Key.Left);
        Assert.Equal("Paused", switcher.optionText?.Text);
        player.ClickAt(switcher.Picture("Face/Field/Next").Transform.Position.XY);
        Assert.Equal(0, switcher.SwitcherIndex);

        Array.ForEach([Key.Down, Key.Right, Key.Left], player.Press);
        Assert.Equal(90, slider.SliderVal);
        slider.OnPointerDown(new PointerEvent { Position = slider.Picture("Face/Field/Track").Transform.Position.XY });
        slider.OnDrag(new PointerEvent { Position = Vector2.Zero });
        Assert.Equal(0, slider.SliderVal);

        // Starting from null shows that the listener ran, and did so with the text as it stood
        // when Return ended the edit.
        string? typed = null;
        Get<UIInputField>().InputFieldEndEdit.AddListener(text => typed = text);
        player.Click("Line");
        player.Type("Mira");
        player.Press(Key.Return);
        Assert.Equal("Mira", typed);
    }
}
