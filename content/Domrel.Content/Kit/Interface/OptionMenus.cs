/*
 * Builds three linked menus on one canvas: the options, the gamepad's settings and the picture of
 * its controls. For each, a Menu lays out the rows and a controller component receives the
 * widgets' events, wired by method name. The menus are made from the outside in, as each needs the
 * panel that its way back leads to; the panel made last is then handed to the controller of the
 * one before. AddOptions returns only the outermost, through which the others are reached.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Kit;

/// <summary>The options with the gamepad's pages, the same in the main menu and in a pause.</summary>
public static class OptionMenus
{
    public static readonly LocalisationKey Title = Texts.Of("Options", "Nastavení");
    public static readonly LocalisationKey Back = Texts.Of("Back", "Zpět");

    private const float Width = 960f;
    /// <summary>
    /// Lower than a menu's usual 76, so that the nine rows of the options fit. The plate is 160 + 9
    /// · (60 + 18) + 44 = 906 units high, within the 972 of the largest interface; with rows of 76
    /// it would be 1050.
    /// </summary>
    private const float RowHeight = 60f;

    /// <summary>
    /// The order counts: the switcher gets the choices as they stand here, On first. The same goes
    /// for Axis, with Normal first.
    /// </summary>
    private static readonly LocalisationKey[] OnOff = [Texts.Of("On", "Zapnuto"), Texts.Of("Off", "Vypnuto")];
    private static readonly LocalisationKey[] Axis = [Texts.Of("Normal", "Běžně"), Texts.Of("Inverted", "Obráceně")];

    /// <summary>Answers the panel to open; its way back leads to the one given.</summary>
    public static UIPanel AddOptions(this SceneObject canvas, UIPanel back)
    {
        var menu = new Menu(canvas, "Options menu", Title, Width) { RowHeight = RowHeight };
        // The controller comes before the rows, because each widget needs it as the target of its
        // event.
        var options = menu.RunBy(new UIPanel_OptionsController { mainMenuPanel = back });
        options.switcherLanguages = menu.Switcher(Texts.Of("Language", "Jazyk"), options, nameof(options.OnLanguageChanged));
        // This switcher is given no choices of its own, unlike those below, which pass OnOff.
        options.switcherLanguages.useStringOptions = true;
        options.uiScaleSlider = menu.Slider(Texts.Of("Interface size", "Velikost rozhraní"), options, nameof(options.OnUIScaleChanged));
        options.musicSlider = menu.Slider(Texts.Of("Music", "Hudba"), options, nameof(options.OnMusicChanged));
        options.sfxSlider = menu.Slider(Texts.Of("Sounds", "Zvuky"), options, nameof(options.OnSoundChanged));
        options.hintSwitcher = menu.Switcher(Texts.Of("Hints", "Nápověda"), options, nameof(options.OnHintSwither), OnOff);
        options.subtitleSwitcher = menu.Switcher(Texts.Of("Subtitles", "Titulky"), options, nameof(options.OnSubtitleSwither), OnOff);
        options.graphicBoosterSwitcher =
            menu.Switcher(Texts.Of("Finer picture", "Jemnější obraz"), options, nameof(options.OnGraphicBoosterSwither), OnOff);
        var gamepad = Texts.Of("Gamepad", "Ovladač");
        menu.Entry(gamepad, options, nameof(options.OnCotroller));
        menu.WayBack(Back, options, nameof(options.OnBack));
        // Closes the link in both directions: the gamepad's menu gets this panel to go back to,
        // and this controller gets the gamepad's panel to open.
        options.controlerPanel = AddGamepad(canvas, gamepad, menu.Control);
        return menu.Control;
    }

    private static UIPanel AddGamepad(SceneObject canvas, LocalisationKey title, UIPanel back)
    {
        // The title is the same key as the text of the entry that leads here.
        var menu = new Menu(canvas, "Gamepad menu", title, Width) { RowHeight = RowHeight };
        var pad = menu.RunBy(new UIPanel_GamepadController { optionsPanel = back });
        pad.cameraXAxis = menu.Switcher(Texts.Of("Looking sideways", "Pohled do stran"), pad, nameof(pad.OnChangeCamInvAxeX), Axis);
        pad.cameraYAxis = menu.Switcher(Texts.Of("Looking up and down", "Pohled nahoru a dolů"), pad, nameof(pad.OnChangeCamInvAxeY), Axis);
        pad.cameraSensi = menu.Slider(Texts.Of("Speed of the view", "Rychlost pohledu"), pad, nameof(pad.OnChangeCamSensitivity));
        pad.cursorSensi = menu.Slider(Texts.Of("Speed of the cursor", "Rychlost ukazatele"), pad, nameof(pad.OnChangeCursorSensitivity));
        var buttons = Texts.Of("Buttons", "Tlačítka");
        menu.Entry(buttons, pad, nameof(pad.OnController));
        menu.WayBack(Back, pad, nameof(pad.OnBack));

        // Wider than the other two because the captions reach 397 + 130 = 527 units to each side
        // of the middle. Half of this plate is 580, half of the usual one only 480.
        var layout = new Menu(canvas, "Gamepad picture", buttons, width: 1160f) { RowHeight = RowHeight };
        var controls = layout.RunBy(new UIPanel_ShowControllerControls { controllerPanel = menu.Control });
        // The row is as high as the drawing, 430 units.
        GamepadPicture.AddTo(layout.Row("Picture", 430f));
        layout.WayBack(Back, controls, nameof(controls.Continue));
        // The picture is reached only from the gamepad's menu, so its panel goes to that
        // controller and isn't returned.
        pad.controllerOptionsImagePanel = layout.Control;
        return menu.Control;
    }

    /// <summary>
    /// Makes a row named after the caption's English text, so that the name doesn't change with the
    /// language, and wires the switcher's event. The method is found by its name: pass it with
    /// nameof, so that renaming it can't break the wiring unseen. Without options, the switcher
    /// gets an empty list.
    /// </summary>
    private static UISwitcher Switcher(this Menu menu, LocalisationKey caption, Component target, string method, params LocalisationKey[] options)
    {
        var switcher = menu.Row(caption.In(Texts.English)).Switcher(caption, options);
        switcher.SelectionChanged.Calls(target, method);
        return switcher;
    }

    /// <summary>
    /// The same for a slider, whose event is SliderValueChanged.
    /// </summary>
    private static UISlider Slider(this Menu menu, LocalisationKey caption, Component target, string method)
    {
        var slider = menu.Row(caption.In(Texts.English)).Slider(caption);
        slider.SliderValueChanged.Calls(target, method);
        return slider;
    }
}
