/*
 * Ignores the incoming values and has KeepingTheEye work them out for the entered stage; a missing
 * object or stage gives zero.
 */
namespace Qrv.Domrel.Core.Cameras;

/// <summary>Enters looking at an object.</summary>
public sealed class ReturnFromSackTransformationModule : BaseTransformationModule
{
    public ObjectID? StageToID;
    public ObjectID? LookAtGameobjectID;

    public override Vector2 TransformValues(Vector2 values) => KeepingTheEye(StageToID, LookAtGameobjectID.Find<Transform>());
}
