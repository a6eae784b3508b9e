/*
 * Hands the clip's subtitle key to a new DialogueSubtitlesBehaviour, which shows nothing when the
 * key is null.
 */
using Qrv.Engine.Timeline;
using Qrv.General.Language;

namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>A clip that shows a subtitle.</summary>
public sealed class DialogueSubtitlesAsset : ClipAsset
{
    public LocalisationKey? key;

    protected override ClipBehaviour CreateBehaviour(EngineObject? binding) => new DialogueSubtitlesBehaviour(key);
}
