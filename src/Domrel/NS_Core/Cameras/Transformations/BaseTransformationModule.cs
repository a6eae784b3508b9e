using Qrv.Domrel.Core.Graphs.Stage;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>Gives the camera values that a stage is entered with, from those of the stage that is left.</summary>
public abstract class BaseTransformationModule : Asset
{
    public abstract Vector2 TransformValues(Vector2 values);

    /// <summary>For authoring.</summary>
    public virtual void SetInternalValues(Vector2 values)
    {
    }

    /// <summary>The values at which that stage comes nearest to looking from the present eye at the target.</summary>
    protected static Vector2 KeepingTheEye(ObjectID? stage, Transform? target) =>
        target is not null && CameraManager.Instance(suppressError: true)?.CameraSourceActualT is { } eye
            ? stage.Find<StageControl>()?.CameraModule?.InversCalc(eye, target) ?? Vector2.Zero
            : Vector2.Zero;
}
