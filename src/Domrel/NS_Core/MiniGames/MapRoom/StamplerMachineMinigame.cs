using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// A stamping machine: its head is dragged over a plate and, let go, glides to the nearest stamp point, with the machine's rails and
/// gear following it. A stamp marks the point under the head while a card lies in the machine. It never counts as solved.
/// </summary>
public sealed class StamplerMachineMinigame : WorkedMiniGame, IPointerUpHandleActionObject, IInitializePotentialDragHandlerActionObject
{
    public SnapLinearMovementActionObject? mainActionObject;

    /// <summary>In units per second.</summary>
    public float snapSpeed = 0.2f;

    /// <summary>The distance, in units, that the curve's time 1 stands for.</summary>
    public float snapDistance = 0.2f;

    /// <summary>The glide's speed factor by that share of the distance.</summary>
    public Curve snapCurve = Curve.Constant(1f);

    public float minDistance = 0.00001f;
    public List<StamplerSnapPoint> AllStamplerSnapPoints = [];
    public Transform? leftToRightObject;
    public Transform? objectMostLeft;
    public Transform? objectMostRight;
    public Transform? aoMostLeft;
    public Transform? aoMostRight;
    public Transform? nearToFarObject;
    public Transform? objectMostNear;
    public Transform? objectMostFar;
    public Transform? aoMostNear;
    public Transform? aoMostFar;
    public Transform? gear;

    /// <summary>The gear's local Euler angles, in degrees, at the two ends of the left to right travel.</summary>
    public Vector3 angleMostLeft;

    /// <inheritdoc cref="angleMostLeft"/>
    public Vector3 angleMostRight;

    public SnapLinearBasicMovementCustomDefinedActionObject? aoRider;
    public Transform? aoRiderFar;

    /// <summary>In squared units.</summary>
    public float aoRiderMaxSqrDistance = 0.01f;

    public Transform? lastLocationOnPlate;
    public ValueNode? cardInStampler;

    [NotStored]
    public bool controllingMainAO;

    [NotStored]
    public StamplerSnapPoint? closestSnapPoint;

    protected override IEnumerable<BaseActionObject?> Handles => [mainActionObject];

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        closestSnapPoint = Nearest();
    }

    public override bool IsMiniGameFinished() => false;

    /// <summary>Marks the point under the head, if a card lies in the machine. Graphs call this by name.</summary>
    public void StampAtCurrentPosition()
    {
        if (ValueNode.IsSet(cardInStampler))
        {
            closestSnapPoint?.valueNode?.Value = 1f;
        }
    }

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current)
    {
        controllingMainAO = true;
        if (aoRider.IsAlive() && aoRiderFar.IsAlive() && nearToFarObject.IsAlive() && objectMostNear.IsAlive() && objectMostFar.IsAlive()
            && lastLocationOnPlate.IsAlive()
            && Vector3.DistanceSquared(aoRider.Transform.Position, aoRiderFar.Position) > aoRiderMaxSqrDistance)
        {
            lastLocationOnPlate.Position =
                MathematicFunctions.ProjectPointOnLineSegment(objectMostNear.Position, objectMostFar.Position, nearToFarObject.Position);
        }
    }

    public void OnPointerUpActionObject(PointerEvent eventData, BaseActionObject current)
    {
        controllingMainAO = false;
        closestSnapPoint = Nearest();
    }

    protected override void OnFrame()
    {
        if (!inMiniGame || !mainActionObject.IsAlive())
        {
            return;
        }

        var head = mainActionObject.Transform;
        if (!controllingMainAO && closestSnapPoint?.snapPoint.IfAlive() is { } point)
        {
            Glide(head, point.Position);
        }

        if (Share(head.Position, aoMostLeft, aoMostRight) is { } t)
        {
            Place(leftToRightObject, objectMostLeft, objectMostRight, t);
            gear.IfAlive()?.LocalRotation = Quaternion.Euler(Vector3.LerpClamped(angleMostLeft, angleMostRight, t));
        }

        if (Share(head.Position, aoMostNear, aoMostFar) is { } depth)
        {
            Place(nearToFarObject, objectMostNear, objectMostFar, depth);
        }
    }

    // How far along from the first end to the second the head's projection on that line lies, from 0 to 1.
    private static float? Share(Vector3 head, Transform? from, Transform? to)
    {
        if (!from.IsAlive() || !to.IsAlive())
        {
            return null;
        }

        var length = Vector3.Distance(from.Position, to.Position);
        var projection = MathematicFunctions.ProjectPointOnLineSegment(to.Position, from.Position, head);
        return length > 0f ? Scalar.Clamp01(Vector3.Distance(from.Position, projection) / length) : 0f;
    }

    private static void Place(Transform? thing, Transform? from, Transform? to, float t)
    {
        if (thing.IsAlive() && from.IsAlive() && to.IsAlive())
        {
            thing.Position = Vector3.LerpClamped(from.Position, to.Position, t);
        }
    }

    private void Glide(Transform head, Vector3 point)
    {
        var distance = Vector3.Distance(head.Position, point);
        if (distance <= minDistance)
        {
            return;
        }

        var step = snapCurve.Evaluate(Scalar.Clamp01(distance / snapDistance)) * snapSpeed * Time.Delta;
        head.Position = distance < step ? point : head.Position + ((point - head.Position) / distance * step);
    }

    private StamplerSnapPoint? Nearest()
    {
        if (!mainActionObject.IsAlive())
        {
            return null;
        }

        var (nearest, best) = ((StamplerSnapPoint?)null, float.MaxValue);
        foreach (var point in AllStamplerSnapPoints)
        {
            if (point.snapPoint.IfAlive() is { } place
                && Vector3.DistanceSquared(place.Position, mainActionObject.Transform.Position) is var d && d < best)
            {
                (nearest, best) = (point, d);
            }
        }

        return nearest;
    }

    /// <summary>A place that the head can stamp, and the progress value that remembers it was.</summary>
    public sealed class StamplerSnapPoint
    {
        public Transform? snapPoint;
        public ValueNode? valueNode;
    }
}
