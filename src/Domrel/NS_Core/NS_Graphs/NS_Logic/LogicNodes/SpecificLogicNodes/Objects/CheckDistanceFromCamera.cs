/*
 * Measures the straight world distance between an object and the game camera, and has the
 * inherited Compare test it against the set number.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Compares an object's distance from the game camera with a number.</summary>
public sealed class CheckDistanceFromCamera : ConditionNode
{
    public ObjectID? objectID;
    public float value;
    public CompareOperationEnum compareOperation = CompareOperationEnum.GreaterOrEqual;

    /// <summary>
    /// Handed to Compare as a number, so reordering the members changes which comparison is made.
    /// </summary>
    public enum CompareOperationEnum { Less, LessOrEqual, Equal, GreaterOrEqual, Greater }

    /// <summary>
    /// Without the object, the camera manager or a living camera this is false, whichever
    /// comparison is chosen.
    /// </summary>
    protected override bool Holds() =>
        Resolve<Transform>(objectID) is { } target && CameraManager.Instance()?.gameCamera.IfAlive() is { } camera
        && Compare(Vector3.Distance(target.Position, camera.Transform.Position), (int)compareOperation, value);
}
