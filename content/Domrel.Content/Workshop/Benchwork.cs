using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>What the benches with mechanisms have in common.</summary>
internal static class Benchwork
{
    private static readonly Surface LampGlass = Glaze.Variant("signal-lamp", Color.FromRgb(0x4A2A14), glow: new Color(0.02f, 0.01f, 0f));

    /// <summary>Lettering on the panel at the back of a bench, as large as it must be to read from the bay's stage: capitals 12 pixels tall.</summary>
    public const float PanelLettering = 0.056f;

    /// <summary>The same on a lectern at the front of the bench, which stands nearer.</summary>
    public const float FrontLettering = 0.036f;

    /// <summary>The buttons along a panel's rows stand too close for plates in the panel's lettering.</summary>
    public const float ButtonLettering = 0.036f;

    // Round a name on its plate, and round the lines of a card, in metres; and from one line of a card to the next, in sizes.
    private const float PlateMargin = 0.03f;
    private const float CardMargin = 0.05f;
    private const float LineSpacing = 1.3f;

    // The lectern's board leans back by half its height, from just above the bench.
    private const float LecternFoot = 0.01f;

    /// <summary>The glow of a lamp that is lit.</summary>
    public static readonly Color Lit = new(1.5f, 0.95f, 0.35f);

    /// <summary>A board that stands at the back of the bench. Its origin is at the foot of its face.</summary>
    public static SceneObject Panel(this Bay bay, float width = 2f, float height = 0.72f)
    {
        var panel = bay.Bench.Child("Panel", new Vector3(0f, 0f, 0.22f));
        panel.Fixed("Board", Block(width, height, 0.05f).At(0f, 0f, 0.025f).Of(Oak)
            + (Block(0.06f, height + 0.03f, 0.09f).Row(
                2, x: width).At(0f, 0f, 0.02f) + Box(width + 0.12f, 0.05f, 0.11f).At(0f, height + 0.03f, 0.02f)).Of(DarkWood));
        return panel;
    }

    /// <summary>The first time that the chain runs, it sets a value of that name and lights a lamp.</summary>
    public static Chain Lights(this Chain chain, Bay bay, string value, SceneObject holder, Vector3 at)
    {
        var lamp = Lamp(holder, "Lamp", at);
        return chain.Once(bay.Chapter.Progress.Step(value)).Play(Sounds.Chime, lamp).Meanwhile(side => side.Glow(lamp, Lit, seconds: 0.4f));
    }

    /// <summary>A signal lamp in its ring, unlit.</summary>
    public static SceneObject Lamp(SceneObject holder, string name, Vector3 at)
    {
        holder.Fixed("Lamp ring", Hoop(0.024f, 0.009f).Of(Brass), at);
        return holder.Moving(name, Ball(0.021f).Of(LampGlass), at);
    }

    /// <summary>A push button in its collar, facing the viewer.</summary>
    public static PushButton Button(this Bay bay, string name, SceneObject holder, Vector3 at)
    {
        holder.Fixed("Collar", Disc(0.045f, 0.016f, bore: 0.029f).Of(Iron), at + (Vector3.Back * 0.008f));
        return bay.Stage.Button(holder.Moving(name, Cylinder(0.028f, 0.03f).Protruding().Of(Brass), at));
    }

    /// <summary>A push button in its collar, with its name engraved on a brass plate above it.</summary>
    /// <param name="plateWidth">The least width of the plate; it widens for a long name rather than shrink its letters.</param>
    /// <param name="plateRise">From the button up to the middle of its plate.</param>
    public static PushButton LabelledButton(
        this Bay bay, SceneObject panel, string name, Vector3 at, float plateWidth = 0.16f, float textSize = PanelLettering, float plateRise = 0.1f)
    {
        var slug = $"{bay.Stage.Name}-{name}".ToLowerInvariant().Replace(' ', '-');
        panel.Fixed($"{name} plate", NamePlate($"plate-{slug}", name, textSize, plateWidth), at + (Vector3.Up * plateRise));
        return bay.Button(name, panel, at);
    }

    /// <summary>The same, on the panel's lowest row of buttons, or that far above it.</summary>
    public static PushButton LabelledButton(this Bay bay, SceneObject panel, string name, float x, float raised = 0f, float textSize = PanelLettering) =>
        bay.LabelledButton(panel, name, new Vector3(x, 0.11f + raised, 0f), plateWidth: 0.2f, textSize, plateRise: 0.13f);

    /// <summary>A brass plate with a name engraved on it, as wide as the name needs, facing the viewer.</summary>
    /// <param name="picture">The name of its picture.</param>
    public static Shape NamePlate(string picture, string text, float size = PanelLettering, float leastWidth = 0f)
    {
        var (width, height) = (MathF.Max(leastWidth, Pen.TextWidth(text, size) + (2f * PlateMargin)), size * 1.5f);
        return Fittings.Plate(width, height, Brass.Engraved(picture, width, height, pen => pen.Text(text, size), pixels: 256, inputs: $"{text} {size}"));
    }

