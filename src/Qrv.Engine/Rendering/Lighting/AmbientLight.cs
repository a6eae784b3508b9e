namespace Qrv.Engine.Rendering;

/// <summary>Light by direction. A channel's brightness on a surface is <c>dot(XYZ, normal) + W</c>.</summary>
public record struct AmbientLight(Vector4 Red, Vector4 Green, Vector4 Blue)
{
    public static AmbientLight Even(Color color) => new(Vector4.UnitW * color.R, Vector4.UnitW * color.G, Vector4.UnitW * color.B);

    public static AmbientLight operator +(AmbientLight a, AmbientLight b) => new(a.Red + b.Red, a.Green + b.Green, a.Blue + b.Blue);
    public static AmbientLight operator *(AmbientLight light, float factor) =>
        new(light.Red * factor, light.Green * factor, light.Blue * factor);
}
