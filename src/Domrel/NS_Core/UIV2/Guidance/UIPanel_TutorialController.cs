/*
 * Shows a control's lesson when TutorialManager sends a text, and closes when it says to hide it.
 */
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>Shows a text that teaches a control.</summary>
public sealed class UIPanel_TutorialController : BaseUIPanelController
{
    public UISetterLanguage? tutorialText;

    public override void RegisterEvents()
    {
        Follow<TutorialManager>(lessons => lessons.ShowTutorialText += Show, lessons => lessons.ShowTutorialText -= Show);
        Follow<TutorialManager>(lessons => lessons.HideTutorialText += Close, lessons => lessons.HideTutorialText -= Close);
    }

    private void Show(LocalisationKey? key)
    {
        // The new key goes in before the panel opens; the other way round, the last lesson could
        // be seen first.
        tutorialText?.NewLocalKey(key);
        Open();
    }
}
