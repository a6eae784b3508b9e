namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Spins a portal's particles about an axis of their own.</summary>
public sealed class RotatePortalParticles : Component
{
    public Vector3 axis = Vector3.Forward;

    /// <summary>Degrees per second.</summary>
    public float rotSpeed = 45f;

    protected override void OnFrame() => Transform.RotateLocally(Quaternion.AngleAxis(rotSpeed * Time.Delta, axis));
}
