/*
 * Shifts its rectangle by offsetForNotch while the landscape orientation matches panelType.
 * OnStart keeps the resting position, subscribes to orientation changes and applies the current
 * orientation at once. On a device without a notch, or without a rectangle, rt stays null and
 * setPanelAnchor does nothing.
 */
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Moves a part of the display aside while the device's notch is on its side of the screen.</summary>
public sealed class UINotchAdapter : Component
{
    /// <summary>
    /// Added as it stands for either side, so a panel that must move left needs a negative X.
    /// </summary>
    public Vector2 offsetForNotch = new(70f, 0f);
    public PanelType panelType;

    private readonly Subscriptions _subscriptions = new();
    private RectTransform? rt;
    private Vector2 anchoredPosition;

    public enum PanelType { Left, Right }

    private Vector2 anchoredPositionWithOffset => anchoredPosition + offsetForNotch;

    /// <summary>
    /// Counted from the stored resting position, so repeated events do not add up: X 20 becomes 90
    /// each time with the default offset.
    /// </summary>
    public void setPanelAnchor(bool withOffset) => rt?.AnchoredPosition = withOffset ? anchoredPositionWithOffset : anchoredPosition;

    protected override void OnStart()
    {
        if (GlobalSettingsManager.DeviceHasNotch() && Transform is RectTransform own)
        {
            (rt, anchoredPosition) = (own, own.AnchoredPosition);
            _subscriptions.Add<DeviceOrientationManager>(
                device => device.landScapeOrientation += Instance_landScapeOrientation,
                device => device.landScapeOrientation -= Instance_landScapeOrientation);
            Instance_landScapeOrientation(DeviceOrientationManager.Instance(suppressError: true)?.currentOrientation ?? default);
        }
    }

    protected override void OnDestroy() => _subscriptions.End();

    private void Instance_landScapeOrientation(ScreenOrientation orientation) =>
        setPanelAnchor(orientation == (panelType == PanelType.Left ? ScreenOrientation.LandscapeLeft : ScreenOrientation.LandscapeRight));
}
