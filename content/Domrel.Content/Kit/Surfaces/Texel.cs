namespace Qrv.Domrel.Content.Kit;

/// <summary>One point of a surface: its colour, its height in metres, and how much of the surface's shine it has.</summary>
public readonly record struct Texel(Color Color, float Height = 0f, float Gloss = 1f);
