/*
 * Places the tutorial hand by setting anchors and an offset that counts on devices with a notch.
 * The side anchors also listen for the device being turned, and each turn runs the same anchoring
 * again. Two subscription sets are kept apart: the one for turning is replaced with each
 * anchoring, while the one for pausing lasts as long as the component.
 */
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Anchors the hand to a side of the screen, clear of a notch, and keeps it beneath the pause menu.</summary>
public sealed class TutorialHandAnimsRoot : Component
{
    private const float NotchOnTheLeft = 70f;
    private const float NotchOnTheRight = -64f;

    private readonly Subscriptions _turning = new();
    private readonly Subscriptions _pausing = new();

    /// <summary>
    /// Null without an orientation manager; it then equals neither landscape side, and the side
    /// anchors get no offset.
    /// </summary>
    private static ScreenOrientation? Orientation => DeviceOrientationManager.Instance(suppressError: true)?.currentOrientation;

    /// <summary>
    /// The offset counts only in LandscapeLeft; otherwise default, a zero vector, puts the hand
    /// right at the edge.
    /// </summary>
    public void SetAnchorLeft(float offsetX, float offsetY) =>
        AnchorToSide(0f, Orientation == ScreenOrientation.LandscapeLeft ? new(offsetX, offsetY) : default, inventoryOffsetChange);

    public void SetAnchorRight(float offsetX, float offsetY) =>
        AnchorToSide(1f, Orientation == ScreenOrientation.LandscapeRight ? new(offsetX, offsetY) : default, powerButtonOffsetChange);

    public void SetAnchorCenter(float offsetX, float offsetY) => Anchor(new(0.5f), new(0.5f), new(offsetX, offsetY));

    /// <summary>
    /// With anchors from corner to corner and a SizeDelta of zero, the rectangle fills its parent.
    /// </summary>
    public void SetAnchorCenterWhole(float offsetX, float offsetY) => Anchor(Vector2.Zero, Vector2.One, new(offsetX, offsetY));

    protected override void OnCreate() =>
        _pausing.Add<PauseManager>(pause => pause.PauseStateChangedEvent += OnPause, pause => pause.PauseStateChangedEvent -= OnPause);

    protected override void OnDestroy()
    {
        _turning.End();
        _pausing.End();
    }

    private void Anchor(Vector2 min, Vector2 max, Vector2 notchOffset)
    {
        // Ends the listening of an earlier side anchor. Without this, a turn would pull a hand
        // that is now centred back to the side, and repeated calls would pile up handlers.
        _turning.End();
        if (Transform is RectTransform rect)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (min, max, Vector2.Zero);
            rect.AnchoredPosition = GlobalSettingsManager.DeviceHasNotch() ? notchOffset : Vector2.Zero;
        }
    }

    private void AnchorToSide(float x, Vector2 notchOffset, DeviceOrientationManager.VoidDelegate turned)
    {
        // This must come before the subscription below, since Anchor ends whatever _turning holds.
        Anchor(new(x, 0.5f), new(x, 0.5f), notchOffset);
        if (GlobalSettingsManager.DeviceHasNotch())
        {
            _turning.Add<DeviceOrientationManager>(
                device => device.landScapeOrientation += turned, device => device.landScapeOrientation -= turned);
        }
    }

    /// <summary>
    /// The argument is not used, as SetAnchorLeft reads the orientation itself. That call also
    /// subscribes again for the next turn.
    /// </summary>
    private void inventoryOffsetChange(ScreenOrientation orientation) => SetAnchorLeft(NotchOnTheLeft, 0f);

    private void powerButtonOffsetChange(ScreenOrientation orientation) => SetAnchorRight(NotchOnTheRight, 0f);

    /// <summary>
    /// Index 0 puts the hand behind its siblings while paused. Otherwise it goes last: index 4
    /// among five children, and 0 without a parent, where the count is taken as 1.
    /// </summary>
    private void OnPause(PauseManager.GameState state) =>
        Transform.SiblingIndex = state == PauseManager.GameState.Paused ? 0 : (Transform.Parent?.Children.Count ?? 1) - 1;
}
