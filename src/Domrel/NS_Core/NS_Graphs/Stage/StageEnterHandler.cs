using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.Graphs.Stage;

/// <summary>Takes the player to a stage on a double click or tap.</summary>
public sealed class StageEnterHandler : DoubleClickHandler
{
    public StageControl? PairedStageControl;

    /// <summary>Enter with the camera values below, and not with those that the transition gives.</summary>
    public bool transformationModuleOverride;
    public float x = 0.5f;
    public float y = 0.5f;

    public override void ServeDoubleClick(PointerEvent eventData) => StageManager.Instance()?.SetNewStage(
        PairedStageControl, transformationOverride: transformationModuleOverride, transformationX: x, transformationY: y);
}
