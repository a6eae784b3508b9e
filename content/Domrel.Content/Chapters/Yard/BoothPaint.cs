namespace Qrv.Domrel.Content.Chapters.Yard;

/// <summary>
/// Each stall of the fair is painted its own colour, as a showman's booths are, so that no two of its games look alike. The cream
/// lettering reads on all of them; the phonograph keeps the hall's blue.
/// </summary>
internal static class BoothPaint
{
    public static readonly Color Wheel = Color.FromRgb(0x2E5A3E);
    public static readonly Color Stones = Color.FromRgb(0x45324C);
    public static readonly Color Reservoir = Color.FromRgb(0x5A2826);
    public static readonly Color Scales = Color.FromRgb(0x2C5660);
}
