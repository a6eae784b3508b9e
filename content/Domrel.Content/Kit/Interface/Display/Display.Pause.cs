/*
 * Builds the pause button and the menu behind it, with its options and its two questions.
 * AddPauseButton returns its controller so that the item caption can use the same way back.
 * AddPauseMenu makes the dimming, then the menu, then the panels that lead back to it, and last
 * gives the question panels to the menu's controller.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.UIV2;

namespace Qrv.Domrel.Content.Kit;

public static partial class Display
{
    /// <summary>
    /// Distance of the pause button from the top and right sides. The hint, diary and put-away
    /// buttons are placed from it too, so a change moves them all.
    /// </summary>
    private const float CornerInset = 62f;
    private const float SmallButton = 76f;

    private static UIPanel_BackBtnController AddPauseButton(SceneObject canvas)
    {
        var panel = new Panel(canvas.Area("Corner", Anchor.TopRight, -CornerInset, -CornerInset, SmallButton, SmallButton));
        // The offset of -70 points left, away from the right side of the screen.
        panel.Control.SceneObject.Add(new UINotchAdapter { panelType = UINotchAdapter.PanelType.Right, offsetForNotch = new(-70f, 0f) });
        canvas.Needs<DeviceOrientationManager>();
        var back = panel.RunBy(new UIPanel_BackBtnController());
        var button = panel.Body.Area("Pause", SmallButton).RoundButton(Icons.Pause, back, nameof(back.OnBackBtnClicked));
        Guard(button, GameControlingFlagsEnum.PauseMenuAccess);
        return back;
    }

    private static void AddPauseMenu(SceneObject canvas)
    {
        // First, or its opening would take the focus from the menu.
        var background = new Panel(canvas.Cover("Dimming"));
        background.RunBy(new UIPanel_PauseBackgroundController());
        // Takes the clicks that miss the menu, so they do not reach what lies below.
        background.Body.Shows(Frames.Dimming).RaycastTarget = true;

        var menu = new Menu(canvas, "Pause menu", Texts.Of("Paused", "Pozastaveno"));
        var pause = menu.RunBy(new UIPanel_PauseMenuController());
        menu.WayBack(Texts.Of("Resume", "Pokračovat"), pause, nameof(pause.OnContinue));
        menu.Entry(OptionMenus.Title, pause, nameof(pause.OnOptions));
        // The options need the menu's panel to return to, so the menu must exist by now.
        pause.optionsPanel = canvas.AddOptions(back: menu.Control);
        menu.Entry(Texts.Of("Restart chapter", "Začít kapitolu znovu"), pause, nameof(pause.OnRestartChapter));
        menu.Entry(Texts.Of("Main menu", "Hlavní nabídka"), pause, nameof(pause.OnReturnToMainMenu));

        // The menu and its questions refer to each other: each question gets the menu's panel
        // here, and the menu's controller gets both questions at the end, once they are made.
        var restarting = new Menu(canvas, "Restart question", Texts.Of("Restart chapter", "Začít kapitolu znovu"), width: 680f);
        var restart = restarting.RunBy(new UIPanel_RestartChapterController { pauseMenuPanel = menu.Control });
        restarting.Ask(
            Texts.Of("Begin this chapter again? All you have done in it will be undone.",
                "Začít tuto kapitolu od začátku? Veškerý postup v ní bude ztracen."),
            restart, nameof(restart.OnYes), nameof(restart.OnNo));

        var leaving = new Menu(canvas, "Leave question", Texts.Of("Main menu", "Hlavní nabídka"), width: 680f);
        var leave = leaving.RunBy(new UIPanel_ReturnToMainMenuController { pauseMenuPanel = menu.Control });
        leaving.Ask(
            Texts.Of("Leave for the main menu? You will go on from the last step you finished.",
                "Odejít do hlavní nabídky? Hra bude pokračovat od posledního dokončeného kroku."),
            leave, nameof(leave.OnYes), nameof(leave.OnNo));

        (pause.restartChapterPanel, pause.returnToMainMenuPanel) = (restarting.Control, leaving.Control);
    }
}
