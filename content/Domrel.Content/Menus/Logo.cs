/*
 * Draws the logo once, when the class is first used, and shares the sprite.
 */
namespace Qrv.Domrel.Content.Menus;

/// <summary>The game's name, under a clock.</summary>
internal static class Logo
{
    public static readonly Sprite Picture = Icons.Embossed("logo", 1120, 560, Palette.BrightBrass, pen =>
    {
        pen.At(0f, 130f, 0f, () => pen.Wheel(130f, teeth: 24, spokes: 0).Thick(3f).Ticks(12, 84f, 98f).Thick(9f).Line((-38f, 36f), (0f, 0f), (62f, 50f)));
        (string Letter, float X)[] name = [("D", -425f), ("O", -245f), ("M", -50f), ("R", 135f), ("E", 292f), ("L", 440f)];
        Array.ForEach(name, sign => pen.Text(sign.Letter, 205f, sign.X, -112f));
        pen.Fill(new Outline((-520f, -225f), (0f, -221f), (520f, -225f), (0f, -229f))).At(0f, -225f, 90f, () => pen.Fill(Outline.Star(2, 26f, 13f)));
    });
}
