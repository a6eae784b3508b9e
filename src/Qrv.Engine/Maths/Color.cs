/*
 * Holds four float channels and does its arithmetic through Vector4, so alpha is added, subtracted
 * and multiplied just like the colour channels. No result is clamped: White + White has 2 in each
 * channel, alpha included.
 */
namespace Qrv.Engine.Maths;

/// <summary>A colour as it is seen on the screen (sRGB), with straight alpha. Channels above 1 are allowed.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    /// <summary>
    /// The default skips the constructor's alpha of 1, which makes this black with alpha 0.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color FromRgb(int rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>
    /// Only t is limited to 0 to 1; channels above 1 survive the blend.
    /// </summary>
    public static Color LerpClamped(Color from, Color to, float t) => from + (to - from) * Scalar.Clamp01(t);

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    public static Color operator -(Color a, Color b) => FromVector(a.ToVector() - b.ToVector());

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>
    /// Alpha is scaled too: White * 0.5f is half transparent grey.
    /// </summary>
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
