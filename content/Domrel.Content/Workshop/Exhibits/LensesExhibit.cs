/*
 * Lays four props along the bench with a button by each, and wires the buttons to chains of steps.
 * The first three chains ease a view effect in, light a lamp, hold, and then ease the effect back
 * to its resting value, so every change to the view needs its matching return. The fourth hands a
 * three-way random node the number of the last pick, kept in the chapter's progress, and lights
 * the lamp that belongs to the way chosen.
 */
using Qrv.Domrel.Core.Graphs.Logic;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>Buttons that bring in fog, glare and a blurred distance for a while, and one that lights a lamp by chance.</summary>
internal sealed class LensesExhibit() : Exhibit("Lenses")
{
    private const float LampHeight = 0.5f;
    private const float EffectSeconds = 1.5f;
    private const float HoldSeconds = 3f;

    // How fast the blur grows with the distance behind the focus: a stage has 1.5, which this shallow a bay hardly shows.
    private const float FocusSpread = 8f;
    /// <summary>
    /// The way back from the blur takes its spread from here, while its strength comes from
    /// Resting; the two must describe the same view, or the blur will not end where it began.
    /// </summary>
    private const float RestingSpread = 1.5f;

    private static readonly Look Resting = Look.Past;
    private static readonly Color Haze = Color.FromRgb(0x8A94A6);

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        BuildFlask(bay.Bench, new Vector3(-0.75f, 0f, -0.12f));
        bay.Bench.Fixed("Lantern", Fittings.Lantern(lit: true), new Vector3(-0.25f, 0.13f, -0.1f));
        BuildTelescope(bay.Bench, new Vector3(0.25f, 0f, -0.1f));
        bay.Bench.Fixed("Wheel", Gear(0.09f, 18, 0.014f, spokes: 3).Lying().At(0f, 0.014f, 0f).Of(Brass)
            + Fittings.Knob(0.018f).At(0f, 0.014f, 0f).Of(DarkWood), new Vector3(0.75f, 0f, -0.15f));

        var fog = bay.When(Labelled(bay, panel, "Fog", -0.75f).Clicked).Fog(0.6f, Haze, (0.6f, 4f), EffectSeconds).Locking();
        fog.Lights(bay, "fog", panel, new Vector3(-0.75f, LampHeight, 0f));
        // Chained onto fog itself and not onto what Lights returns. All three fog values go back
        // together; one left out would outlast the effect.
        fog.Wait(HoldSeconds).Fog(Resting.Fog, Resting.FogColor, Resting.FogRange, EffectSeconds).Locking();

        var bloom = bay.When(Labelled(bay, panel, "Glare", -0.25f).Clicked).Bloom(1.6f, EffectSeconds).Locking();
        bloom.Lights(bay, "glare", panel, new Vector3(-0.25f, LampHeight, 0f));
        bloom.Wait(HoldSeconds).Bloom(Resting.Bloom, EffectSeconds).Locking();

        var blur = bay.When(Labelled(bay, panel, "Focus", 0.25f).Clicked).Blur(1f, FocusSpread, EffectSeconds).Locking();
        blur.Lights(bay, "focus", panel, new Vector3(0.25f, LampHeight, 0f));
        blur.Wait(HoldSeconds).Blur(Resting.Blur, RestingSpread, EffectSeconds).Locking();

        BuildChance(bay, panel, Labelled(bay, panel, "Chance", 0.75f));
    }

    /// <summary>Three lamps, of which each press lights another than the last.</summary>
    private static void BuildChance(Bay bay, SceneObject panel, PushButton button)
    {
        // Starts at -1, which is none of the lamps' indices 0 to 2, so no lamp counts as the last
        // one before the first press.
        var last = bay.Chapter.Progress.Number("chancePick", initial: -1f);
        // The lamps stand at x 0.65, 0.75 and 0.85, centred above the button at 0.75.
        var lamps = Enumerable.Range(0, 3)
            .Select(i => Benchwork.Lamp(panel, $"Chance lamp {i}", new Vector3(0.65f + (0.1f * i), LampHeight, 0f))).ToList();
        var pressed = bay.When(button.Clicked);
        foreach (var lamp in lamps)
        {
            // Every press darkens all three lamps before the branch lights one; otherwise earlier
            // picks would stay lit beside the new one.
            pressed.Glow(lamp, Color.Black);
        }

        // One way is made for each lamp, in list order, so the number of lamps must stay at the
        // node's three.
        pressed.Branch(new Random3Way { previousValueToUnique = last }, [.. lamps.Select(lamp => (Action<Chain>)(way =>
            way.Play(Sounds.Chime, lamp).Glow(lamp, Benchwork.Lit, seconds: 0.3f)))]);
    }

    private static PushButton Labelled(Bay bay, SceneObject panel, string name, float x) => bay.LabelledButton(panel, name, x);

    private static void BuildFlask(SceneObject bench, Vector3 at)
    {
        // Each pair is a radius and a height: the last point ends at 0.27, which is where the
        // stopper is set.
        var glass = Turning((0f, 0.02f), (0.07f, 0.05f), (0.08f, 0.11f), (0.05f, 0.17f), (0.02f, 0.2f), (0.018f, 0.27f));
        var stand = Hoop(0.075f, 0.008f).At(0f, 0.05f, 0f) + Tube(0.005f, new(0.075f, 0.05f, 0f), new(0.08f, 0f, 0f)).Ring(3, Vector3.Up);
        bench.Fixed("Flask", glass.Of(Glaze).Tinted(Color.FromRgb(0x7C8E96)) + stand.Of(Iron)
            + Disc(0.1f, 0.012f).Lying().Of(DarkWood) + Cylinder(0.02f, 0.025f).At(0f, 0.27f, 0f).Of(Cloth), at);
    }

    private static void BuildTelescope(SceneObject bench, Vector3 at)
    {
        var tube = Turning((0.03f, 0f), (0.032f, 0.18f), (0.026f, 0.19f), (0.026f, 0.3f), (0.02f, 0.31f), (0.02f, 0.38f));
        var legs = Tube(0.007f, new(0f, 0.2f, 0f), new(0.1f, 0f, 0f)).Ring(3, Vector3.Up);
        // The turn about y comes after the shift, so the tube swings about the stand's middle and
        // not its own end; the collar takes the same turns to stay in line.
        bench.Fixed("Telescope", (tube.Turned(z: 75f).At(0.14f, 0.19f, 0f).Turned(y: -30f) + Hoop(0.034f, 0.006f).Turned(z: 75f)
            .At(0f, 0.2f, 0f).Turned(y: -30f)).Of(Brass) + legs.Of(DarkWood) + Ball(0.022f).At(0f, 0.2f, 0f).Of(Iron), at);
    }
}
