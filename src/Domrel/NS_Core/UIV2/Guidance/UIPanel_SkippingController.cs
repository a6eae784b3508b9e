using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>The ring that fills while the player holds to skip.</summary>
public sealed class UIPanel_SkippingController : BaseUIPanelController
{
    public Image? MaskImage;

    /// <summary>From the hold's progress to the ring's fill.</summary>
    public Curve curve = Curve.Linear();

    public override void RegisterEvents()
    {
        Follow<SkippingManager>(skipping => skipping.RefreshSkippingUI += Show, skipping => skipping.RefreshSkippingUI -= Show);
        Show(0f);
    }

    private void Show(float phase)
    {
        SetOpen(phase != 0f);
        MaskImage?.FillAmount = Scalar.Clamp01(curve.Evaluate(phase));
    }
}
