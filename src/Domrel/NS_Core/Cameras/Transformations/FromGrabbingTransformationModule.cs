namespace Qrv.Domrel.Core.Cameras;

/// <summary>Enters as near to the present view as the stage allows.</summary>
public sealed class FromGrabbingTransformationModule : BaseTransformationModule
{
    public ObjectID? StageToID;

    public override Vector2 TransformValues(Vector2 values) =>
        KeepingTheEye(StageToID, CameraManager.Instance(suppressError: true)?.CameraTargetActualT);
}
