namespace Qrv.Domrel.Core.InputControl;

/// <summary>An action object that heads for the pointer and can snap.</summary>
public abstract class BaseLinearMovementSnapTriggerActionObject : BaseTriggerSnapActionObject
{
    /// <inheritdoc cref="BaseLinearMovementActionObject.offsetInputArea"/>
    public float offsetInputArea = 0.5f;

    /// <inheritdoc cref="BaseLinearMovementActionObject.maxDistanceToStop"/>
    public float maxDistanceToStop = 0.5f;

    /// <summary>A snapping object nearer than this, squared, is put exactly in place.</summary>
    public float snapMinimumSQRMagnitude = 0.01f;

    /// <summary>From the body to the point at which it was grabbed.</summary>
    protected Vector3 initPotenzialDragVector;

    protected Vector3 lastMovingVector;

    protected Vector3 Aim => PointerPoint + rayCastResultOnInputArea.WorldNormal * offsetInputArea;

    /// <summary>One step along a unit vector, cut short at the goal and at a move boundary. Against a boundary the object stops.</summary>
    protected void checkCollisionAndMove(Vector3 direction, float newSpeed, float distanceToGoal)
    {
        var free = Sliding.FreeDistance(rigidBody.Position, direction);
        rigidBody.Position += direction * MathF.Min(MathF.Min(newSpeed * Time.PhysicsStep, distanceToGoal), free);
        if (free > 0f)
        {
            (lastMovingVector, lastSpeed) = (direction, newSpeed);
        }
        else
        {
            stopObject();
        }
    }
}
