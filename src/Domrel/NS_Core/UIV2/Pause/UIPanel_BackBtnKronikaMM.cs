using Qrv.General.InputControl;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>The way back from the chronicle in the main menu.</summary>
public sealed class UIPanel_BackBtnKronikaMM : BaseUIPanelController
{
    public void OnBackButtonKronika()
    {
        if (PhysicRayCaster.Instance(suppressError: true)?.isAOUnderControl() != true)
        {
            StageManager.Instance()?.SendSignalToCurrentStage("backButtonFromKronika");
        }
    }
}
