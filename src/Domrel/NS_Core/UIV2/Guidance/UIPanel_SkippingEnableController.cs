namespace Qrv.Domrel.Core.UIV2;

/// <summary>Tells the player for a moment that a scene can be skipped.</summary>
public sealed class UIPanel_SkippingEnableController : BaseUIPanelController
{
    public float delayToHidePanel = 3f;

    public override void RegisterEvents() =>
        Follow<SkippingManager>(skipping => skipping.SkippingEnable += Show, skipping => skipping.SkippingEnable -= Show);

    private void Show(bool enabled)
    {
        if (enabled)
        {
            Open();
            CloseAfter(delayToHidePanel);
        }
        else
        {
            CloseNow();
        }
    }

    // If it was still closing when it was asked to open, that took the wait with it.
    protected override void OnEnable() => CloseAfter(delayToHidePanel);
}
