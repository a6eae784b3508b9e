/// <summary>Turns slowly about its own Y axis.</summary>
public sealed class SimpleLavaRotation : Component
{
    /// <summary>In degrees per second.</summary>
    public float speed = -0.5f;

    protected override void OnFrame() => Transform.RotateLocally(Quaternion.Euler(0f, speed * Time.Delta, 0f));
}
