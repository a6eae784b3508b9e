using Qrv.Domrel.Core.UIV2;
using Qrv.Engine.Timeline;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>Shows a subtitle for as long as its clip plays: through the dialogue manager, or where none runs, through the sink.</summary>
public sealed class DialogueSubtitlesBehaviour(LocalisationKey? key) : ClipBehaviour
{
    private static readonly RunLocal<SubtitlesWorkaround?> Sink = new(() => null);

    /// <summary>The subtitle text that was enabled last, for clips that play where the game's managers do not run.</summary>
    public static SubtitlesWorkaround? subtitlesWorkaround { get => Sink.Value.IfAlive(); set => Sink.Value = value; }

    protected override void OnClipStart(float time)
    {
        if (key is null)
        {
            return;
        }

        if (DialogueManager.Instance(suppressError: subtitlesWorkaround is not null) is { } dialogue)
        {
            dialogue.ShowDialogPanel();
            dialogue.ChangeDialogSubtitleText(key);
        }
        else
        {
            subtitlesWorkaround?.ChangeDialogSubtitleText(key);
        }
    }

    protected override void OnClipStop(bool isPaused)
    {
        if (DialogueManager.Instance(suppressError: true) is { } dialogue)
        {
            dialogue.HideDialogPanel();
        }
        else
        {
            subtitlesWorkaround?.HideDialogPanel();
        }
    }
}
