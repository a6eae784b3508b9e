/*
 * Builds every timed motion on one shared loop, Tween. The public methods check their transforms
 * and pick a helper, which supplies a step that turns a phase from 0 to 1 into a pose; Tween
 * counts the time, holds the control lock and calls the step. Goals are read in the starting call,
 * so a goal object that moves later is not followed. If a transform is gone, the caller still gets
 * a routine, but an empty one that locks no flags.
 */
namespace Qrv.Domrel.Core.Managers;

/// <summary>Moves and turns objects over a time, along a curve, with control flags locked meanwhile.</summary>
public sealed class CustomCoroutinesManager : MonoSingleton<CustomCoroutinesManager>
{
    /// <summary>To where the other object is now.</summary>
    public Routine move(
        Transform? movingObject,
        Transform? endPosition,
        float duration,
        Curve phaseCurve,
        bool worldPosition = true,
        GameControlingFlagsEnum control = 0) => endPosition.IsAlive()
        ? move(movingObject, endPosition.PositionIn(worldPosition), duration, phaseCurve, worldPosition, control)
        : StartRoutine(Nothing());

    public Routine move(
        Transform? movingObject,
        Vector3 position,
        float duration,
        Curve phaseCurve,
        bool worldPosition = true,
        GameControlingFlagsEnum control = 0) =>
        StartRoutine(movingObject.IsAlive() ? moveObject(movingObject, position, duration, phaseCurve, worldPosition, control) : Nothing());

    /// <summary>To how the other object is turned now.</summary>
    public Routine rotation(
        Transform? rotationObject,
        Transform? endRotation,
        float duration,
        Curve phaseCurve,
        bool worldRotation = true,
        GameControlingFlagsEnum control = 0) => StartRoutine(rotationObject.IsAlive() && endRotation.IsAlive()
        ? rotationCor(rotationObject, endRotation.RotationIn(worldRotation), duration, phaseCurve, worldRotation, control)
        : Nothing());

    /// <summary>By degrees. A negative angle turns nothing: give its size, and set the axis to opposite.</summary>
    public Routine rotationCustom(
        Transform? rotationObject,
        float duration,
        Curve phaseCurve,
        float rotationAngleX = 0f,
        float rotationAngleY = 0f,
        float rotationAngleZ = 0f,
        bool oppositeX = false,
        bool oppositeY = false,
        bool oppositeZ = false,
        bool worldRotation = true,
        GameControlingFlagsEnum control = 0)
    {
        var angles = new Vector3(Signed(rotationAngleX, oppositeX), Signed(rotationAngleY, oppositeY), Signed(rotationAngleZ, oppositeZ));
        return StartRoutine(rotationObject.IsAlive()
            ? rotationWithDirection(rotationObject, angles, duration, phaseCurve, worldRotation, control)
            : Nothing());

        // An angle of 30 set to opposite gives -30, while -30 counts as 0 either way.
        static float Signed(float angle, bool opposite) => MathF.Max(angle, 0f) * (opposite ? -1f : 1f);
    }

    /// <summary>The object stays where it is, and the motion's flags stay locked.</summary>
    public void StopCustomCouritine(Routine? routine) => StopRoutine(routine);

    private static IEnumerator<Wait> moveObject(
        Transform target, Vector3 end, float duration, Curve phaseCurve, bool inWorld, GameControlingFlagsEnum control)
    {
        // Only Tween is an iterator, so this line runs at once in the call to move, not at the
        // routine's first step.
        var start = target.PositionIn(inWorld);
        // The final action sets the exact end, even if the curve does not finish at 1. A curve
        // that overshoots is cut off by the clamped blend.
        return Tween(
            target,
            duration,
            control,
            t => target.SetPositionIn(inWorld, Vector3.LerpClamped(start, end, phaseCurve.Evaluate(t))),
            () => target.SetPositionIn(inWorld, end));
    }

    private static IEnumerator<Wait> rotationCor(
        Transform target, Quaternion end, float duration, Curve phaseCurve, bool inWorld, GameControlingFlagsEnum control)
    {
        var start = target.RotationIn(inWorld);
        return Tween(
            target,
            duration,
            control,
            t => target.SetRotationIn(inWorld, Quaternion.LerpClamped(start, end, phaseCurve.Evaluate(t))),
            () => target.SetRotationIn(inWorld, end));
    }

    // It turns by increments, so it adds up with whatever else turns the object.
    private IEnumerator<Wait> rotationWithDirection(
        Transform target, Vector3 angles, float duration, Curve phaseCurve, bool inWorld, GameControlingFlagsEnum control)
    {
        // Holds the angles turned so far and lives on between steps. For 90 degrees and curve
        // values of 0.25 and then 0.75, next is 22.5 and 67.5, so the steps are 22.5 and 45.
        var reached = Vector3.Zero;
        // No final action is given: setting an end pose would wipe out what else has turned the
        // object. The full angle is reached only if the curve ends at 1 or more.
        return Tween(target, duration, control, t =>
        {
            var next = angles * Scalar.Clamp01(phaseCurve.Evaluate(t));
            var step = next - reached;
            reached = next;
            var axes = inWorld ? Quaternion.Identity : Transform.Rotation;
            var turn = Quaternion.AngleAxis(step.X, axes * Vector3.Right)
                * Quaternion.AngleAxis(step.Y, axes * Vector3.Up)
                * Quaternion.AngleAxis(step.Z, axes * Vector3.Forward);
            // The turn stands on the left, so it is applied on top of the present rotation,
            // whatever that has become since the last step.
            target.SetRotationIn(inWorld, turn * target.RotationIn(inWorld));
        });
    }

    // One step runs in the starting call and the next at the end of the same frame, so the first frame counts twice.
    private static IEnumerator<Wait> Tween(
        Transform target, float duration, GameControlingFlagsEnum control, Action<float> step, Action? finish = null)
    {
        var held = ControlLock.Take(control);
        var elapsedTime = 0f;
        // Because of >=, a duration of 0 still gets one step, at phase 1, and a negative one gets
        // none and goes straight to the final action. With 0.1 s and frames of 0.04 s the phases
        // are 0.4, 0.8 and 1. While Time.Delta is 0 the loop keeps waiting.
        while (duration >= elapsedTime && target.IsAlive())
        {
            elapsedTime += Time.Delta;
            // A zero duration must not reach the division, which would yield NaN or infinity.
            step(duration > 0f ? Scalar.Clamp01(elapsedTime / duration) : 1f);
            yield return GeneralMath.WAIT_FOR_END_OF_FRAME;
        }

        // A target destroyed on the way ends the loop early; the final pose is then skipped, but
        // the lock below is still released.
        if (target.IsAlive())
        {
            finish?.Invoke();
        }

        held.Release();
    }

    private static IEnumerator<Wait> Nothing()
    {
        yield break;
    }
}
