/*
 * Draws a gamepad as one sprite and sets captions to its left and right. The Controls table feeds
 * both: Drawing takes its leader lines from it, AddTo the texts at their ends. The sprite is shown
 * at one unit to the pixel, and both count from the middle, so the same numbers serve for lines
 * and captions.
 */
using Qrv.Domrel.Content.Languages;
using Qrv.Engine.UI;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A drawing of a gamepad, with a line from each control to what it does.</summary>
internal static class GamepadPicture
{
    private const float LineEnd = 255f;
    private const float CaptionWidth = 260f;

    /// <summary>
    /// X and Y are where a line starts, at or beside its control; CaptionY is the height of its far
    /// end and of the caption. The sign of X picks the side, so X must not be 0. The table stands
    /// before Drawing, which reads it, because static fields are set in the order of the text.
    /// </summary>
    private static readonly (float X, float Y, float CaptionY, LocalisationKey Caption)[] Controls =
    [
        (-150f, 112f, 170f, Texts.Of("Hint", "Nápověda")),
        (-150f, 40f, 40f, Texts.Of("Move the cursor", "Pohyb ukazatele")),
        (-80f, -45f, -160f, Texts.Of("Items and menus", "Předměty a nabídky")),
        (150f, 112f, 190f, Texts.Of("Diary", "Deník")),
        (90f, 52f, 130f, Texts.Of("X: the escapement", "X: krokový strojek")),
        (158f, 72f, 70f, Texts.Of("Y: go closer", "Y: přiblížit se")),
        (186f, 28f, 10f, Texts.Of("B: go back", "B: zpět")),
        (154f, -6f, -60f, Texts.Of("A: take hold", "A: uchopit")),
        (80f, -45f, -160f, Texts.Of("Look around", "Rozhlížení")),
    ];

    private static readonly Sprite Drawing = Icons.Embossed("gamepad", 540, 430, Palette.Brass, pen =>
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Half the outline, from the top's middle round to the bottom's. Both ends have x = 0,
            // so the mirrored half joins on.
            Vector3[] edge = [new(0f, 92f, 0f), new(110f, 95f, 0f), new(190f, 82f, 0f), new(226f, 0f, 0f), new(236f, -105f, 0f),
                new(190f, -135f, 0f), new(128f, -96f, 0f), new(70f, -94f, 0f), new(0f, -94f, 0f)];
            pen.Thick(5f).Line(Contour.Smooth(edge, 6).Select(point => new Vector2(point.X * side, point.Y)))
                .Thick(3f).Stroke(Outline.Rectangle(76f, 16f, 7f).At(side * 145f, 108f));
        }

        // Wheel leaves its own line width on the pen, so 3 is set again after it.
        pen.Circle(32f, -150f, 34f).Circle(20f, -150f, 34f).Circle(32f, 80f, -45f).Circle(20f, 80f, -45f)
            .At(-80f, -45f, 0f, () => pen.Thick(17f).Ticks(4, 0f, 24f).Thick(3f)).At(0f, 40f, 0f, () => pen.Wheel(24f, 10, 0).Thick(3f));
        foreach (var (letter, x, y) in new[] { ("X", 110f, 34f), ("Y", 143f, 63f), ("B", 172f, 30f), ("A", 141f, 2f) })
        {
            pen.Circle(16f, x, y).Text(letter, 24f, x, y);
        }

        foreach (var (x, y, captionY, _) in Controls)
        {
            // For the hint, the line runs from (-150, 112) to (-180, 170) and on to (-255, 170).
            pen.Thick(1.5f).Line((x, y), (x + MathF.Sign(x) * 30f, captionY), (MathF.Sign(x) * LineEnd, captionY));
        }
    });

    public static void AddTo(SceneObject area)
    {
        area.Area("Drawing", Anchor.Middle, 0f, 0f, 540f, 430f).Shows(Drawing);
        foreach (var (x, _, y, caption) in Controls)
        {
            // The caption's middle lies 255 + 12 + 130 = 397 units out. Aligned towards the
            // drawing, its text begins 12 units past the line's end.
            area.Area("Caption", Anchor.Middle, MathF.Sign(x) * (LineEnd + 12f + CaptionWidth / 2f), y, CaptionWidth, 44f).Says(caption, 30f)
                .text?.Alignment = x < 0f ? TextAlignment.Right : TextAlignment.Left;
        }
    }
}
