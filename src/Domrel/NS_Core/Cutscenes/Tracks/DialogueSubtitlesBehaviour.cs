using Qrv.Engine.Timeline;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>One run of a <see cref="DialogueSubtitlesAsset"/>.</summary>
public sealed class DialogueSubtitlesBehaviour(LocalisationKey? key) : ClipBehaviour
{
    protected override void OnClipStart(float time)
    {
        if (key is not null && DialogueManager.Instance() is { } dialogue)
        {
            dialogue.ShowDialogPanel();
            dialogue.ChangeDialogSubtitleText(key);
        }
    }

    protected override void OnClipStop(bool isPaused) => DialogueManager.Instance(suppressError: true)?.HideDialogPanel();
}