    /// <summary>A short lever that rests at either end of its throw, below 0, with its name on a plate beneath.</summary>
    /// <param name="plateAside">Where there is no room beneath: how far the middle of the plate stands to the right of the lever's foot, or the left.</param>
    public static Dial ShortLever(this Bay bay, SceneObject panel, string name, Vector3 at, float travel, float plateAside = 0f)
    {
        // Clear of the lever's boss.
        const float PlateDrop = 0.075f;
        var plateAt = plateAside == 0f ? at with { Y = at.Y - PlateDrop, Z = 0f } : at with { X = at.X + plateAside, Z = 0f };
        panel.Fixed($"{name} plate", NamePlate($"workshop-lever-{name.ToLowerInvariant()}-plate", name), plateAt);
        var handle = (Block(0.014f, 0.13f, 0.008f) + Disc(0.018f, 0.014f)).Of(Steel) + Turning((0.007f, 0.12f), (0.012f, 0.14f), (0f, 0.155f)).Of(DarkWood);
        return bay.Stage.Lever(panel.Moving(name, handle, at), from: -travel, to: 0f).SnappingTo(-travel, 0f);
    }

    /// <summary>A framed card on a little lectern at the front of the bench, where it is read before anything is touched.</summary>
    /// <param name="picture">The name of its picture.</param>
    public static void Lectern(this Bay bay, string picture, float x, params string[] lines)
    {
        var (card, width, height) = Notice(picture, FrontLettering, lines);
        var lectern = bay.Bench.Child("Lectern", new Vector3(x, LecternFoot + ((height + 0.04f) / 4f), -0.28f), new Vector3(60f, 0f, 0f));
        lectern.Fixed("Card", Box(width + 0.04f, height + 0.04f, 0.03f).At(0f, 0f, 0.03f).Of(DarkWood) + Fittings.Framed(width, height, card));
        bay.Bench.Fixed("Lectern foot", Block(width, 0.05f, 0.08f).Of(DarkWood), new Vector3(x, 0f, -0.26f));
    }

    /// <summary>A framed paper card on the panel, whose lines say what the bay's controls do.</summary>
    /// <param name="picture">The name of its picture.</param>
    /// <param name="at">The middle of the card.</param>
    public static void Card(this SceneObject panel, string picture, Vector3 at, params string[] lines)
    {
        var (card, width, height) = Notice(picture, PanelLettering, lines);
        panel.Fixed("Card", Fittings.Framed(width, height, card), at);
    }

    /// <summary>Lines of lettering on paper, as large as the lettering needs.</summary>
    private static (Surface Face, float Width, float Height) Notice(string picture, float size, string[] lines)
    {
        var width = lines.Max(line => Pen.TextWidth(line, size)) + (2f * CardMargin);
        var height = (lines.Length * size * LineSpacing) + CardMargin;
        var face = Paper.Engraved(picture, width, height, pen =>
        {
            for (var line = 0; line < lines.Length; line++)
            {
                pen.Text(lines[line], size, 0f, ((lines.Length - 1) / 2f - line) * size * LineSpacing);
            }
        }, pixels: 768, inputs: $"{size} {string.Join('|', lines)}");
        return (face, width, height);
    }

    /// <summary>One on a little desk of its own, for a bench that has no panel, with what it does engraved on a plate behind it.</summary>
    /// <param name="label">What the plate says; the button's name unless given.</param>
    public static PushButton DeskButton(this Bay bay, string name, float x, string? label = null)
    {
        // The plate widens for a long name rather than shrink its letters; a letter takes about this much of the width.
        const float TextSize = 0.03f, Letter = 0.016f, PlateHeight = 0.05f, PlateRise = 0.09f;
        var text = label ?? name;
        var plateWidth = MathF.Max(0.15f, (Letter * text.Length) + 0.03f);
        var desk = bay.Bench.Child("Desk", new Vector3(x, 0.035f, -0.34f), new Vector3(65f, 0f, 0f));
        desk.Fixed("Block", Box(plateWidth + 0.02f, 0.21f, 0.08f).At(0f, 0.045f, 0.04f).Of(DarkWood));
        var slug = $"{bay.Stage.Name}-{text}".ToLowerInvariant().Replace(' ', '-');
        var plate = Brass.Engraved($"desk-plate-{slug}", plateWidth, PlateHeight, pen => pen.Text(text, TextSize), pixels: 256);
        desk.Fixed($"{name} plate", Fittings.Plate(plateWidth, PlateHeight, plate), Vector3.Up * PlateRise);
        return bay.Button(name, desk, Vector3.Zero);
    }
}
