using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>A chip, token or hook that follows the pointer anywhere on its input area.</summary>
public class SnapLinearMovementActionObject : BaseSlidingActionObject
{
    public RaycastResultImplementation raycastResultImplementation;

    public enum RaycastResultImplementation
    {
        /// <summary>The pointer is read on the game area, or else on the infinite area.</summary>
        Default,

        /// <summary>It is read on the infinite area, and brought back to the nearest point of the game area.</summary>
        Flat_GameArea_InfiniteArea,

        /// <summary>The same, and the object's centre follows it instead of the grabbed point.</summary>
        Flat_GameArea_InfiniteArea_With_ZEROInit,
    }

    public override PointerHit GetRayCastResultFromAreas(int fingerID) => raycastResultImplementation == RaycastResultImplementation.Default
        ? base.GetRayCastResultFromAreas(fingerID)
        : GetRayCastResultFromAreas_CUSTOM1(fingerID);

    public PointerHit GetRayCastResultFromAreas_CUSTOM1(int fingerID)
    {
        var hit = HitOn(infiniteArea, fingerID);
        return gameArea.IsAlive() ? hit with { WorldPosition = gameArea.ClosestPointToCollider(hit.WorldPosition) } : hit;
    }

    /// <summary>The pointer's place on the infinite area, brought to the object's own height above that.</summary>
    public Vector3 RaycastResultFromInfiniteArea_CUSTOM1(int pointerID) => HitOn(infiniteArea, pointerID) is { Object: not null } hit
        ? MathematicFunctions.ProjectPointOnPlane(hit.WorldNormal, Transform.Position, hit.WorldPosition)
        : Transform.Position;

    protected override Vector3 GrabOffset(PointerEvent press) => raycastResultImplementation switch
    {
        RaycastResultImplementation.Flat_GameArea_InfiniteArea =>
            RaycastResultFromInfiniteArea_CUSTOM1(press.PointerId) - rigidBody.Position,
        RaycastResultImplementation.Flat_GameArea_InfiniteArea_With_ZEROInit => Vector3.Zero,
        _ => base.GrabOffset(press),
    };

    protected override void PhysicFixedUpdateZAO()
    {
        if (!controlByUser)
        {
            return;
        }

        var distanceSquared = Vector3.DistanceSquared(PointerPoint, rigidBody.Position + initPotenzialDragVector);
        if (distanceSquared <= maxDistanceToStop * maxDistanceToStop)
        {
            return;
        }

        if (movingType == MovingType.Normal)
        {
            moveObjectToMovingVector(Pull.NormalizedOrZero(), FollowSpeed(distanceSquared), Pull.Length());
            callEndSnap();
        }
        else
        {
            rigidBody.AddForce(Steered(Pull.NormalizedOrZero()) * FollowSpeed(distanceSquared));
        }
    }
}
