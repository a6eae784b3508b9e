/*
 * Joins a sack to the crane's rope and shapes it by how far it has been lifted. While
 * updateStateValue is on, OnFrame turns the rope anchor's place between two markers into
 * StateValue. OnPhysicsStep notices a value not yet applied and starts ApplyState, which plays the
 * animation at that point and then copies the moved anchors to the joint. The connected body and
 * its anchor must be set before ConnectThisBody is called.
 */
using Qrv.Engine.Animation;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// A sack of the older crane. While lifted its shape follows how far the rope's anchor has come between two heights, and its joint
/// follows the shape.
/// </summary>
public sealed class SackWithStonesController : Component
{
    public RigidBody? connectedBodyRB;
    public Transform? connectedBodyAnchor;
    public RigidBody? thisBodyRB;
    public BallJoint? thisBodyJoint;
    public Transform? thisBodyAnchor;
    public Animator? thisBodyAnimator;
    public string stateName = "";
    public bool updateStateValue;
    public Transform? ropeSimAnchor;
    public Transform? ropeSimAnchorInStateZero;
    public Transform? ropeSimAnchorInStateOne;
    public float offsetOfStateOne;
    public Curve stateEvaluationCurve = Curve.Linear();
    public Collider? colliderInAir;
    public Collider? colliderOnGround;
    public Collider? stageEnterCollider;
    public Transform? unhookPositionRotator;

    private float stateValue;
    /// <summary>
    /// The last value played. Its start of -1 lies outside the 0 to 1 that StateValue allows, so
    /// the first physics step applies a pose.
    /// </summary>
    private float activeStateValue = -1f;
    private int stateHash;

    public float StateValue
    {
        get => stateValue;
        // The curve may give values outside 0 to 1, and this keeps them from reaching the
        // animation.
        set => stateValue = Scalar.Clamp01(value);
    }

    public bool UpdateStateValue
    {
        get => updateStateValue;
        set => updateStateValue = value;
    }

    /// <summary>A kinematic sack does not fall.</summary>
    public bool IsKinematic
    {
        get => thisBodyRB.IfAlive()?.IsKinematic ?? false;
        set
        {
            if (thisBodyRB.IfAlive() is { } body)
            {
                (body.IsKinematic, body.UseGravity) = (value, !value);
            }
        }
    }

    /// <summary>Brings the sack's anchor onto the hook's and joins them.</summary>
    public void ConnectThisBody()
    {
        if (thisBodyRB.IfAlive() is not { } body || thisBodyAnchor.IfAlive() is not { } own || connectedBodyAnchor.IfAlive() is not { } hook)
        {
            return;
        }

        // With the hook at height 5 and the sack's anchor 2 above the body's origin, the body goes
        // to 3, provided it is neither turned nor scaled.
        body.Position = hook.Position - own.LocalPosition;
        if (thisBodyJoint.IfAlive() is { } joint)
        {
            joint.ConnectedBody = connectedBodyRB;
            joint.Anchor = own.LocalPosition;
            joint.ConnectedAnchor = hook.LocalPosition;
        }
    }

    /// <summary>The joint then holds the sack where it is.</summary>
    public void DisconnectThisBody()
    {
        if (thisBodyJoint.IfAlive() is { } joint)
        {
            joint.ConnectedBody = null;
            // With no connected body this anchor counts as a world position, so the sack's own
            // place is written.
            joint.ConnectedAnchor = Transform.Position;
        }
    }

    public void ActivateColliderInAir() => SwitchColliders(inAir: true);

    public void ActivateColliderOnGround() => SwitchColliders(inAir: false);

    /// <summary>Turns the unhooking point to face along the camera's view, level.</summary>
    public void UpdateUnhookPositionRotator()
    {
        if (unhookPositionRotator.IfAlive() is not { } rotator || CameraManager.Instance(suppressError: true) is not { } camera)
        {
            return;
        }

        // The look runs from the camera's target back to its source, and leaving out X removes the
        // tilt up or down.
        var look = Quaternion.LookRotation(camera.CameraSourceActualWPosition - camera.CameraTargetActualWPosition).EulerAngles;
        rotator.Rotation = Quaternion.Euler(0f, look.Y, look.Z);
    }

    public void UpdateSackStateBoundaries(Transform? ropeSimAnchorDownPosition)
    {
        if (ropeSimAnchorDownPosition.IfAlive() is not { } down)
        {
            return;
        }

        ropeSimAnchorInStateZero.IfAlive()?.Position = down.Position;
        // With the lower anchor at height 1 and an offset of 2, state one lies at height 3, and a
        // rope anchor at 2 is half way.
        ropeSimAnchorInStateOne.IfAlive()?.Position = down.Position + (Vector3.Up * offsetOfStateOne);
    }

    public void EnableStageEnter(bool enabled) => stageEnterCollider.IfAlive()?.Enabled = enabled;

    protected override void OnCreate()
    {
        // Hashed once, so stateName has to be set before this runs.
        stateHash = Animator.HashOf(stateName);
        // The animation advances with the physics, which is why ApplyState waits a physics step
        // before it reads the anchors.
        thisBodyAnimator.IfAlive()?.Clock = AnimatorClock.PhysicsStep;
        IsKinematic = true;
        // Otherwise the joint would work out the connected anchor itself and override the values
        // written here.
        thisBodyJoint.IfAlive()?.AutoConnectedAnchor = false;
    }

    protected override void OnFrame()
    {
        if (updateStateValue && ropeSimAnchor.IfAlive() is { } anchor && ropeSimAnchorInStateZero.IfAlive() is { } zero
            && ropeSimAnchorInStateOne.IfAlive() is { } one)
        {
            var along = one.Position - zero.Position;
            // Projects the rope anchor onto the line between the markers, so sideways sway does
            // not count. Markers at the same point give 0 instead of a division by zero.
            var fraction = along.LengthSquared() > 0f ? Vector3.Dot(anchor.Position - zero.Position, along) / along.LengthSquared() : 0f;
            StateValue = stateEvaluationCurve.Evaluate(fraction);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (stateValue != activeStateValue)
        {
            StartRoutine(ApplyState());
        }
    }

    // The shape is played first; the joint's anchors follow it a step later, once the animated anchors have moved.
    private IEnumerator<Wait> ApplyState()
    {
        thisBodyAnimator.IfAlive()?.Play(stateHash, 0, stateValue);
        // Recorded before the wait, so the next physics step does not start the same pose again.
        activeStateValue = stateValue;
        yield return Wait.PhysicsStep;
        if (thisBodyJoint.IfAlive() is { } joint)
        {
            joint.Anchor = thisBodyAnchor.IfAlive()?.LocalPosition ?? joint.Anchor;
            joint.ConnectedAnchor = connectedBodyAnchor.IfAlive()?.LocalPosition ?? joint.ConnectedAnchor;
        }

        // A sleeping body would not respond to the moved joint.
        if (thisBodyRB.IfAlive() is { IsSleeping: true } body)
        {
            body.WakeUp();
        }
    }

    private void SwitchColliders(bool inAir)
    {
        colliderInAir.IfAlive()?.Enabled = inAir;
        colliderOnGround.IfAlive()?.Enabled = !inAir;
    }
}
