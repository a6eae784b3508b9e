namespace Qrv.Domrel.Content.Kit;

/// <summary>The sun or the moon, in the given direction from the scene.</summary>
public sealed record Sun(Vector3 Towards, Color Color, float Power, float Softness = 0.018f) : LightSource(Color, Power)
{
    private const float Distance = 80f;

    internal override (Vector3 ToSource, float Share) Sample(Vector3 point, Vector2 pick) =>
        ((Towards.NormalizedOrZero() + OnDisc(Towards, pick) * Softness) * Distance, 1f);
}
