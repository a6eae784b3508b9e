/*
 * Runs the opening as one routine: the logo grows and fades, the film plays for a set time, then
 * the next scene loads. OnClicked cuts this short in one of two ways, depending on whether the
 * film is already playing. The click zone's active state is the gate for skipping, by pointer as
 * well as by key or gamepad.
 */
using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Input;
using Qrv.Engine.UI;
using Qrv.Engine.Video;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>The first scene: the logo, then a film that a tap cuts short, then the main menu.</summary>
public sealed class SplashScreenConroller : Component
{
    private const float LogoSeconds = 1.5f;

    public string NextVortaSceneName = SceneKeys.Download;
    public Image? Logo;
    public float LogoScaleStart = 1f;
    public float LogoScaleEnd = 1.15f;
    public float LogoScalingTime = 10f;
    public Curve LogoScalingCurve = Curve.Linear();
    public Label? legalText;
    public float LogoFadeOutDuration = 1f;
    public VideoPlayer? videoPlayer;

    /// <summary>The film gets this long, whatever its own length.</summary>
    public float videoDuration = 40f;
    public float skippingVideoDuration = 1f;
    public ClickZone? clickZone;

    private bool wantToSkipVideo;

    public void OnClicked()
    {
        // Before the film, the flag is enough: the main routine reads it after the logo's fade and
        // goes straight to the next scene.
        wantToSkipVideo = true;
        // Hiding the zone also shuts the key check in OnFrame, so a skip is taken once.
        clickZone?.SceneObject.SetActive(false);
        if (videoPlayer is { IsPlaying: true })
        {
            // The main routine has to end here, or it would load the next scene too once
            // videoDuration is up. Stopping comes first because it would otherwise end the new
            // routine as well.
            StopAllRoutines();
            StartRoutine(TurnOffVideoAndLoadNextScene());
        }
    }

    protected override void OnCreate()
    {
        clickZone?.SceneObject.SetActive(false);
        StartRoutine(SplashScreenCoreRoutine());
    }

    // For players who have nothing to tap with.
    protected override void OnFrame()
    {
        if (clickZone is { SceneObject.ActiveSelf: true } && (Keyboard.Enter.WasPressed || Keyboard.State(Key.Escape).WasPressed
            || Gamepad.Active?[ControllerManager.Action1].WasPressed == true))
        {
            OnClicked();
        }
    }

    private IEnumerator<Wait> SplashScreenCoreRoutine()
    {
        StartRoutine(LogoScaling());
        yield return Wait.Seconds(LogoSeconds);
        // Skipping is possible from here on, 1.5 seconds in, while the logo has yet to fade.
        clickZone?.Clicked += OnClicked;
        clickZone?.SceneObject.SetActive(true);
        yield return Wait.For(LogoFadeOut());
        if (!wantToSkipVideo && videoPlayer is not null)
        {
            videoPlayer.Camera = CameraManager.Instance()?.GameCamera;
            videoPlayer.Play();
            yield return Wait.Seconds(videoDuration);
        }

        SceneLoaderManager.Instance()?.LoadingScene(NextVortaSceneName);
    }

    /// <summary>
    /// Nothing waits for this. By default it takes 10 seconds, but the logo is hidden after about
    /// 2.5 (1.5 of waiting and 1 of fading), so the growth is not seen to its end.
    /// </summary>
    private IEnumerator<Wait> LogoScaling() => InterfaceMotion.Over(LogoScalingTime, part =>
        Logo?.Transform.LocalScale = new Vector3(Scalar.LerpClamped(LogoScaleStart, LogoScaleEnd, LogoScalingCurve.Evaluate(part))));

    private IEnumerator<Wait> LogoFadeOut()
    {
        // OfType drops the nulls, so a missing logo or text needs no check below.
        Graphic[] parts = [.. new Graphic?[] { Logo, legalText }.OfType<Graphic>()];
        yield return Wait.For(InterfaceMotion.Over(
            LogoFadeOutDuration, done => Array.ForEach(parts, part => part.Color = part.Color with { A = 1f - done })));
        Array.ForEach(parts, part => part.SceneObject.SetActive(false));
    }

    private IEnumerator<Wait> TurnOffVideoAndLoadNextScene()
    {
        // Picture and sound fade together before the scene changes, so the film does not break off
        // at full volume.
        yield return Wait.For(InterfaceMotion.Over(skippingVideoDuration, done =>
        {
            videoPlayer?.CameraAlpha = 1f - done;
            videoPlayer?.SetDirectVolume(0, 1f - done);
        }));
        SceneLoaderManager.Instance()?.LoadingScene(NextVortaSceneName);
    }
}
