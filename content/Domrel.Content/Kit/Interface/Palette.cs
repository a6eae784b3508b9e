namespace Qrv.Domrel.Content.Kit;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ivory = Color.FromRgb(0xF1E6CF);
    public static readonly Color Faded = Color.FromRgb(0xBFB195);
    public static readonly Color Brass = Color.FromRgb(0xCFA559);
    public static readonly Color BrightBrass = Color.FromRgb(0xFBE3A4);
    public static readonly Color DarkBrass = Color.FromRgb(0x5E4219);
    public static readonly Color Wood = Color.FromRgb(0x33200F);
    public static readonly Color Ink = Color.FromRgb(0x120B06);

    /// <summary>Of lamplight, for what asks to be noticed.</summary>
    public static readonly Color Glow = Color.FromRgb(0xFFC56A);

    /// <summary>Of all that belongs to the power.</summary>
    public static readonly Color Aether = Color.FromRgb(0x8FD8E8);

    public static Color At(this Color color, float alpha) => color with { A = alpha };
}
