/*
 * Sends the clip's key to the current stage when the clip starts, unless the key is empty or the
 * game is paused.
 */
using Qrv.Engine.Timeline;

namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>One run of a <see cref="CustomEventAsset"/>.</summary>
public sealed class CustomEventBehaviour(string key) : ClipBehaviour
{
    protected override void OnClipStart(float time)
    {
        if (key != "" && !PauseManager.IsPaused)
        {
            StageManager.Instance()?.SendSignalToCurrentStage(key);
        }
    }
}
