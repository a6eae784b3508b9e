using Qrv.Domrel.Content.Languages;
using Qrv.Domrel.Core.Persistence;
using Qrv.General.Language;
using static Qrv.Domrel.Core.Persistence.ChapterPrefix;

namespace Qrv.Domrel.Content.Menus;

/// <summary>How the map and the chapter selection present a chapter.</summary>
/// <param name="Chapter">Which one.</param>
/// <param name="Title">Its place in the works.</param>
/// <param name="Location">Its number, and where on the mountain it is.</param>
/// <param name="Sketch">Its emblem.</param>
/// <param name="OnMap">In metres from the map's middle.</param>
internal sealed record ChapterCard(ChapterPrefix Chapter, LocalisationKey Title, LocalisationKey Location, Action<Pen> Sketch, Vector2 OnMap)
{
    public const int PictureWidth = 600;
    public const int PictureHeight = 380;

    public static readonly Color Ink = Color.FromRgb(0x3A2614);

    /// <summary>In the order of play.</summary>
    public static IReadOnlyList<ChapterCard> All { get; } =
    [
        new(CH0, Texts.Of("The Gatehouse", "Vrátnice"), Texts.Of("I · At the foot of the mountain", "I · Na úpatí hory"), Sketches.Gate, new(-1f, -0.62f)),
        new(CH1, Texts.Of("The Pattern Room", "Vzorkovna"), Texts.Of("II · Behind the gate", "II · Za branou"), Sketches.Box, new(-0.4f, -0.66f)),
        new(CH8, Texts.Of("The Bridge", "Most"), Texts.Of("III · Over the gorge", "III · Nad roklí"), Sketches.Bridge, new(0.25f, -0.56f)),
        new(CH3, Texts.Of("The Map Room", "Mapový sál"), Texts.Of("IV · In the master's house", "IV · V mistrově domě"), Sketches.Compass, new(0.9f, -0.42f)),
        new(CH2, Texts.Of("The Yard", "Dvůr"), Texts.Of("V · Under the cliff", "V · Pod skalou"), Sketches.Phonograph, new(0.42f, -0.12f)),
        new(CH4, Texts.Of("The Cave", "Jeskyně"), Texts.Of("VI · Inside the mountain", "VI · V nitru hory"), Sketches.Weight, new(-0.2f, -0.14f)),
        new(CH5, Texts.Of("The Cart Works", "Vozovna"), Texts.Of("VII · Where the rails begin", "VII · Kde začínají koleje"), Sketches.Cart, new(-0.62f, 0.16f)),
        new(CH6, Texts.Of("The Observatory", "Hvězdárna"), Texts.Of("VIII · Above the clouds", "VIII · Nad oblaky"), Sketches.Stars, new(0.4f, 0.3f)),
        new(CH7, Texts.Of("The Great Clock", "Velké hodiny"), Texts.Of("IX · On the summit", "IX · Na vrcholu"), Sketches.Clock, new(-0.05f, 0.56f)),
    ];

    /// <summary>Old paper, browner towards its edges.</summary>
    public static Sprite Paper { get; } = Frames.Shaded("card-paper", 300, 190, at => Color.LerpClamped(
        Color.FromRgb(0xEBDCB8), Color.FromRgb(0x9C7A48), Noise.Rough(at, 6, 4, 5, seed: 3) * 0.35f - 0.1f + 2f * Vector2.DistanceSquared(at, new(0.5f)) * Vector2.Distance(at, new(0.5f))));

    /// <summary>In ink, to be laid on the paper.</summary>
    public Sprite Picture => field ??= Frames.Whole(
        $"card-{Chapter}", Painted.FromFile($"pictures/interface/card-{Chapter}.png", Draw, Recipe.ThisFolder()), PictureWidth, PictureHeight);

    private byte[] Draw()
    {
        using var bitmap = Pen.Draw(PictureWidth, PictureHeight, pixelsPerUnit: 145f, Ink, pen => Sketch(pen.Border(3.94f, 2.43f).Thick(0.022f)));
        return Kit.Picture.Encode(bitmap);
    }
}
