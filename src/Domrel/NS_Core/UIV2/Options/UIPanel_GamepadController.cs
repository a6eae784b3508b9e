/*
 * Copies the current profile's values into the widgets whenever the panel is enabled, and sends
 * each change back through ProfileManager.ChangeCurrent. The switchers speak in option indexes and
 * the profile in booleans, so InitCamInvAxe and IsInverted translate between them and have to
 * agree on the two constants.
 */
namespace Qrv.Domrel.Core.UIV2;

/// <summary>The gamepad's settings, which belong to the profile and are saved at each change.</summary>
public sealed class UIPanel_GamepadController : BaseUIPanelController
{
    private const int Normal = 0;
    private const int Inverted = 1;

    public UIPanel? optionsPanel;
    public UIPanel? controllerOptionsImagePanel;
    public UISwitcher? cameraXAxis;
    public UISwitcher? cameraYAxis;
    public UISlider? cameraSensi;
    public UISlider? cursorSensi;

    public static void InitCamInvAxe(bool invert, UISwitcher? switcher) => switcher?.SwitcherIndex = invert ? Inverted : Normal;

    /// <summary>
    /// An index that is neither option gives null, and the profile then keeps its value.
    /// </summary>
    public void OnChangeCamInvAxeX(int option) =>
        ProfileManager.ChangeCurrent(profile => profile.CamInvertAxeX = IsInverted(option) ?? profile.CamInvertAxeX);

    public void OnChangeCamInvAxeY(int option) =>
        ProfileManager.ChangeCurrent(profile => profile.CamInvertAxeY = IsInverted(option) ?? profile.CamInvertAxeY);

    public void OnChangeCamSensitivity(int value) => ProfileManager.ChangeCurrent(profile => profile.CamSensitivity = value);

    public void OnChangeCursorSensitivity(int value) => ProfileManager.ChangeCurrent(profile => profile.pointerSensitivity = value);

    public void OnBack() => optionsPanel?.OpenThisPanelThroughManager();

    public void OnController() => controllerOptionsImagePanel?.OpenThisPanelThroughManager();

    /// <summary>
    /// Runs at each opening, as the profile may have changed in between. Without one the widgets
    /// keep what they showed.
    /// </summary>
    protected override void OnEnable()
    {
        if (ProfileManager.Instance()?.CurrentProfile is { } profile)
        {
            cameraSensi?.SliderVal = profile.CamSensitivity;
            cursorSensi?.SliderVal = profile.pointerSensitivity;
            InitCamInvAxe(profile.CamInvertAxeX, cameraXAxis);
            InitCamInvAxe(profile.CamInvertAxeY, cameraYAxis);
        }
    }

    /// <summary>
    /// Has three results: 0 gives false, 1 gives true, and any other index, such as 2, gives null
    /// for no change.
    /// </summary>
    private static bool? IsInverted(int option) => option is Normal or Inverted ? option == Inverted : null;
}
