namespace Qrv.Domrel.Content.Kit;

/// <summary>The daylight that comes through an opening. Its power is per square metre.</summary>
public sealed record WindowLight(Vector3 At, Vector3 Inwards, Vector2 Size, Color Color, float Power) : LightSource(Color, Power)
{
    internal override (Vector3 ToSource, float Share) Sample(Vector3 point, Vector2 pick)
    {
        var way = At + Quaternion.LookRotation(Inwards) * ((pick - new Vector2(0.5f)) * Size).WithZ(0f) - point;
        var area = Size.X * Size.Y;
        return (way, MathF.Max(-Vector3.Dot(way.NormalizedOrZero(), Inwards), 0f) * area / (way.LengthSquared() + area));
    }
}
