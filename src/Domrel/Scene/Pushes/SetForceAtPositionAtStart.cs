using Qrv.Engine.Physics;

/// <summary>Knocks its bodies along its own forward, at its own position.</summary>
public sealed class SetForceAtPositionAtStart : BodyStarter
{
    public float force = 1f;

    protected override void Apply(RigidBody body) => body.AddForceAt(Transform.Forward * force, Transform.Position, ForceKind.Impulse);
}
