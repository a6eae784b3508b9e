/*
 * Joins a sack to the crane's hook and lets it go. Both connect methods run the same steps: line
 * the sack's anchor up with the hook, set the joint, still the body, then play the matching
 * animation state. While the animation moves the anchor, OnFrame carries its position over to the
 * joint. The disconnect signal only raises the DisconnectSack event; the sack stays joined until
 * Disconnect is called.
 */
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Animation;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A sack of stones that the crane's hook can take, lying on the ground or hanging from the rope.</summary>
public sealed class SackWithStonesV2 : Component, IReceiveSignalHandler
{
    public const string DisconnectSignal = "DisconnectSack";

    public Collider? ColliderForDisconnectingSack;
    public Transform? helperForHookingHookStart;
    public Transform? helperForHookingHookFinish;
    public Transform? helperForHookingHookRelease;
    public Animator? sackAnimator;
    public Transform? animatedAnchor;
    public Transform? anchorWhenLifted;
    public Transform? anchorWhenDropped;
    public AudioItemID? droppingSack;
    public AudioItemID? liftingSack;
    public BallJoint? joint;
    public RigidBody? sackRigidbody;
    public InputAreaGroup? gameAreaForHook;
    public InputAreaGroup? infiniteGameAreaForHook;

    /// <summary>
    /// Still false during the one-frame wait, even though following has been asked for.
    /// </summary>
    private bool updateAnchor;
    private Routine? startUpdatingAnchorWithDelay;

    public event Action? DisconnectSack;

    public bool SackHooked { get; private set; }

    public Transform? HelperForHookingHookStart => helperForHookingHookStart;

    public Transform? HelperForHookingHookFinish => helperForHookingHookFinish;

    public Transform? HelperForHookingHookRelease => helperForHookingHookRelease;

    public Transform? AnimatedAnchor => animatedAnchor;

    public Transform? AnchorWhenDropped => anchorWhenDropped;

    public InputAreaGroup? GameAreaForHook => gameAreaForHook;

    public InputAreaGroup? InfiniteGameAreaForHook => infiniteGameAreaForHook;

    public Transform? RigidbodyTransform => sackRigidbody.IfAlive()?.Transform;

    /// <summary>
    /// True follows the animated anchor from the next frame on. A second request while one waits starts the wait again, so the
    /// anchor is always followed one frame after the last request.
    /// </summary>
    public bool UpdateAnchor
    {
        get => updateAnchor;
        set
        {
            if (!value)
            {
                StopRoutine(startUpdatingAnchorWithDelay);
                (startUpdatingAnchorWithDelay, updateAnchor) = (null, false);
            }
            else if (!updateAnchor)
            {
                StopRoutine(startUpdatingAnchorWithDelay);
                startUpdatingAnchorWithDelay = StartRoutine(FollowAfterAFrame());
            }
        }
    }

    public void OnReceiveSignal(Component? from, string signal, bool sendOutOfCurrentStage = false)
    {
        if (signal == DisconnectSignal)
        {
            DisconnectSack?.Invoke();
        }
    }

    /// <summary>
    /// A dropped sack is kinematic, so the physics does not move it, while a lifted one is left to
    /// the physics and can hang from the joint.
    /// </summary>
    public void ConnectToHookAsDroppedSack(RigidBody? hookRB) => Connect(hookRB, anchorWhenDropped, kinematic: true, "Dropped");

    public void ConnectToHookAsLiftedSack(RigidBody? hookRB) => Connect(hookRB, anchorWhenLifted, kinematic: false, "Lifted");

    /// <summary>A pending start of the anchor's following is left to run out.</summary>
    public void Disconnect()
    {
        joint.IfAlive()?.ConnectedBody = null;
        // Kinematic, so the sack stays where it was let go instead of falling.
        SetKinematic(true);
        updateAnchor = false;
        SackHooked = false;
    }

    public void StartLiftingAnim() => Animate(liftingSack, "Lifting");

    public void StartDroppingAnim() => Animate(droppingSack, "Dropping");

    public void StartDroppedAnim() => sackAnimator.IfAlive()?.Play("Dropped");

    public void SetKinematic(bool isKinematic) => sackRigidbody.IfAlive()?.IsKinematic = isKinematic;

    public void SetActiveDisconnectArea(bool active) => ColliderForDisconnectingSack.IfAlive()?.Enabled = active;

    protected override void OnFrame()
    {
        if (updateAnchor && joint.IfAlive() is { } held && animatedAnchor.IfAlive() is { } anchor)
        {
            // The joint takes its anchor in its own local space, and the animation keeps moving
            // the anchor, so it is converted again each frame.
            held.Anchor = held.Transform.InverseTransformPoint(anchor.Position);
        }
    }

    private void Connect(RigidBody? hookRB, Transform? anchor, bool kinematic, string state)
    {
        // Aligned before the joint is attached, or the joint would pull the sack across the gap
        // with a jerk.
        AlignHelper(hookRB, anchor);
        if (joint.IfAlive() is { } held && anchor.IfAlive() is { } at)
        {
            held.Anchor = held.Transform.InverseTransformPoint(at.Position);
            held.ConnectedBody = hookRB;
        }

        SetKinematic(kinematic);
        if (sackRigidbody.IfAlive() is { } body)
        {
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }

        // If following was off, the joint keeps the fixed anchor set above for one more frame,
        // which gives the state played below time to pose the animated one.
        UpdateAnchor = true;
        sackAnimator.IfAlive()?.Play(state);
        SackHooked = true;
    }

    // The body is carried on a point at the anchor, so that moving that point onto the hook brings the anchor there.
    private void AlignHelper(RigidBody? hookRB, Transform? anchor)
    {
        if (hookRB.IfAlive() is not { } hook || anchor.IfAlive() is not { } at || RigidbodyTransform is not { } body
            || joint.IfAlive() is not { } held)
        {
            return;
        }

        var helper = SceneObject.Create("SackAlignHelper").Transform;
        // Parented at zero and then detached, the helper takes over the anchor's world position
        // and rotation.
        helper.SetParent(at, keepWorldPose: false);
        (helper.LocalRotation, helper.LocalPosition, helper.LocalScale) = (Quaternion.Identity, Vector3.Zero, Vector3.One);
        helper.SetParent(null);
        // Kept because the body may be this object itself, which has to go back under its old
        // parent.
        var bodyParent = body.Parent;
        body.SetParent(helper);
        // With the anchor at height 2, the body at 1 and the hook's point at 5, the helper rises
        // by 3 and the body ends at 4.
        helper.Position = hook.Transform.TransformPoint(held.ConnectedAnchor);
        if (body == Transform)
        {
            body.SetParent(bodyParent);
        }
        else
        {
            // Moved while the body still hangs on the helper, so the body is not dragged along;
            // only then does it become a direct child of this object.
            Transform.Position = body.Position;
            body.SetParent(Transform);
        }

        // The body has to be off the helper by now, or it would be destroyed along with it.
        helper.SceneObject.DestroyNow();
    }

    private void Animate(AudioItemID? sound, string state)
    {
        AudioManager.Instance(suppressError: true)?.PlayAudioSound(sound);
        sackAnimator.IfAlive()?.Play(state);
        // A body asleep on the ground would otherwise not respond when the animation moves the
        // joint's anchor.
        sackRigidbody.IfAlive()?.WakeUp();
    }

    private IEnumerator<Wait> FollowAfterAFrame()
    {
        yield return Wait.NextFrame;
        (startUpdatingAnchorWithDelay, updateAnchor) = (null, true);
    }
}
