namespace Qrv.Domrel.Core.InputControl;

public abstract partial class BaseTriggerSnapActionObject
{
    /// <summary>The speed of the last step that the object took by itself; 0 after a stop.</summary>
    protected float lastSpeed;

    /// <summary>
    /// The object places its body itself. That gives the body no velocity, so <see cref="lastSpeed"/> tells whether it moves.
    /// </summary>
    protected virtual bool IsDriven => controlByUser || inSnap;

    /// <summary>A free body moves when a component of its velocity is above this.</summary>
    protected virtual float LeastVelocity => 0.0001f;

    public override bool isAOMoving() => IsDriven ? lastSpeed > 0f : checkVelocityMoving();

    public override bool isAOStartMoving() => IsDriven ? lastSpeed > 0f && wasEndMoveSend : checkVelocityStartMoving();

    public override bool isAOEndMoving() => IsDriven ? lastSpeed == 0f : checkVelocityEndMoving();

    public override void stopObject(bool sleepRigidBody = false)
    {
        ClearMotion();
        base.stopObject(sleepRigidBody);
    }

    protected virtual void ClearMotion() => (rigidBody.Velocity, rigidBody.AngularVelocity, lastSpeed) = (Vector3.Zero, Vector3.Zero, 0f);

    protected virtual bool checkVelocityMoving() => Vector3.GreaterThanAny(Vector3.Abs(rigidBody.Velocity), new Vector3(LeastVelocity));

    protected virtual bool checkVelocityEndMoving() => rigidBody.Velocity == Vector3.Zero;

    private bool checkVelocityStartMoving() => checkVelocityMoving() && wasEndMoveSend;
}
