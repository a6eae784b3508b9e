using Qrv.Domrel.Core.CustomBehaviour;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Tools;
using Qrv.General.Language;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Letters and notes that lie in the rooms.</summary>
public static class Letters
{
    private const float HeldWidth = 0.16f;

    /// <summary>So that whatever else answers "back" finds the letter's lock still held, and the player stays at the stage.</summary>
    private const float PutDownDelay = 0.02f;

    private static readonly Surface Scribbled = Surfaces.Paper.Engraved("letter-lying", 0.15f, 0.21f, pen =>
    {
        for (var row = 0; row < 11; row++)
        {
            pen.Line(Enumerable.Range(0, row % 10 == 0 ? 30 : 66 + row % 3 * 5)
                .Select(i => new Vector2(i * 0.0015f - 0.057f, 0.078f - row * 0.014f + Noise.Spread(i, row) * 0.0022f)));
        }
    }, depth: 0f, pixels: 384);

    /// <summary>A written sheet with a seal, as it hangs on a wall. <see cref="Shape.Lying"/> lays it on a table.</summary>
    public static Shape Sheet => Folded(0.15f, 0.004f).Of(Scribbled)
        + Shape.Disc(0.011f, 0.003f).At(0.045f, -0.083f, -0.004f).Of(Surfaces.Glaze).Tinted(Color.FromRgb(0x8A2420));

    /// <summary>A click on the thing holds the text up to be read, and "back" puts it down. Answers the chain of putting it down.</summary>
    public static Chain Letter(this Stage stage, SceneObject thing, LocalisationKey text)
    {
        var holder = stage.Control.SceneObject.CreateChild($"{thing.Name} in hand");
        var letter = holder.Add(new WorldOpenLetter
        {
            distanceFromCamera = 0.2f * Tangent(Stage.DefaultFov) / Tangent(stage.Node.StageFOV),
            phaseEnd_TOffset = -0.016f,
            phaseStart_YOffset = 0.03f,
            heightEqualsThisMuchPhase = 4.5f,
        });
        holder.Moving("Paper", Unfolded(HeldWidth, Papers.Held), turned: Binding.Degrees(180f)).Add(
            new LocalisationTextureMaterialUpdater
            {
                localisedTexture = Written(
                text),
                updatedTexture = "_ContentData",
                updateOnAwake = true
            });
        var isHeld = new ProgressValueNode { NodeName = "held" };
        stage.When(stage.Clickable(thing).Clicked).Set(isHeld).Call(letter, nameof(letter.ShowWorldScroll));
        return stage.OnBack.If(isHeld).Clear(isHeld).Wait(PutDownDelay).Call(letter, nameof(letter.HideWorldScroll));

        static float Tangent(float fov) => float.TanPi(fov / 360f);
    }

    internal static LocalisedTexture Written(LocalisationKey text) =>
        new Writing($"letter-{text.localKey}", null, text) { Ink = Color.FromRgb(0x2B1A10) }.Paint();

    internal static Shape Unfolded(float width, Material paper) =>
        Folded(width, width * 0.025f).Of(Surface.From(paper, width, width * Writing.Height / Writing.Width));

    private static Shape Folded(float width, float crease)
    {
        var size = new Vector2(width, width * Writing.Height / Writing.Width);
        return Shape.Drape(size, 2, 24, at =>
            ((at - new Vector2(0.5f)) * size).WithZ(-crease * (0.2f + MathF.Abs(Scalar.Repeat(at.Y * 3f, 2f) - 1f))));
    }
}
