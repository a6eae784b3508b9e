namespace Qrv.Engine.Rendering;

/// <summary>The channels that are written.</summary>
[Flags]
public enum ColorMask
{
    None = 0,
    Rgb = 1,
    A = 2,
    Rgba = Rgb | A,
}
