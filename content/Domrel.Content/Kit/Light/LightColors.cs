namespace Qrv.Domrel.Content.Kit;

/// <summary>The bake adds light up in linear units; the shaders multiply colours as they are seen.</summary>
internal static class LightColors
{
    private const float Gamma = 2.2f;

    public static Vector3 ToLinear(Color color) => Power(color.ToVector().AsVector3(), Gamma);

    public static float Brightness(Vector3 light) => Vector3.Dot(light, new Vector3(0.25f, 0.65f, 0.1f));

    /// <summary>From 0 towards 2, with a shoulder so that the brightest light keeps its hue.</summary>
    public static Vector3 ToFactor(Vector3 linear) =>
        Power(linear / (1f + 0.18f * MathF.Max(linear.X, MathF.Max(linear.Y, linear.Z))), 1f / Gamma);

    /// <summary>Half the factor, which is how lightmaps and reflections store it.</summary>
    public static Color ToStored(Vector3 linear) => Color.FromVector(new Vector4(ToFactor(linear) / 2f, 1f));

    private static Vector3 Power(Vector3 value, float exponent) =>
        new(MathF.Pow(value.X, exponent), MathF.Pow(value.Y, exponent), MathF.Pow(value.Z, exponent));
}
