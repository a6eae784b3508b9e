namespace Qrv.Domrel.Helpers;

/// <summary>A pose in the world or in the parent's space, for code that is told which.</summary>
public static class PoseSpaces
{
    public static Vector3 PositionIn(this Transform target, bool world) => world ? target.Position : target.LocalPosition;

    public static Quaternion RotationIn(this Transform target, bool world) => world ? target.Rotation : target.LocalRotation;

    public static void SetPositionIn(this Transform target, bool world, Vector3 position) =>
        _ = world ? target.Position = position : target.LocalPosition = position;

    public static void SetRotationIn(this Transform target, bool world, Quaternion rotation) =>
        _ = world ? target.Rotation = rotation : target.LocalRotation = rotation;
}
