/*
 * Tests the older menu components one at a time, each built by hand from scene objects instead of
 * being loaded with a scene. A test creates the component, lets `_game` run for some frames or
 * seconds so that animations and delays pass, and then reads its state. `Panel` supplies an
 * animated panel and `Dialog` a modal dialog, and most tests depend on how long such a thing needs
 * to open, close or become ready. Profiles and backups come from the `SavingGame` that each test
 * owns.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Core.Profile;
using Qrv.Domrel.Core.UI;
using Qrv.Domrel.Tests.Saves;
using Qrv.Engine.Animation;
using Qrv.Engine.Input;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Tests.Interface;

/// <summary>The first generation of menus: animated panels, dialogs, the back button and the profile widgets.</summary>
public sealed class FirstMenuTests : IDisposable
{
    /// <summary>
    /// Two different keys, so a check can tell which of several texts was put into a dialog or
    /// label.
    /// </summary>
    private static readonly LocalisationKey Header = Texts.Of("Quit?", "Skončit?");
    private static readonly LocalisationKey Question = Texts.Of("Really?", "Opravdu?");

    /// <summary>
    /// xUnit creates the class anew for each test and disposes it afterwards, so profiles, backups
    /// and time scale changes start from a fresh game each time.
    /// </summary>
    private readonly SavingGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APanelIsParkedWhileClosedAndReportsAClosingOnlyOnceItHasSettled()
    {
        var screen = SceneObject.Create<RectTransform>("Screen");
        var parking = screen.CreateChild<RectTransform>("Parking");
        var panel = Panel(screen, "Panel", closed: "Closed");
        // Noted before the first frames run, because parking sets the size to zero and opening has
        // to bring this value back.
        var size = panel.RectTransform().SizeDelta;
        var control = screen.Add(new ControlAnimator
        {
            panelAnimator = panel.GetComponent<Animator>(),
            outOfRenderPanel = parking.Transform,
            setPanelsOutOfRenderOnInit = true,
        });
        _game.RunFrames();
        // With `setPanelsOutOfRenderOnInit` the panel is moved under the parking object and shrunk
        // to zero without anyone closing it.
        Assert.Equal((parking.Transform, Vector2.Zero), (panel.Transform.Parent, panel.RectTransform().SizeDelta));

        control.OpenAnimationPanel(returnParentOnTheRenderPosition: true);
        _game.RunSeconds(1);
        Assert.Equal((screen.Transform, size, true), (panel.Transform.Parent, panel.RectTransform().SizeDelta, control.panelInOpenedState()));

        var closings = 0;
        control.DelayedCloseFinished += () => closings++;
        control.DelayedClosePanel(shouldDeactivateGui: true, getPanelOutOfRenderPosition: true);
        // The fade to the closed state takes 0.2 seconds. A few frames after the call it is still
        // running, so nothing may be reported yet; a second later the report has come, and the
        // panel is inactive and parked again.
        _game.RunFrames();
        Assert.Equal(0, closings);
        _game.RunSeconds(1);
        Assert.Equal((1, false, parking.Transform), (closings, panel.ActiveSelf, panel.Transform.Parent));

        // Closed, it is not closed again; and a machine with no "Closed" state never reports.
        control.DelayedClosePanel(shouldDeactivateGui: true, getPanelOutOfRenderPosition: true);
        // This panel's resting state is called "Shut". It does open and go back, but the state the
        // control waits for is never entered.
        var odd = screen.Add(new ControlAnimator { panelAnimator = Panel(screen, "Odd", closed: "Shut").GetComponent<Animator>() });
        var oddClosings = 0;
        odd.DelayedCloseFinished += () => oddClosings++;
        _game.RunFrames();
        odd.OpenAnimationPanel(returnParentOnTheRenderPosition: false);
        _game.RunSeconds(1);
        odd.DelayedClosePanel(shouldDeactivateGui: false, getPanelOutOfRenderPosition: false);
        _game.RunSeconds(2);
        // The first count is still 1 after the second close call, and the odd panel has stayed
        // silent for two seconds, ten times the length of its fade.
        Assert.Equal((1, 0), (closings, oddClosings));
        Assert.Equal(0f, control.GetCurrentLengthOfText(screen.Add(new UISetterLanguage())));
    }

    [Fact]
    public void ANewTextWaitsForAnOpenPanelToCloseAndThenOpensItAgain()
    {
        var screen = SceneObject.Create<RectTransform>("Screen");
        var panel = Panel(screen, "Notice", closed: "Closed");
        var label = panel.CreateChild<RectTransform>("Text").Add(new Label()).SceneObject.Add(new UISetterLanguage());
        var notices = screen.Add(new Notices());
        notices.controlAnimator = screen.Add(new ControlAnimator { panelAnimator = panel.GetComponent<Animator>(), uiTexts = [label] });
        _game.RunFrames();
        // The panel is closed at this point, so the text can be set at once and the panel opened
        // with it.
        notices.showText(Header);
        _game.RunSeconds(1);
        Assert.Equal((Header, true), (label.LocalKey, notices.controlAnimator.panelInOpenedState()));

        notices.showText(Question);
        _game.RunFrames(2);
        // Two frames on, the panel is still closing and keeps its old text, so a reader never sees
        // the words change in view. One second is enough for both fades, out and in, and for the
        // new text between them.
        Assert.Equal(Header, label.LocalKey);
        _game.RunSeconds(1);
        Assert.Equal((Question, true), (label.LocalKey, notices.controlAnimator.panelInOpenedState()));

        notices.hideText();
        _game.RunSeconds(1);
        Assert.True(notices.controlAnimator.panelInClosedState());
    }

    [Fact]
    public void TheBackButtonAsksToQuitOnlyAfterAPauseAndACancelCountsOnlyOnceTheDialogIsReady()
    {
        var input = SceneObject.Create("Input").Add(new GlobalInputManager());
        SceneObject.Create("Events").AddComponent<EventSystem>();
        var dialog = Dialog();
        // The dialog begins hidden and is shown by hand further down, so that its own waiting time
        // starts at a known moment.
        dialog.SceneObject.SetActive(false);
        var exit = SceneObject.Create<RectTransform>("Top").Add(new FakeExitButton
        {
            modPanDelProfileQuestionHeaderKey = Header,
            modPanDelProfileQuestionTextKey = Question,
            modalPanelInstance = dialog,
        });
        _game.RunSeconds(1);
        // A press one second after the start is ignored and the title stays unset. The same press
        // at 1.5 seconds asks the question, so the pause ends somewhere between the two.
        input.callBackButtonClicked();
        Assert.Null(dialog.TitleSetter?.LocalKey);

        _game.RunSeconds(0.5);
        input.callBackButtonClicked();
        Assert.Equal((Header, ModalType.QUESTION), (dialog.TitleSetter?.LocalKey, dialog.modalType));

        dialog.SceneObject.SetActive(true);
        _game.RunSeconds(0.5);
        // Half a second after the dialog appears a cancel is too early. It is dropped and not kept
        // for later, as the dialog is still alive 1.5 seconds on.
        dialog.cancelClick();
        _game.RunSeconds(1.5);
        Assert.True(dialog.IsAlive());
        Assert.Equal((true, false), (dialog.modalPanelQuestionButtons?.ActiveSelf, dialog.modalPanelInformationButtons?.ActiveSelf));
        dialog.cancelClick();
        _game.RunSeconds(1.5);
        Assert.False(dialog.IsAlive());
        // The button must let go of its reference too, beyond the dialog itself being destroyed.
        Assert.Null(exit.modalPanelInstance);

        // Yes needs no wait.
        var second = Dialog();
        // The button is switched off while it gets its new dialog and on again afterwards, and
        // then waits 1.5 seconds as it did the first time, so that the next press is accepted.
        exit.SceneObject.SetActive(false);
        exit.modalPanelInstance = second;
        exit.SceneObject.SetActive(true);
        _game.RunSeconds(1.5);
        input.callBackButtonClicked();
        second.confirmClick();
        Assert.True(_game.Runtime.IsQuitting);
    }

    [Fact]
    public void TheBackButtonPressesAButtonOfTheActiveScreenUnlessItIsTheOnlyOne()
    {
        var input = SceneObject.Create("Input").Add(new GlobalInputManager());
        SceneObject.Create("Events").AddComponent<EventSystem>();
        var presses = 0;
        var (back, single) = (Button("Back"), Button("Single"));
        back.Clicked.AddListener(() => presses++);
        // The two buttons add 1 and 10, so the sum shows which of them was pressed. The first
        // press of the back button reaches only Back and gives 1. With Back inactive only Single
        // is left, and as it is marked as the only panel of its stack it must not react, or the
        // sum would be 11.
        single.Clicked.AddListener(() => presses += 10);
        back.SceneObject.Add(new BackButtonTrigger());
        single.SceneObject.Add(new BackButtonTrigger { isOneStackPanel = true });
        _game.RunFrames();
        input.callBackButtonClicked();
        back.SceneObject.SetActive(false);
        input.callBackButtonClicked();
        Assert.Equal(1, presses);
    }

    [Fact]
    public void MakingAProfileTellsHowItWentAndBlanksMakeNothing()
    {
        var create = SceneObject.Create<RectTransform>("Create").Add(new UICreateProfile
        {
            modPanNewProfileExistHeader = Header,
            modPanNewProfileSuccessHeader = Question,
        });
        create.modalPanelInstance = Dialog();
        // A name of spaces only ends the call early: the dialog gets no title and no profile is
        // made.
        create.newProfile("   ");
        Assert.Null(create.modalPanelInstance?.TitleSetter?.LocalKey);

        // The game already has a profile called Ada. The spaces are trimmed off, so the name is
        // found to be taken and the "exists" header is shown, while Ada remains the current
        // profile.
        create.newProfile(" Ada ");
        Assert.Equal((Header, ModalType.INFORMATION), (create.modalPanelInstance?.TitleSetter?.LocalKey, create.modalPanelInstance?.modalType));
        Assert.Equal("Ada", _game.Profiles.CurrentProfile?.profileName);

        // Kept in a local, because the confirm clears the component's reference at once while the
        // dialog itself is destroyed only later, within 3.5 seconds.
        var shown = create.modalPanelInstance;
        shown?.confirmClick();
        Assert.Null(create.modalPanelInstance);
        _game.RunSeconds(3.5);
        Assert.False(shown.IsAlive());

        // Without its dialog it still makes the profile.
        create.newProfile("Bea");
        Assert.Equal("Bea", _game.Profiles.CurrentProfile?.profileName);
    }

    [Fact]
    public void BackupsAreListedNewestFirstAfterEnoughQuickTapsAndARestoreIsDoneOnce()
    {
        _game.Backups.createBackup();
        _game.Idle(2);
        _game.Profiles.AddNewPlayerProfile("Bea", activateProfile: false);
        // The first backup holds Ada alone, the second Ada and Bea. The restore further down tells
        // them apart by that.
        _game.Backups.createBackup();
        // Four buttons for two backups: the two left over have to show "---".
        var buttons = Enumerable.Range(0, 4).Select(i => Button($"Backup {i}").SceneObject)
            .Select(button => button.Add(new UISetterLanguage()).SceneObject.Add(new UIBackupButton())).ToList();
        var panel = SceneObject.Create("Backups").Add(new UIProfileBackupPanel { backupButtons = buttons });
        var caller = SceneObject.Create<RectTransform>("Tap").Add(new UIProfileBackupPanelCaller
        {
            buttonImage = SceneObject.Create<RectTransform>("Area").Add(new Image()),
            resetDelayAfterTap = 1f,
            requiredNumberOfTas = 5,
            profileBackupPanelScript = panel,
        });
        _game.RunFrames();
        // The tap area is made fully transparent, so nothing on the screen gives it away.
        Assert.Equal(0f, caller.buttonImage?.Color.A);

        // Four taps are one short of the five required. The pause then makes a gap of 0.5 + 1.5 =
        // 2 seconds, longer than the reset delay of 1, so counting starts again and the next four
        // are not enough either. The single tap after them comes 0.5 seconds later and is the
        // fifth of its run.
        Tap(4, apart: 0.5);
        _game.RunSeconds(1.5);
        Tap(4, apart: 0.5);
        Assert.All(buttons, button => Assert.Null(button.dirInfo));
        Tap(1, apart: 0.5);
        var folders = _game.Backups.getBackupDirectories();
        Assert.Equal([folders[0].Name, folders[1].Name, "---", "---"], buttons.Select(Shown));

        // The older backup knows only Ada: Cyril, made between two yeses, survives the second.
        var restore = buttons[1];
        restore.modalPanelInstance = Dialog();
        restore.loadBackup();
        // The first yes puts back the state with Ada alone, so Bea is gone.
        restore.modalPanelInstance.confirmClick();
        Assert.Equal(["Ada"], _game.Profiles.ProfileNames);
        _game.Profiles.AddNewPlayerProfile("Cyril", activateProfile: false);
        // A second restore would remove Cyril, who is not in the backup. Neither this yes nor the
        // cancel after it may touch the profiles.
        restore.modalPanelInstance?.confirmClick();
        restore.modalPanelInstance?.cancelClick();
        Assert.Equal(["Ada", "Cyril"], _game.Profiles.ProfileNames.Order());
        Assert.True(restore.modalPanelInstance.IsAlive());

        void Tap(int times, double apart)
        {
            for (var i = 0; i < times; i++)
            {
                caller.Click();
                // Time also runs after the last tap, so this wait adds to any pause that follows a
                // call of `Tap`.
                _game.RunSeconds(apart);
            }
        }

        static string Shown(UIBackupButton button) => button.GetComponent<UISetterLanguage>()?.showingText ?? "";
    }

    [Theory]
    [InlineData(ProfileDataFlagsEnum.CH0_PLAY | ProfileDataFlagsEnum.CH0_FINISHED | ProfileDataFlagsEnum.CH1_PLAY
        | ProfileDataFlagsEnum.CH1_FINISHED | ProfileDataFlagsEnum.CH2_PLAY | ProfileDataFlagsEnum.CH2_FINISHED
        | ProfileDataFlagsEnum.CH3_PLAY, "3")]
    [InlineData(ProfileDataFlagsEnum.CH0_PLAY | ProfileDataFlagsEnum.CH0_FINISHED | ProfileDataFlagsEnum.CH1_PLAY
        | ProfileDataFlagsEnum.CH1_FINISHED, MainMenuPanel.LoadingToGame)]
    [InlineData(ProfileDataFlagsEnum.CH0_PLAY, "0")]
    public void ThePlayButtonGoesOnWithTheFirstChapterBegunAndNotFinished(ProfileDataFlagsEnum flags, string target)
    {
        // The flags are replaced as a whole. With chapters 0 to 2 finished and 3 begun, the target
        // is "3". With 0 and 1 finished and nothing else begun there is no chapter to go on with,
        // so the target is `LoadingToGame`.
        _game.Profiles.CurrentProfile?.profileDataFlags = flags;
        Assert.Equal(target, MainMenuPanel.Target(_game.Profiles.CurrentProfile!));
    }

    [Fact]
    public void AFinishedGameMakesThePlayButtonDoNothing()
    {
        _game.Profiles.setAllFinishFlags();
        SceneObject.Create("Play").Add(new MainMenuPanel()).loadToLoadingMenu();
        Assert.False(SavingGame.Get<SceneLoaderManager>().InLoading);
    }

    [Fact]
    public void ADragReportsOneChangeAtItsEndAndOnlyIfTheValueMoved()
    {
        var changes = new List<float>();
        var watch = SceneObject.Create("Slider").Add(new SliderDraggingChangedValue());
        watch.onDraggingChangedValue.AddListener(changes.Add);
        // An end without a beginning has no value to compare with and reports nothing. The drag
        // from 0.2 to 0.2 has not moved, so only the last one reports, and what it passes is the
        // end value 0.7, not the difference.
        watch.OnEndDrag(0.4f);
        watch.OnBeginDrag(0.2f);
        watch.OnEndDrag(0.2f);
        watch.OnBeginDrag(0.3f);
        watch.OnEndDrag(0.7f);
        Assert.Equal([0.7f], changes);
    }

    [Fact]
    public void TheCreditsScrollInGameTimeAndASkipEndsThemOnce()
    {
        var roll = SceneObject.Create<RectTransform>("Roll");
        var events = SceneObject.Create("Events").AddComponent<EventSystem>();
        var credits = SceneObject.Create("Credits").Add(new CreditsSceneControl
        {
            AnimatedCreditsPanel = roll.RectTransform(),
            StartPosY = -100f,
            EndPosY = 900f,
            CreditsDuration = 10f,
        });
        _game.RunSeconds(5);
        // The way from -100 to 900 in 10 seconds is 100 a second, so after 5 seconds the roll
        // stands at -100 + 500 = 400.
        Assert.Equal(400f, roll.RectTransform().AnchoredPosition.Y, 20f);
        // With the time scale at zero, two more seconds of running must not move the roll.
        Time.Scale = 0f;
        _game.RunSeconds(2);
        Assert.Equal(400f, roll.RectTransform().AnchoredPosition.Y, 20f);
        Time.Scale = 1f;

        credits.CancelCredits();
        // The skip takes hold within the call itself: it switches the event system off, so no
        // further click gets through.
        Assert.Equal((true, false), (credits.cancelingCredits, events.Enabled));
        _game.RunSeconds(6);
        // The roll ends exactly at its end position. Six more seconds at 100 a second would carry
        // it from 400 to 1000.
        Assert.Equal(900f, roll.RectTransform().AnchoredPosition.Y, 0.01f);
    }

    /// <summary>
    /// Adds nothing of its own; it gives the generic base a concrete type that can be put on an
    /// object.
    /// </summary>
    private sealed class Notices : BaseUIManager<Notices>;

    private static SceneObject Panel(SceneObject screen, string name, string closed)
    {
        var panel = screen.Area(name, Anchor.Middle, 0f, 0f, 300f, 200f);
        // Two states, the closed one listed first. The switch parameter leads to the opened state,
        // and the value 0 leads back. The name of the closed state is left to the caller, so a
        // test can build a machine whose closing is not recognised.
        panel.Layered(new AnimationLayer
        {
            States =
            [
                Clips.Of(0.2f).As(closed).On(ControlAnimator.StringSwitchParam, to: ControlAnimator.StringOpenedStateName, fade: 0.2f),
                Clips.Of(0.2f).As(ControlAnimator.StringOpenedStateName)
                    .On(ControlAnimator.StringSwitchParam, to: closed, value: 0, fade: 0.2f),
            ],
        });
        return panel;
    }

    private static Button Button(string name) => SceneObject.Create<RectTransform>(name).Add(new Button());

    /// <summary>
    /// Fills in all the parts the tests look at. The dialog is active as soon as it is made, so a
    /// test that wants it hidden has to switch it off.
    /// </summary>
    private static ModalPanel Dialog()
    {
        var dialog = SceneObject.Create<RectTransform>("Dialog");
        return dialog.Add(new ModalPanel
        {
            TitleSetter = dialog.CreateChild<RectTransform>("Title").Add(new UISetterLanguage()),
            TextSetter = dialog.CreateChild<RectTransform>("Text").Add(new UISetterLanguage()),
            modalPanelQuestionButtons = dialog.CreateChild<RectTransform>("Yes or no"),
            modalPanelInformationButtons = dialog.CreateChild<RectTransform>("Ok"),
        });
    }
}
