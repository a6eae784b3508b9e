using Qrv.Engine.Physics;

/// <summary>Does one thing to each of its bodies when it starts.</summary>
public abstract class BodyStarter : Component
{
    public List<RigidBody?> parts = [];

    protected override void OnStart() => ApplyToAll();

    protected abstract void Apply(RigidBody body);

    protected void ApplyToAll()
    {
        foreach (var body in parts)
        {
            if (body.IsAlive())
            {
                Apply(body);
            }
        }
    }
}
