/*
 * Furnishes areas that the caller has laid out: settings, a row of keys, two corners of round
 * buttons and the rolling credits. Controls are joined to their work by wired calls, which pair a
 * component or scene manager with the name of one of its methods, so a press or a moved slider
 * runs that method directly. AddPages returns the pause panel that AddCorners needs, and so must
 * run first. The smaller helpers build one field, control or button each and hand it back for
 * wiring.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.UI;
using Qrv.Engine.Animation;
using Qrv.Engine.Input;
using Qrv.Engine.UI;
using Qrv.General.Language;
using Qrv.General.UI;

namespace Qrv.Domrel.Content.Workshop;

// The options page, the row of the pause page and the play button, the two top corners and the credits roll.
internal sealed partial class FirstMenusExhibit
{
    /// <summary>
    /// The step from one field to the next. Fields are 64 high, so 12 is left between them.
    /// </summary>
    private const float Row = 76f;

    private static void AddOptions(SceneObject page)
    {
        page.Area("Caption", Anchor.Top, 0f, -24f, 500f, 48f).Says(Texts.Of("Options", "Nastavení"), 38f, Palette.Brass);
        var scene = page.Scene ?? throw new ContentException($"{page.Path} is in no scene");
        var (mixer, settings) = (scene.Manager<AudioMixerManager>(), scene.Manager<GlobalSettingsManager>());
        // The handler is given all five controls at once, so each is built, wired and placed in
        // its row before the handler is added to the page. The numbers 0 to 4 are rows and must
        // differ, or two fields would lie on each other.
        var options = page.Add(new UISwitchersGamePlayHandler
        {
            switcherChangeLanguage = Switcher(page, "Language", 0, Texts.Of("Language", "Jazyk"), Texts.Of("English", "English"), Texts.Of("Čeština", "Čeština")),
            switcherChangeHintEnable = Switcher(page, "Hints", 1, Texts.Of("Hints", "Nápovědy"), Texts.Of("On", "Zapnuto"), Texts.Of("Off", "Vypnuto")),
            switcherSound = Slider(page, "Music", 2, Texts.Of("Music", "Hudba"), mixer, nameof(mixer.SetMusicVol)),
            switcherSoundSFX = Slider(page, "Effects", 3, Texts.Of("Effects", "Zvuky"), mixer, nameof(mixer.SetSFXVol)),
            switcherScale = Slider(page, "Scale", 4, Texts.Of("Interface", "Rozhraní"), settings, nameof(settings.ChangeUIScalersValues)),
        });

        // The volumes are written once a drag has moved them, not at every step.
        foreach (var slider in (Slider?[])[options.switcherSound, options.switcherSoundSFX])
        {
            // The interface slider is not in this loop: it drives the settings manager, while the
            // save wired below belongs to the mixer.
            var handle = slider?.SceneObject ?? throw new ContentException($"{page.Path} has no volume slider");
            var drags = handle.Add(new SliderEventExtension { slider = slider });
            var changes = handle.Add(new SliderDraggingChangedValue());
            // A drag passes through two components: the slider's events tell the change watcher
            // when it begins and ends, and the watcher's own event calls the mixer's save. Without
            // both calls the watcher would not hear of the whole drag.
            drags.onBeginDrag.Calls(changes, nameof(changes.OnBeginDrag));
            drags.onEndDrag.Calls(changes, nameof(changes.OnEndDrag));
            changes.onDraggingChangedValue.Calls(mixer, nameof(mixer.SaveCurrentSettings));
        }
    }

    /// <summary>
    /// Makes a captioned plaque and returns the empty value area at its right, not the plaque
    /// itself, so that the caller's control fills it. Row 0 stands at -92 and row 4 at -92 - 4 × 76
    /// = -396.
    /// </summary>
    private static SceneObject Field(SceneObject page, string name, int row, LocalisationKey caption)
    {
        var field = page.Area(name, Anchor.Top, 0f, -92f - row * Row, 500f, 64f);
        field.Cover("Face").Framed(Frames.Plaque);
        field.Area("Caption", Anchor.Left, 100f, 0f, 180f, 56f).Says(caption, 30f).text?.Alignment = TextAlignment.Left;
        return field.Area("Value", Anchor.Right, -130f, 0f, 250f, 60f);
    }

    /// <summary>
    /// Needs at least one value, since the first is shown as the opening text. The values are kept
    /// in the order given.
    /// </summary>
    private static UISwitcher Switcher(SceneObject page, string name, int row, LocalisationKey caption, params LocalisationKey[] values)
    {
        var value = Field(page, name, row, caption);
        var switcher = value.Add(new UISwitcher
        {
            textForSwitching = value.Area("Option", Anchor.Middle, 0f, 0f, 150f, 56f).Says(values[0], 28f, Palette.BrightBrass),
            PossibleQuality = [.. values],
        });
        // One chevron serves both ways: turned by 180 degrees for the previous value, unturned for
        // the next. The wired methods are named for graphic quality, but here they step through
        // whatever values the switcher holds.
        Arrow(value.Area($"{name} previous", Anchor.Left, 24f, 0f, 44f, 44f), 180f).Clicked.Calls(switcher, nameof(switcher.switchGraphicQualityLeft));
        Arrow(value.Area($"{name} next", Anchor.Right, -24f, 0f, 44f, 44f), 0f).Clicked.Calls(switcher, nameof(switcher.switchGraphicQualityRight));
        return switcher;
    }

    /// <summary>
    /// Turns only the icon, by degrees about Z, so the area that takes the hits stays square to the
    /// page. The button comes back without a call; the caller wires it.
    /// </summary>
    internal static Button Arrow(SceneObject area, float turn)
    {
        area.TakesHits();
        area.Cover("Icon").Shows(Icons.Chevron).Transform.LocalEulerAngles = Vector3.UnitZ * turn;
        return area.Add(new Button());
    }

    /// <summary>
    /// Builds a slider from 0 to 1 whatever it controls, so the target's method has to work with
    /// that range.
    /// </summary>
    private static Slider Slider(SceneObject page, string name, int row, LocalisationKey caption, Component target, string method)
    {
        var track = Field(page, name, row, caption).Area("Track", Anchor.Middle, 0f, 0f, 220f, 8f);
        track.Shows(null, Palette.DarkBrass);
        var fill = track.Cover("Fill").Shows(null, Palette.Brass);
        var handle = track.Area("Handle", Anchor.Left, 0f, 0f, 40f, 40f);
        handle.Shows(Frames.Medallion);
        // The track is only 8 high, too thin to catch easily, so the hits are taken by a grip that
        // reaches 18 beyond it above and below: 8 + 2 × 18 = 44.
        track.Cover("Grip", 0f, -18f).TakesHits();
        var slider = track.Add(new Slider { Fill = fill.RectTransform, Handle = handle.RectTransform(), MinValue = 0f, MaxValue = 1f });
        slider.ValueChanged.Calls(target, method);

        // The value in figures on the handle, and a little wheel at either end of the track that turns with it.
        var (left, right) = (track.Area("Left wheel", Anchor.Left, -20f, 0f, 26f, 26f), track.Area("Right wheel", Anchor.Right, 20f, 0f, 26f, 26f));
        left.Shows(Frames.SmallGear);
        right.Shows(Frames.SmallGear);
        var figures = handle.Cover("Figures", 4f);
        figures.Lettering(15f, Palette.BrightBrass);
        var readout = figures.Add(new UISliderTextChanger { componentSlider = slider, direction = -1f, wheelLeft = left.Transform, wheelRight = right.Transform });
        // The readout listens to the same event as the target, so the figures and wheels follow
        // the changes that the target is told of.
        slider.ValueChanged.Calls(readout, nameof(readout.UpdateText));
        return slider;
    }

    /// <summary>
    /// Adds the pause and play components to the row, then the keys that call them, and returns the
    /// pause panel for the corner button to use.
    /// </summary>
    private static PauseMenuMainPanel AddPages(SceneObject row, ControlAnimator screen, SceneObject parking)
    {
        // The question is made anew from this one each time; it waits, itself switched on, where nothing is drawn.
        var template = Dialog(parking, "Restart question", Texts.Of("Restart the workshop?", "Začít dílnu znovu?"),
            Texts.Of("Whatever was done here is undone.", "Co se tu udělalo, bude zapomenuto.")).Dialog;
        template.SceneObject.SetActive(true);
        var pause = row.Add(new PauseMenuMainPanel
        {
            ModalPanelPrefab = template,
            MP_RestartCHSuccess_HeaderKey = Texts.Of("Restart the workshop?", "Začít dílnu znovu?"),
            MP_RestartSuccess_TextKey = Texts.Of("Whatever was done here is undone.", "Co se tu udělalo, bude zapomenuto."),
        });
        var play = row.Add(new MainMenuPanel());
        row.Add(new DeactivateIFSwitch());
        (string Name, string Czech, Component Target, string Method)[] keys =
        [
            ("Continue", "Pokračovat", pause, nameof(pause.continueGame)),
            ("Restart", "Znovu", pause, nameof(pause.restartChapter)),
            ("Main menu", "Hlavní nabídka", pause, nameof(pause.backToMainMenu)),
            ("Play", "Hrát", play, nameof(play.loadToLoadingMenu)),
            ("Close", "Zavřít", screen, nameof(screen.CloseAnimationPanel)),
        ];
        for (var i = 0; i < keys.Length; i++)
        {
            var (name, czech, target, method) = keys[i];
            // Centres are 224 apart and keys 208 wide, which leaves 16 between: the first is at
            // 112, the fifth at 1008. The key is made without a target because its call is added
            // below.
            var button = Key(row.Area(name, Anchor.Left, 112f + i * 224f, 0f, 208f, 70f), Texts.Of(name, czech), target: null);
            // Closing the panel is the one call here that carries a flag; the test on the screen
            // picks it out, so another key aimed at the screen would carry true as well.
            button.Clicked.Calls.Add(target == screen
                ? new WiredCall { Target = target, Method = method, BoolArgument = true }
                : new WiredCall { Target = target, Method = method });
        }

        var stages = row.Scene?.Manager<StageManager>() ?? throw new ContentException($"{row.Path} is in a scene with no stages");
        // The last button under the row is taken to be Close, so that key must stay at the end of
        // the list and no other button may follow it. It then has two calls: one closes the panel,
        // the other signals the stage.
        row.GetComponentsInChildren<Button>()[^1].Clicked.Calls.Add(
            new WiredCall { Target = stages, Method = nameof(stages.SendSignalToCurrentStage), TextArgument = ClosedSignal });
        return pause;
    }

    /// <summary>
    /// Pause in the right corner calls the same continueGame as the Continue key, so a change to
    /// that method reaches both.
    /// </summary>
    private static void AddCorners(SceneObject plate, PauseMenuMainPanel pause)
    {
        var stages = plate.Scene?.Manager<StageManager>() ?? throw new ContentException($"{plate.Path} is in a scene with no stages");
        var diary = plate.Add(new UIDiaryButton());
        var back = plate.Add(new UIDiaryBack());
        var right = Corner(plate.Area("Corner", Anchor.TopRight, -70f, -70f, 80f, 80f));
        // Each round button covers the whole corner, so the three lie on one another, and the
        // control is handed their roots.
        right.Add(new ControlRightTopMenu
        {
            pauseMenuRoot = Round(right, "Pause", Icons.Pause, pause, nameof(pause.continueGame)),
            backItemRoot = Round(right, "Back from item", Icons.Back, stages, nameof(stages.SendBackSignalToCurrentStage)),
            backDiaryRoot = Round(right, "Back from diary", Icons.Back, back, nameof(back.CloseDiary)),
        });
        var left = Corner(plate.Area("Map corner", Anchor.TopLeft, 70f, -70f, 80f, 80f));
        left.Add(new ControlRightTopMenuLoadingGameMapScene
        {
            pauseMenuRoot = Round(left, "Diary", Icons.ClosedBook, diary, nameof(diary.OpenDiary)),
            backDiaryRoot = Round(left, "Close diary", Icons.Back, back, nameof(back.CloseDiary)),
        });
    }

    /// <summary>The corners are panels of their own, which open with the screen.</summary>
    private static SceneObject Corner(SceneObject area)
    {
        // The inner Add runs first, so the animator is already on the area when the panel that
        // refers to it is added.
        area.Add(new ControlAnimator { panelAnimator = area.Add(new Animator()) });
        return area;
    }

    /// <summary>
    /// Returns the whole area rather than the button, since the corner controls hold roots, with
    /// frame and icon beneath them.
    /// </summary>
    private static SceneObject Round(SceneObject corner, string name, Sprite icon, Component target, string method)
    {
        var area = corner.Cover(name);
        area.TakesHits();
        area.Cover("Frame").Shows(Frames.Medallion);
        area.Cover("Icon", 20f).Shows(icon);
        area.Add(new Button()).Clicked.Calls(target, method);
        return area;
    }

    private static void AddCredits(SceneObject window, Bay bay)
    {
        window.AddComponent<RectClip>();
        window.Shows(null, Palette.Ink.At(0.35f));
        var roll = window.Area("Names", Anchor.Middle, 0f, 0f, 400f, 600f);
        string[] lines = ["Domrel", "", "Built at the mountain works", "Story, rooms and clockwork", "Sound and music", "Drawn by the engine", "", "Thank you for playing"];
        // An empty string still takes up its 44, which makes the gaps in the roll. The eighth and
        // last line stands at -30 - 7 × 44 = -338, within the roll's height of 600.
        for (var i = 0; i < lines.Length; i++)
        {
            roll.Area($"Line {i}", Anchor.Top, 0f, -30f - i * 44f, 400f, 40f).Lettering(i == 0 ? 34f : 26f, i == 0 ? Palette.BrightBrass : Palette.Ivory)
                .Text = lines[i];
        }

        // The roll travels from -360 to 360, 720 in 30 seconds, or 24 a second on average. More
        // lines need a taller roll and a longer way.
        window.Add(new CreditsSceneControl { AnimatedCreditsPanel = roll.RectTransform(), StartPosY = -360f, EndPosY = 360f, CreditsDuration = 30f });

        // The roll takes the input away at its end, as the credits scene wants; in the workshop it is given back.
        var events = bay.Chapter.Scene.Manager<EventSystem>();
        // The script calls a method by name, so the property is set through its accessor,
        // set_Enabled.
        bay.When(CreditsSceneControl.CancelCreditsSignal).Call(events, $"set_{nameof(events.Enabled)}", true);
    }
}
