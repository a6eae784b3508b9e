/*
 * Changes scenes with coroutines, one pass of CoreLoadSceneRoutine for a direct change and two for
 * a change by way of a loading scene. A pass loads the scene without activating it, locks the
 * controls, fades to black, removes the outgoing managers and camera, activates the new scene and
 * fades in. The outer routines set inLoading; the core routine clears it on failure, or in the
 * pass that was told to release it. The core routine returns no result, so the two-pass routine
 * reads success from a change of currentSceneHandle.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.UI;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Changes the scene between two fades, directly or by way of a loading scene. One load runs at a time.</summary>
public sealed class SceneLoaderManager : SurvivingSingleton<SceneLoaderManager>
{
    public const float DefaultFade = 1.5f;
    public const float DefaultFinalFadeIn = 10f;

    /// <summary>
    /// The bar starts at 10 and not at 0: a load progress of 0 is shown as 10, 0.5 as 55 and 1 as
    /// 100.
    /// </summary>
    private const float FirstProgress = 10f;
    private const float LastProgress = 100f;

    private readonly Color ColorBlack = Color.Black;
    private readonly Color ColorBlackTransparent = Color.Clear;
    private readonly Curve LinearAnimationCurve = Curve.Linear();

    // The scene that the latest load replaced, and the one it brought.
    private Scene? previousSceneHandle;
    private Scene? currentSceneHandle;
    private bool inLoading;

    /// <summary>From the request until the final scene is active; its fade-in goes on after that.</summary>
    public bool InLoading => inLoading;

    public void LoadingScene(string addressableScene_FinalScene, float fadeOutDuration = DefaultFade, float fadeInDuration = DefaultFade)
    {
        // A request made during a load is dropped: it is neither queued nor reported to the
        // caller.
        if (!inLoading)
        {
            StartRoutine(LoadingSceneRoutine(addressableScene_FinalScene, fadeOutDuration, fadeInDuration));
        }
    }

    /// <summary>The sound is stopped even if the request is ignored.</summary>
    public void LoadingScene(
        string addressableScene_FinalScene, bool stopAudio, float fadeOutDuration = DefaultFade, float fadeInDuration = DefaultFade)
    {
        StopAudioIf(stopAudio);
        LoadingScene(addressableScene_FinalScene, fadeOutDuration, fadeInDuration);
    }

    /// <summary>
    /// Unlike the overload above, this one leaves the sound alone when the request is ignored,
    /// because the check comes first.
    /// </summary>
    public void LoadingScene(
        string addressableScene_ThroughScene,
        string addressableScene_FinalScene,
        bool stopAudio,
        float firstFadeOutDuration = DefaultFade,
        float firstFadeInDuration = DefaultFade,
        float secondFadeOutDuration = DefaultFade,
        float secondFadeInDuration = DefaultFinalFadeIn)
    {
        if (!inLoading)
        {
            StopAudioIf(stopAudio);
            StartRoutine(LoadingThroughSceneRoutine(
                addressableScene_ThroughScene,
                addressableScene_FinalScene,
                (firstFadeOutDuration, firstFadeInDuration),
                (secondFadeOutDuration, secondFadeInDuration)));
        }
    }

    /// <summary>
    /// Starts the fade and waits just as long, so the caller goes on when the fade is due to end.
    /// Without a camera manager the wait still takes place.
    /// </summary>
    public IEnumerator<Wait> CameraFadingRoutine(float duration, Color finalColor, Curve curve)
    {
        // The pause menu sets the time scale to 0, where a wait in game time would not end. The
        // fade and the wait must use the same clock, so it is chosen once for both.
        var unscaled = PauseManager.Instance(suppressError: true) is { PauseMenuShowed: true };
        CameraManager.Instance()?.StartCameraFading(finalColor, duration, curve, Layers.GAME_UI_LAYER_FADE_CANVAS_ORDER, unscaled);
        yield return unscaled ? Wait.RealSeconds(duration) : Wait.Seconds(duration);
    }

    /// <summary>Clears the way for the next scene's managers and camera.</summary>
    public void RemoveDangerousComponentsFromCurrentScene()
    {
        // The component itself goes too: one that nothing has asked for yet is not registered, but a search would find it.
        foreach (var manager in SceneManager.ActiveScene.FindComponents<Manager>())
        {
            (manager.Instance() as Component)?.Destroy();
            (manager as Component)?.Destroy();
        }

        SceneManager.FindWithTag(Tags.MAIN_CAMERA_TAG)?.Destroy();
    }

    private static void StopAudioIf(bool stopAudio)
    {
        if (stopAudio && AudioManager.Instance(suppressError: true) is { } audio)
        {
            audio.StopAudioMusicAndNeverPlayAgain();
            audio.StopAmbientAudio();
        }
    }

    private static IEnumerator<Wait> Unload(Scene scene)
    {
        var unloading = SceneManager.Unload(scene);
        while (!unloading.IsDone)
        {
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> LoadingSceneRoutine(string key, float fadeOut, float fadeIn)
    {
        inLoading = true;
        // In Single mode neither unloading branch of the core routine runs; replacing the old
        // scene is left to the engine.
        yield return Wait.For(CoreLoadSceneRoutine(
            key,
            notifyProgressBar: false,
            fadeOut,
            fadeOutImmediate: true,
            resetTimescale: true,
            unloadOldSceneBeforeNewSceneFadeIn: false,
            fadeIn,
            SceneLoadMode.Single,
            releaseInLoadingLock: true));
    }

    private IEnumerator<Wait> LoadingThroughSceneRoutine(
        string through, string key, (float Out, float In) first, (float Out, float In) second)
    {
        // Found out in the loading scene, this would leave the player with nowhere to go.
        if (!Runtime.Current.Assets.Folder.Contains(ContentFolder.SceneAddress(key)))
        {
            EngineLog.Error($"There is no scene \"{key}\".", this);
            // Leaves before inLoading is set, so later requests are still accepted.
            yield break;
        }

        inLoading = true;
        var before = currentSceneHandle;
        // The first pass keeps inLoading set when it succeeds, so no other request can slip in
        // between the two passes.
        yield return Wait.For(CoreLoadSceneRoutine(
            through,
            notifyProgressBar: false,
            first.Out,
            fadeOutImmediate: true,
            resetTimescale: true,
            unloadOldSceneBeforeNewSceneFadeIn: false,
            first.In,
            SceneLoadMode.Additive,
            releaseInLoadingLock: false));
        // An unchanged handle means that the loading scene failed to load. The core routine has
        // then already cleared inLoading and faded back, so the second pass must not run.
        if (currentSceneHandle != before)
        {
            // Here the fade-out waits until the load is done, which keeps the loading scene and
            // its progress bar in view. The loading scene is then unloaded while the screen is
            // black.
            yield return Wait.For(CoreLoadSceneRoutine(
                key,
                notifyProgressBar: true,
                second.Out,
                fadeOutImmediate: false,
                resetTimescale: false,
                unloadOldSceneBeforeNewSceneFadeIn: true,
                second.In,
                SceneLoadMode.Additive,
                releaseInLoadingLock: true));
        }
    }

    private IEnumerator<Wait> CoreLoadSceneRoutine(
        string addressableScene_SceneName,
        bool notifyProgressBar,
        float fadeOutDuration,
        bool fadeOutImmediate,
        bool resetTimescale,
        bool unloadOldSceneBeforeNewSceneFadeIn,
        float fadeInDuration,
        SceneLoadMode loadSceneMode,
        bool releaseInLoadingLock)
    {
        // Activation is held back so that the old scene stays in place until the screen is black.
        var load = SceneManager.LoadAsync(addressableScene_SceneName, loadSceneMode, activate: false);
        var held = ControlLock.Take(LogicControllerManager.Everything);
        if (fadeOutImmediate && fadeOutDuration > 0f)
        {
            yield return Fade(fadeOutDuration, ColorBlack);
        }

        // Looked up once, in the scene that is still showing. The display may be destroyed while
        // the load runs, hence the check in each turn of the loop.
        var display = notifyProgressBar ? SceneManager.FindComponent<BaseLoadStateImplementator>() : null;
        while (!load.IsDone)
        {
            display.IfAlive()?.UpdateLoadProgress(MathematicFunctions.RemapValue(load.Progress, 0f, 1f, FirstProgress, LastProgress));
            yield return Wait.NextFrame;
        }

        if (load.Scene is not { } scene)
        {
            // The engine has logged why. The player gets back the scene that is still there.
            held.Release();
            // Cleared whatever releaseInLoadingLock says, since no further pass follows a failed
            // one.
            inLoading = false;
            // Runs in real time because the time scale has not been reset yet and may still be 0
            // from the pause menu. Nothing waits for this fade.
            CameraManager.Instance(suppressError: true)?.StartCameraFading(
                ColorBlackTransparent, fadeOutDuration, LinearAnimationCurve, Layers.GAME_UI_LAYER_FADE_CANVAS_ORDER, useUnscaledDT: true);
            yield break;
        }

        if (!fadeOutImmediate && fadeOutDuration > 0f)
        {
            yield return Fade(fadeOutDuration, ColorBlack);
        }

        // The fade-in below can wait in game time, which would not end at a scale of 0.
        Time.Scale = resetTimescale ? 1f : Time.Scale;
        // Must come before the removal below, which takes away the outgoing scene's managers.
        held.Release();
        // Remembered now, because the posted action below changes the active scene.
        var outgoing = SceneManager.ActiveScene;
        RemoveDangerousComponentsFromCurrentScene();
        load.Activate();

        // Between its creation and its start hooks, so that what the load phase makes does not end with the outgoing scene.
        Runtime.Current.Post(() => SceneManager.ActiveScene = scene);
        while (!load.IsActivated)
        {
            yield return Wait.NextFrame;
        }

        // True just for the pass that brings the loading scene. The old scene then lives on until
        // the fade-in is over, so its canvases are destroyed here to keep them from drawing over
        // the new one.
        var outgoingStays = loadSceneMode == SceneLoadMode.Additive && !unloadOldSceneBeforeNewSceneFadeIn;
        if (outgoingStays)
        {
            outgoing.FindComponents<Canvas>().ForEach(canvas => canvas.SceneObject.Destroy());
        }

        (previousSceneHandle, currentSceneHandle) = (outgoing, scene);

        // Black at once, or the new scene would show for the frame that the unloading takes.
        if (fadeInDuration > 0f)
        {
            CameraManager.Instance(suppressError: true)?.StartCameraFading(
                ColorBlack, 0f, LinearAnimationCurve, Layers.GAME_UI_LAYER_FADE_CANVAS_ORDER, useUnscaledDT: false);
        }

        if (loadSceneMode == SceneLoadMode.Additive && !outgoingStays)
        {
            yield return Wait.For(Unload(previousSceneHandle));
        }

        // With releaseInLoadingLock true the flag becomes false; with false it keeps its value.
        // This comes before the fade-in, so a new request can already be accepted while the scene
        // is fading in.
        inLoading &= !releaseInLoadingLock;
        if (fadeInDuration > 0f)
        {
            yield return Fade(fadeInDuration, ColorBlackTransparent);
        }

        if (outgoingStays)
        {
            // The pass ends after this unloading, so the second pass does not begin while the
            // first scene is still there.
            yield return Wait.For(Unload(outgoing));
        }
    }

    private Wait Fade(float duration, Color to) => Wait.For(CameraFadingRoutine(duration, to, LinearAnimationCurve));
}
