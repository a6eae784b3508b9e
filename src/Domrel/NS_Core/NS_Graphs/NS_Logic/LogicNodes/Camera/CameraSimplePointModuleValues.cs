/*
 * Writes four look-around limits into the camera module of one stage, either the current one or
 * the one that the ID names.
 */
using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Changes how far the player can look around at a stage.</summary>
public sealed class CameraSimplePointModuleValues : ActionNode
{
    /// <summary>None for the current stage.</summary>
    public ObjectID? stageControllID;
    public float positiveHorizontalAngle;
    public float negativeHorizontalAngle;
    public float positiveVerticalAngle;
    public float negativeVerticalAngle;

    protected override void Act()
    {
        var stage = stageControllID is null ? StageManager.Instance()?.GetCurrentStageControl() : Resolve<StageControl>(stageControllID);
        // The pattern fails on null too, so a missing stage, a missing module and a module of
        // another kind all leave the limits untouched.
        if (stage?.CameraModule is SimplePointCameraModule module)
        {
            (module.internalPositiveHorizontalAngle, module.internalNegativeHorizontalAngle) =
                (positiveHorizontalAngle, negativeHorizontalAngle);
            (module.internalPositiveVerticalAngle, module.internalNegativeVerticalAngle) = (positiveVerticalAngle, negativeVerticalAngle);
        }
    }
}
