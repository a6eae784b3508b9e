using Qrv.Engine.Timeline;

namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>A track of <see cref="DialogueSubtitlesAsset"/> clips, which it names after the ends of their keys' names.</summary>
public sealed class DialogueSubtitlesTrack : TimelineTrack
{
    protected override void Prepare(EngineObject? binding) => Clips.ForEach(clip =>
        clip.DisplayName = (clip.Asset as DialogueSubtitlesAsset)?.key?.Name.Split('_') switch
        {
            null => "NULL",
            [_, .., var beforeLast, var last] => $"{beforeLast} {last}",
            _ => "ERROR NAMING",
        });
}
