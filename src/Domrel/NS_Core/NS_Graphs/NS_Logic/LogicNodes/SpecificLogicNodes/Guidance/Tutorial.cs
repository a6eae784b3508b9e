/*
 * Passes a text to the tutorial manager to be shown, or asks it to hide. Without a manager neither
 * has an effect.
 */
using Qrv.General.Language;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Shows or hides a tutorial text.</summary>
public sealed class Tutorial : ActionNode
{
    public TutorialOperationEnum operation;
    /// <summary>
    /// Read for Show only: Hide names no text.
    /// </summary>
    public LocalisationKey? tutorialItem;

    public enum TutorialOperationEnum { Show, Hide }

    protected override void Act()
    {
        if (operation == TutorialOperationEnum.Show)
        {
            TutorialManager.Instance()?.ShowTutorial(tutorialItem);
        }
        else
        {
            TutorialManager.Instance()?.HideTutorial();
        }
    }
}
