using Qrv.Engine.Physics;

/// <summary>Frees its bodies, or fixes them.</summary>
public sealed class SetKinematicAtStart : BodyStarter
{
    public bool isKinematic;

    protected override void Apply(RigidBody body) => body.IsKinematic = isKinematic;
}
