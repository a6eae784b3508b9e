using Qrv.Engine.Physics;

/// <summary>Sets its bodies spinning about their own axes.</summary>
public sealed class SetTorqueRelativeAtStart : BodyStarter
{
    public Vector3 torqueVector = Vector3.UnitZ;
    public float size = 1f;

    protected override void Apply(RigidBody body) => body.AddLocalTorque(torqueVector * size, ForceKind.Impulse);
}
