using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>What the benches with mechanisms have in common.</summary>
internal static class Benchwork
{
    private static readonly Surface LampGlass = Glaze.Variant("signal-lamp", Color.FromRgb(0x4A2A14), glow: new Color(0.02f, 0.01f, 0f));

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
    /// <param name="plateRise">From the button up to the middle of its plate.</param>
    public static PushButton LabelledButton(
        this Bay bay, SceneObject panel, string name, Vector3 at, float plateWidth = 0.16f, float textSize = 0.028f, float plateRise = 0.1f)
    {
        const float PlateHeight = 0.05f;
        var slug = $"{bay.Stage.Name}-{name}".ToLowerInvariant().Replace(' ', '-');
        var plate = Brass.Engraved($"plate-{slug}", plateWidth, PlateHeight, pen => pen.Text(name, textSize), pixels: 256);
        panel.Fixed($"{name} plate", Fittings.Plate(plateWidth, PlateHeight, plate), at + (Vector3.Up * plateRise));
        return bay.Button(name, panel, at);
    }

    /// <summary>The same, on the panel's lowest row of buttons, or that far above it.</summary>
    public static PushButton LabelledButton(this Bay bay, SceneObject panel, string name, float x, float raised = 0f) =>
        bay.LabelledButton(panel, name, new Vector3(x, 0.11f + raised, 0f), plateWidth: 0.2f, textSize: 0.036f, plateRise: 0.13f);

    /// <summary>A short lever that rests at either end of its throw, below 0, with its name on a plate beneath.</summary>
    public static Dial ShortLever(this Bay bay, SceneObject panel, string name, Vector3 at, float travel)
    {
        const float PlateWidth = 0.13f, PlateHeight = 0.034f, PlateDrop = 0.04f;
        var plate = Brass.Engraved($"workshop-lever-{name.ToLowerInvariant()}-plate", PlateWidth, PlateHeight, pen => pen.Text(name, 0.024f), pixels: 256);
        panel.Fixed($"{name} plate", Fittings.Plate(PlateWidth, PlateHeight, plate), at with { Y = at.Y - PlateDrop, Z = 0f });
        var handle = (Block(0.014f, 0.13f, 0.008f) + Disc(0.018f, 0.014f)).Of(Steel) + Turning((0.007f, 0.12f), (0.012f, 0.14f), (0f, 0.155f)).Of(DarkWood);
        return bay.Stage.Lever(panel.Moving(name, handle, at), from: -travel, to: 0f).SnappingTo(-travel, 0f);
    }

    /// <summary>A framed card on a little lectern at the front of the bench, where it is read before anything is touched.</summary>
    public static void Lectern(this Bay bay, Surface card, float x)
    {
        var lectern = bay.Bench.Child("Lectern", new Vector3(x, 0.05f, -0.28f), new Vector3(60f, 0f, 0f));
        lectern.Fixed("Card", Box(0.34f, 0.18f, 0.03f).At(0f, 0f, 0.03f).Of(DarkWood) + Fittings.Framed(0.3f, 0.14f, card));
        bay.Bench.Fixed("Lectern foot", Block(0.3f, 0.05f, 0.08f).Of(DarkWood), new Vector3(x, 0f, -0.26f));
    }

    /// <summary>A framed paper card on the panel, whose lines say what the bay's controls do.</summary>
    /// <param name="picture">The name of its picture.</param>
    public static void Card(this SceneObject panel, string picture, float width, Vector3 at, params string[] lines)
    {
        const float LineHeight = 0.04f;
        const float Margin = 0.04f;
        var height = (lines.Length * LineHeight) + Margin;
        var card = Paper.Engraved(picture, width, height, pen =>
        {
            for (var line = 0; line < lines.Length; line++)
            {
                pen.Text(lines[line], 0.022f, 0f, ((lines.Length - 1) / 2f - line) * LineHeight);
            }
        });
        panel.Fixed("Card", Fittings.Framed(width, height, card), at);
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
