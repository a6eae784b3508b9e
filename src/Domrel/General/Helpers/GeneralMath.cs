/*
 * Reads each engine constant once, when the class is initialised, and hands out the same readonly
 * values from then on; nothing is computed here.
 */
namespace Qrv.General.Helpers;

/// <summary>Shared vector and rotation constants, and the two waits of timed routines.</summary>
public static class GeneralMath
{
    public static readonly Vector2 VECTOR2_ZERO = Vector2.Zero;
    public static readonly Vector3 VECTOR3_ZERO = Vector3.Zero;
    public static readonly Vector3 VECTOR3_ONE = Vector3.One;
    public static readonly Vector3 VECTOR3_FORWARD = Vector3.Forward;
    public static readonly Vector3 VECTOR3_BACK = Vector3.Back;
    public static readonly Vector3 VECTOR3_UP = Vector3.Up;
    public static readonly Vector3 VECTOR3_DOWN = Vector3.Down;
    public static readonly Vector3 VECTOR3_LEFT = Vector3.Left;
    public static readonly Vector3 VECTOR3_RIGHT = Vector3.Right;
    public static readonly Quaternion QUATERNION_IDENTITY = Quaternion.Identity;
    /// <summary>
    /// Tied to the physics step and not to the drawn frame, so the two waits are not
    /// interchangeable.
    /// </summary>
    public static readonly Wait WAIT_FOR_FIXED_UPDATE = Wait.PhysicsStep;
    public static readonly Wait WAIT_FOR_END_OF_FRAME = Wait.EndOfFrame;
}
