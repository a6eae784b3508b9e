/*
 * Shows a push icon on the screen above a target in the world. PushingIconManager's events store
 * the target and set the animator's Showed flag; the animator changes the image's alpha, and that
 * alpha decides in each frame whether the graphics are on. While they are on, the late frame
 * places the icon anew.
 */
using Qrv.Engine.Animation;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Keeps an icon over the object that is to be pushed. Its state machine fades it; faded out, it is switched off.</summary>
public sealed class PushingIconController : Component, RegisterEventInterface
{
    public const string Showed = "Showed";

    public Canvas? ourCanvas;
    public Animator? pushingIconAnimator;
    public SceneObject? iconGraphicsRoot;
    public Image? mainImage;

    private readonly Subscriptions _subscriptions = new();
    private Transform? showingTarget;

    public void RegisterEvents()
    {
        _subscriptions.Add<PushingIconManager>(icon => icon.ShowPushingIcon += Show, icon => icon.ShowPushingIcon -= Show);
        _subscriptions.Add<PushingIconManager>(icon => icon.HidePushingIcon += Hide, icon => icon.HidePushingIcon -= Hide);
        iconGraphicsRoot?.SetActive(false);
    }

    /// <summary>
    /// Visibility follows the alpha and not the flag, so after Hide the icon stays on, and keeps
    /// following its target, until the fade reaches 0.
    /// </summary>
    protected override void OnFrame() => iconGraphicsRoot?.SetActive(mainImage is { Color.A: > 0f });

    protected override void OnLateFrame()
    {
        if (iconGraphicsRoot is { ActiveSelf: true })
        {
            Place();
        }
    }

    protected override void OnDestroy() => _subscriptions.End();

    private void Show(Transform target)
    {
        showingTarget = target;
        // Placed before the fade begins, so that the icon does not first appear at the last
        // target's position.
        Place();
        pushingIconAnimator?.SetBool(Showed, true);
    }

    private void Hide() => pushingIconAnimator?.SetBool(Showed, false);

    private void Place()
    {
        // With the target destroyed or no camera, the icon stays where it last was.
        if (showingTarget.IsAlive() && CameraManager.Instance()?.gameCamera is { } camera)
        {
            Transform.Position = camera.WorldToScreenPoint(showingTarget.Position) with { Z = 0f };
        }
    }
}
