namespace Qrv.Domrel.Core.UIV2;

/// <summary>The picture of what the gamepad's buttons do.</summary>
public sealed class UIPanel_ShowControllerControls : BaseUIPanelController
{
    public UIPanel? controllerPanel;

    public void Continue() => controllerPanel?.OpenThisPanelThroughManager();
}
