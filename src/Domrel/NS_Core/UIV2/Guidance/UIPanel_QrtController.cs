/*
 * Shows and hides a tip on the events of QrtManager.
 */
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Shows a tip.</summary>
public sealed class UIPanel_QrtController : BaseUIPanelController
{
    public UISetterLanguage? qrtText;

    public override void RegisterEvents()
    {
        Follow<QrtManager>(tips => tips.ShowQrtText += Show, tips => tips.ShowQrtText -= Show);
        Follow<QrtManager>(tips => tips.HideQrtText += Close, tips => tips.HideQrtText -= Close);
    }

    private void Show(LocalisationKey? key)
    {
        // The text is set before opening, so the panel does not come up with the previous tip.
        qrtText?.NewLocalKey(key);
        Open();
    }
}
