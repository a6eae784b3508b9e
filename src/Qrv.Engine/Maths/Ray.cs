namespace Qrv.Engine.Maths;

/// <summary>A half line. Its direction is of unit length, or zero.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.NormalizedOrZero();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Whether the plane lies ahead, from either side.</summary>
    public bool HitsPlane(Vector3 pointOnPlane, Vector3 normal, out float distance)
    {
        var approach = Vector3.Dot(Direction, normal);
        distance = MathF.Abs(approach) < 1e-8f ? 0f : Vector3.Dot(pointOnPlane - Origin, normal) / approach;
        return distance > 0f;
    }
}
