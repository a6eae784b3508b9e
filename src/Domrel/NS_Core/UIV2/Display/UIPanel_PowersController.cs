/*
 * Runs the power button: a click asks PowersManager to reverse the power, and the sprite changes
 * when the manager reports the new state. The button is open while the manager allows it and
 * neither an item nor the diary is showing. The base class greys it while UsePowers is locked.
 */
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>The button that switches the power.</summary>
public sealed class UIPanel_PowersController : GreyingPanelController
{
    public List<Image> powerBtnImagesForMonochrome = [];
    public Image? onlyOculusImage;

    /// <summary>While the power is off.</summary>
    public Sprite? oculusOpened;

    public Sprite? oculusClosed;

    protected override GameControlingFlagsEnum Flag => GameControlingFlagsEnum.UsePowers;

    protected override List<Image> GreyingImages => powerBtnImagesForMonochrome;

    public override void RegisterEvents()
    {
        Follow<PowersManager>(power => power.CanUsePowerUIButtonChanged += Refresh, power => power.CanUsePowerUIButtonChanged -= Refresh);
        Follow<PowersManager>(power => power.PowerChanged += PowerChanged, power => power.PowerChanged -= PowerChanged);
        // Needed for the greying: the base call makes the shared material and follows the lock
        // flag.
        base.RegisterEvents();
    }

    public void OnPowerClick() => PowersManager.Instance()?.reverseCurrentActivePower();

    public void UIInventoryPanel_GeneralRefresh() =>
        SetOpen(PowersManager.Instance(suppressError: true)?.CanUsePowerUIButton == true && !ItemIsShowing && !DiaryIsShowing);

    protected override void Refresh() => UIInventoryPanel_GeneralRefresh();

    /// <summary>
    /// Driven by the event and not by the click, so the sprite also follows a change that began
    /// elsewhere.
    /// </summary>
    private void PowerChanged(bool powerActive) => onlyOculusImage?.Sprite = powerActive ? oculusClosed : oculusOpened;
}
