using Qrv.Domrel.Core.Managers;
using Qrv.Domrel.Core.UIV2;
using Qrv.Domrel.Tools;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Playthrough;

internal sealed partial class WorkshopWalkthrough
{
    /// <summary>A recording is begun and written to the data folder; meanwhile the caption shows its line in English alone.</summary>
    private void WorkRecording()
    {
        Player.GoTo("Recording");
        var folder = Path.Combine(Runtime.Current.Options.DataFolder, AudioTranscriptManager.AudioTranscriptFolderName);
        var written = Directory.Exists(folder) ? Directory.GetFiles(folder).Length : 0;
        var caption = Find("Caption").GetComponent<SubtitlesWorkaround>()?.dialogueTextTMP
            ?? throw new InvalidOperationException("The caption card has no preview.");
        Expect(() => Find("Letter").GetComponent<TranscribedObject>() is { FoundationRenderer: not null }, seconds: 0);

        Player.Click("Record");
        ExpectLit("recordingStarted");
        Expect(() => AudioTranscriptManager.Instance()?.recording == true && caption.Text.StartsWith("Testing", StringComparison.Ordinal));
        Game.Shot("Recording");
        Player.Click("Stop");
        ExpectLit("recordingWritten");
        Expect(() => AudioTranscriptManager.Instance()?.recording == false && caption.Text.Length == 0, seconds: 0);
        Expect(() => Directory.GetFiles(folder).Length == written + 1, seconds: 0);
        Game.Shot("Recording worked");
        Player.GoBack();
    }
}
