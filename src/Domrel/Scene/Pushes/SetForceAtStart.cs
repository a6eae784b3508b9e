using Qrv.Engine.Physics;

/// <summary>Knocks its bodies along its own forward.</summary>
public sealed class SetForceAtStart : BodyStarter
{
    public float force = 1f;

    protected override void Apply(RigidBody body) => body.AddForce(Transform.Forward * force, ForceKind.Impulse);
}
