namespace Qrv.Domrel.Content.Kit;

/// <summary>A light for the bake. A power of 1 shows a surface in its own colour: for a lamp at one metre, for the sun anywhere.</summary>
public abstract record LightSource(Color Color, float Power)
{
    /// <summary>The one lighting state in which it shines; none for all.</summary>
    public string? OnlyIn { get; init; }

    /// <summary>The way from the point to a part of the source that the two numbers pick, and the share of the power that arrives.</summary>
    internal abstract (Vector3 ToSource, float Share) Sample(Vector3 point, Vector2 pick);

    private protected static Vector3 OnDisc(Vector3 axis, Vector2 pick) =>
        Quaternion.LookRotation(axis) * Outline.Polar(MathF.Sqrt(pick.X), 360f * pick.Y).WithZ(0f);
}
