using Qrv.Engine.Input;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>A lid or flap on a hinge joint. While an action object is held it hangs weightless in a set pose; then it falls back.</summary>
public sealed class HingeObject : Component, IInitializePotentialDragHandlerActionObject, IPointerUpHandleActionObject
{
    /// <summary>Seconds of the turn to the held pose.</summary>
    public float time;

    /// <summary>Its local rotation is the held pose.</summary>
    public Transform? endRotation;

    public Curve phaseCurve = Curve.Linear();
    public float minLimitHingeOnHold;
    public float maxLimitHingeOnHold;
    public bool kinematicOnHold;

    private RigidBody? rb;
    private HingeJoint? hinge;
    private HingeLimits limitsC;
    private float massC;
    private Quaternion initRotation;

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current)
    {
        StopAllRoutines();
        if (rb.IsAlive())
        {
            (rb.UseGravity, rb.Mass) = (false, 0f);
            rb.IsKinematic |= kinematicOnHold;
        }

        StartRoutine(rotateHingeObject(Transform));
    }

    public void OnPointerUpActionObject(PointerEvent eventData, BaseActionObject current)
    {
        StopAllRoutines();
        hinge.IfAlive()?.Limits = limitsC;
        if (rb.IsAlive())
        {
            (rb.UseGravity, rb.Mass) = (true, massC);
            rb.IsKinematic &= !kinematicOnHold;
        }
    }

    /// <summary>Turns it back to the pose that it was created in, where the held limits then keep it.</summary>
    public void getBackHinge(float durationBack) => StartRoutine(rotateHingeObject(Transform, initRotation, durationBack));

    protected override void OnCreate()
    {
        (rb, hinge) = (GetComponent<RigidBody>(), GetComponent<HingeJoint>());
        (limitsC, massC, initRotation) = (hinge?.Limits ?? default, rb?.Mass ?? 0f, Transform.LocalRotation);
    }

    private IEnumerator<Wait> rotateHingeObject(Transform rotationObject) =>
        TurnAndHold(rotationObject, (endRotation.IfAlive() ?? rotationObject).LocalRotation, time);

    private IEnumerator<Wait> rotateHingeObject(Transform rotationObject, Quaternion endRotation, float durationBack)
    {
        rb.IfAlive()?.IsKinematic = true;
        yield return Wait.For(TurnAndHold(rotationObject, endRotation, durationBack));
        rb.IfAlive()?.IsKinematic = false;
    }

    private IEnumerator<Wait> TurnAndHold(Transform target, Quaternion goal, float seconds)
    {
        var start = target.LocalRotation;
        for (var elapsed = 0f; elapsed <= seconds;)
        {
            elapsed += Time.Delta;
            target.LocalRotation =
                Quaternion.LerpClamped(start, goal, phaseCurve.Evaluate(seconds > 0f ? Scalar.Clamp01(elapsed / seconds) : 1f));
            yield return Wait.EndOfFrame;
        }

        if (hinge.IsAlive())
        {
            hinge.Limits = hinge.Limits with { Min = minLimitHingeOnHold, Max = maxLimitHingeOnHold };
        }
    }
}
