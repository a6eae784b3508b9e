using Qrv.Engine.Physics;

/// <summary>Pushes its bodies along its own forward, once in every frame of its first seconds.</summary>
public sealed class SetForceContinuousAtStart : BodyStarter
{
    public float force = 0.1f;
    public float duration = 10f;

    private float _elapsed;

    // The first push is that of the first frame.
    protected override void OnStart() => _elapsed = 0f;

    protected override void OnFrame()
    {
        // Forces add up until the next step, so those of a pause would all come at once.
        if (_elapsed <= duration && Time.Delta > 0f)
        {
            _elapsed += Time.Delta;
            ApplyToAll();
        }
    }

    protected override void Apply(RigidBody body) => body.AddForce(Transform.Forward * force);
}
