using Qrv.Domrel.Core.InputControl;
using static Qrv.Domrel.Core.InputControl.SnapLinearMovementActionObject;

namespace Qrv.Domrel.Testing;

/// <summary>What the player holds, and what it has seen the thing do since the press.</summary>
internal sealed class Grip
{
    private const float VisibleDistance = 1e-4f;
    private const float VisibleAngle = 0.02f;

    private Vector3 _position;
    private Quaternion _rotation;

    public Grip(Spot spot)
    {
        (Spot, Body) = (spot, BodyOf(spot.Target));
        (StartPosition, _position, _rotation) = (Body.Position, Body.Position, Body.Rotation);
    }

    public Spot Spot { get; }

    public Transform Body { get; }

    public Vector3 StartPosition { get; }

    /// <summary>In the world; <see cref="Turned"/> is counted about it.</summary>
    public Vector3 Axis { get; set; }

    public float Turned { get; private set; }

    public bool HasMoved { get; private set; }

    /// <summary>Whether the hand has been far enough from the press for the game to take it for a drag.</summary>
    public bool IsDragging { get; set; }

    /// <summary>
    /// Some things come under the pointer with their pivot, wherever they were taken. A person sees that, and aims by it.
    /// </summary>
    public bool CentresOnPointer => Body.GetComponent<BaseActionObject>() is SnapLinearCustomCurveMovementActionObjectV1
        or SnapTorqueMovingActionObject or SnapLinearMovementActionObject
    {
        raycastResultImplementation: RaycastResultImplementation.Flat_GameArea_InfiniteArea_With_ZEROInit,
    };

    /// <summary>What moves when the target is dragged: the action object that it is a part of, or the one in it, or else itself.</summary>
    public static Transform BodyOf(SceneObject target) =>
        (target.GetComponentInParent<BaseActionObject>() ?? target.GetComponentInChildren<BaseActionObject>())?.Transform
        ?? target.Transform;

    /// <summary>True if it has moved since it last did.</summary>
    public bool Look()
    {
        var turn = Body.Rotation * _rotation.Inverted;
        var halfTurn = turn.AsVector4().AsVector3() * Scalar.Sign(turn.W);
        if (Vector3.Distance(Body.Position, _position) < VisibleDistance && 2f * halfTurn.Length() * Scalar.RadiansToDegrees < VisibleAngle)
        {
            return false;
        }

        Turned += 2f * MathF.Atan2(Vector3.Dot(halfTurn, Axis), MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        (_position, _rotation, HasMoved) = (Body.Position, Body.Rotation, true);
        return true;
    }
}
