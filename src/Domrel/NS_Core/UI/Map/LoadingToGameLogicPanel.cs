/*
 * Runs the card that presents one chapter and starts it. setCorrectCanvasElements picks the
 * chapter and fills the card, activateAndSetOnPositionCanvasUI places it, and openMainCanvas shows
 * it with the play button on and lets the D-pad select that button. loadSceneLevel then starts the
 * chapter that was picked last: it marks the start on the profile, signals the stage, saves, and
 * runs a delayed load beside the camera move. It needs a picked chapter, and it shares the
 * bLoadSceneLevel lock with lockLoadingMap.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Animation;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UI;

/// <summary>The card on the chapter map, whose button starts the chapter. The map's graph says when and where it is shown.</summary>
public sealed class LoadingToGameLogicPanel : Component
{
    private const float OpeningPause = 0.2f;
    private const float SecondsBeforeLoad = 1f;

    public AudioItemID? showMapDestination;
    public SceneObject? mainCanvas;
    public UIPanel? controlAnimatorCanvas;
    public UISetterLanguage? titleChapter;
    public UISetterLanguage? locationChapter;
    public Image? imageChapter;
    public Image? fadingChapter;
    public SceneObject? playButton;

    /// <summary>The camera's two points, which draw back as the chapter starts.</summary>
    public Transform? mainTarget;
    public Transform? mainSource;
    public Curve curveCameraMoving = Curve.Linear();
    public float durationMoving = 2f;
    public Animator? mainCameraAnim;
    public LogicHandler? logicHandlerAnim;
    public List<ChapterDescription> chapterDescriptions = [];

    private readonly Subscriptions _dPad = new();
    /// <summary>
    /// Once true it stays true for the life of this component, so a start cannot be repeated and a
    /// lock cannot be lifted.
    /// </summary>
    private bool bLoadSceneLevel;
    private ChapterDescription? currentChapterDescription;

    /// <summary>Whether the card has been placed.</summary>
    public bool finishTravelCamera { get; private set; }

    /// <summary>
    /// An index with no matching description leaves both the card and the chapter to be started as
    /// they were.
    /// </summary>
    public void setCorrectCanvasElements(int chapterIndex)
    {
        if (chapterDescriptions.Find(chapter => (int)chapter.chapterIndex == chapterIndex) is { chapterUIDescription: var card } found)
        {
            currentChapterDescription = found;
            fadingChapter?.Sprite = card.fadingImage ?? fadingChapter.Sprite;
            // Unlike the fading image, this one is assigned even when it is null, so a chapter
            // without a main image does not keep the previous chapter's.
            imageChapter?.Sprite = card.mainImage;
            titleChapter?.changeDynamicKey(card.titleKey);
            locationChapter?.changeDynamicKey(card.locationKey);
        }
    }

    public void activateAndSetOnPositionCanvasUI(ObjectID comp)
    {
        finishTravelCamera = true;
        mainCanvas?.SetActive(true);
        // If the object has no transform, the canvas is given its own position and so stays where
        // it is.
        mainCanvas?.Transform.Position = (comp.Find<Transform>() ?? mainCanvas.Transform).Position;
    }

    public void openMainCanvas()
    {
        OpenCard(OpeningPause, playable: true);
        AudioManager.Instance(suppressError: true)?.PlayAudioSound(showMapDestination);
        // Ends the subscriptions of an earlier opening first, so that opening twice without a
        // close does not register the handlers twice.
        _dPad.End();
        _dPad.Add<ControllerManager>(
            pad =>
            {
                // The card has a single button to reach, so all four directions select the same
                // one.
                pad.DPADLeft_Press += selectChapterButton;
                pad.DPADRight_Press_CursorDisable += selectChapterButton;
                pad.DPADDown_Press_AndAction1IsNotPress_CursorDisable += selectChapterButton;
                pad.DPADUp_Press_AndAction1IsNotPress_CursorDisable += selectChapterButton;
            },
            pad =>
            {
                pad.DPADLeft_Press -= selectChapterButton;
                pad.DPADRight_Press_CursorDisable -= selectChapterButton;
                pad.DPADDown_Press_AndAction1IsNotPress_CursorDisable -= selectChapterButton;
                pad.DPADUp_Press_AndAction1IsNotPress_CursorDisable -= selectChapterButton;
            });
    }

    /// <summary>
    /// Shows the card with its button off, without the sound and without new D-pad subscriptions.
    /// </summary>
    public void openMainCanvasForFade() => OpenCard(pause: 0f, playable: false);

    public void closeMainCanvas()
    {
        controlAnimatorCanvas?.CloseThisPanel(instant: false);
        _dPad.End();
    }

    public void handlePlayButton(bool enable)
    {
        playButton?.GetComponent<UIButton>()?.Interactable = enable;
        imageChapter?.RaycastTarget = enable;
        // Inactive parts are included because those switched off by an earlier call must be found
        // again to be switched on. The first transform found is skipped, so its object keeps its
        // state.
        foreach (var part in playButton?.GetComponentsInChildren<Transform>(includeInactive: true).Skip(1) ?? [])
        {
            part.SceneObject.SetActive(enable);
        }
    }

    public void selectChapterButton() => playButton?.GetComponent<UIButton>()?.Select();

    /// <summary>The chapter counts as begun from here on, even if its load is interrupted.</summary>
    public void loadSceneLevel()
    {
        if (bLoadSceneLevel || currentChapterDescription is not { } chapter)
        {
            return;
        }

        // Set before the signal goes out, so that a second press, or a graph that reacts to the
        // signal, cannot start another load.
        bLoadSceneLevel = true;
        Leaving.EndAllSounds();

        // The save comes after the map's graphs have heard of the start, so that what they change on the profile is kept as well.
        var profiles = ProfileManager.Instance();
        profiles?.CurrentProfile?.SetBitOnProfileDataFlag(chapter.playFlag, true);
        StageManager.Instance()?.SendSignalToCurrentStage("LoadingLevel");
        // The profile is looked up again after the signal, and without one nothing is saved,
        // though the load still goes ahead.
        if (profiles?.CurrentProfile is not null)
        {
            profiles.saveProfile();
        }

        // The load is requested after 1 second, while the camera points move for durationMoving.
        // With the default of 2 seconds the request comes halfway through the move.
        StartRoutine(LoadSoon(chapter.loadChapter));
        MoveBy(mainSource, new Vector3(0f, 0.7f, 0.1f));
        MoveBy(mainTarget, new Vector3(0f, 0f, 0.1f));
    }

    public void lockLoadingMap() => bLoadSceneLevel = true;

    public void pauseForDiary(bool pause)
    {
        // Resuming sets the speed to 1, not to whatever it was before the pause.
        mainCameraAnim?.Speed = pause ? 0f : 1f;
        logicHandlerAnim?.PauseLogicHandler = pause;
    }

    public void mapCanvasUIScale(float scale) => mainCanvas?.Transform.LocalScale = new Vector3(scale);

    protected override void OnDestroy() => _dPad.End();

    private static IEnumerator<Wait> LoadSoon(string key)
    {
        yield return Wait.Seconds(SecondsBeforeLoad);
        SceneLoaderManager.Instance()?.LoadingScene(SceneKeys.Loading, key, stopAudio: true);
    }

    private void OpenCard(float pause, bool playable)
    {
        // The pause is written into the panel's own steps and stays there, so each way of opening
        // has to pass its value: 0.2 for the normal one, 0 for the fade. It must be set before the
        // panel opens.
        controlAnimatorCanvas?.openingSequence.ForEach(step => step.pause = pause);
        handlePlayButton(playable);
        controlAnimatorCanvas?.OpenThisPanel();
    }

    /// <summary>
    /// The offset is added to the point's present local position, so the goal depends on where the
    /// point stands when the chapter starts.
    /// </summary>
    private void MoveBy(Transform? point, Vector3 offset) => CustomCoroutinesManager.Instance()
        ?.move(point, (point?.LocalPosition ?? Vector3.Zero) + offset, durationMoving, curveCameraMoving, worldPosition: false);
}
