/*
 * Ties the subtitle panel to DialogueManager: its events open the panel, change the line and close
 * it, independently of each other.
 */
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.UIV2;

/// <summary>The subtitles.</summary>
public sealed class UIPanel_DialogueController : BaseUIPanelController
{
    public UISetterLanguage? dialogueTextSetter;
    public Label? dialogueTextTMP;

    public override void RegisterEvents()
    {
        Follow<DialogueManager>(lines => lines.StartNewDialogue += Open, lines => lines.StartNewDialogue -= Open);
        Follow<DialogueManager>(lines => lines.ChangeText += ChangeText, lines => lines.ChangeText -= ChangeText);
        Follow<DialogueManager>(lines => lines.CloseDialogue += Close, lines => lines.CloseDialogue -= Close);
    }

    private void ChangeText(LocalisationKey? key)
    {
        // The old line is wiped before the key is handed over, so showingText holds nothing of it
        // when the setter takes the new one.
        dialogueTextSetter?.showingText = "";
        dialogueTextSetter?.NewLocalKey(key);
    }
}
