using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A puck thrown out through a hole in the wall: it is flung on starting, spins, and is gone after a moment.</summary>
public sealed class EjectedPuck : Component
{
    public Vector3 ejectWorldVector = Vector3.Forward;
    public float forceSizeMin = 2f;
    public float forceSizeMax = 4f;
    public float maxTorque = 5f;

    /// <summary>In seconds.</summary>
    public float ttl = 1f;

    protected override void OnStart()
    {
        if (GetComponent<RigidBody>() is { } body)
        {
            body.AddForce(ejectWorldVector * Chance.Range(forceSizeMin, forceSizeMax), ForceKind.Impulse);
            var spin = new Vector3(Chance.Range(0f, maxTorque), Chance.Range(0f, maxTorque), Chance.Range(0f, maxTorque));
            body.AddTorque(spin, ForceKind.Impulse);
        }

        SceneObject.Destroy(ttl);
    }
}
