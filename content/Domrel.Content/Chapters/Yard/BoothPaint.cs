namespace Qrv.Domrel.Content.Chapters.Yard;

/// <summary>
/// Each stall of the fair is painted its own colour, as a showman's booths are, so that no two of its games look alike. The cream
/// lettering reads on all of them; the phonograph keeps the hall's blue.
/// </summary>
internal static class BoothPaint
{
    public static readonly Color Lettering = Color.FromRgb(0xF4E2B8);
    public static readonly (Color Ground, Color Ink) Wheel = (Color.FromRgb(0x2E5A3E), Lettering);
    public static readonly (Color Ground, Color Ink) Stones = (Color.FromRgb(0x45324C), Lettering);
    public static readonly (Color Ground, Color Ink) Reservoir = (Color.FromRgb(0x5A2826), Lettering);
    public static readonly (Color Ground, Color Ink) Scales = (Color.FromRgb(0x2C5660), Lettering);
}
