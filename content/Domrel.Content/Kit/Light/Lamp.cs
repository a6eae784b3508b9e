namespace Qrv.Domrel.Content.Kit;

/// <summary>A flame or a globe. The larger its radius, the softer its shadows.</summary>
public sealed record Lamp(Vector3 At, Color Color, float Power, float Radius = 0.07f) : LightSource(Color, Power)
{
    public static readonly Color Flame = Color.FromRgb(0xFFDDB2);

    // Softened close by, or the wall behind every lamp would burn out.
    internal override (Vector3 ToSource, float Share) Sample(Vector3 point, Vector2 pick) =>
        (At - point + OnDisc(At - point, pick) * Radius, 1.35f / (Vector3.DistanceSquared(At, point) + 0.35f));
}
