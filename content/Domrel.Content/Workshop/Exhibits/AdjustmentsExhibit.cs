using Qrv.Domrel.Core.Graphs.Logic;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;
using static Qrv.Domrel.Core.InputControl.SnapNormalRotationActionObject;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>
/// Mechanisms whose ways are changed while they run: a ratchet whose pawl can be dropped, a dial whose detents and alarm are
/// set by levers, a slide that is armed, lengthened and sent home, a socket that throws out its chip, and a lid with a
/// counterweight.
/// </summary>
internal sealed partial class AdjustmentsExhibit() : Exhibit("Adjustments")
{
    private const float LeverThrow = 40f;
    private const float AlarmAngle = 180f;

    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        BuildRatchet(bay, panel);
        BuildIndexDial(bay, panel);
        BuildSlide(bay, panel);
        BuildSocket(bay);
        BuildLid(bay);
        panel.Card("adjustments-card", new Vector3(0.77f, 0.5f, 0f), "Change each", "as it runs.");
    }

    /// <summary>With the pawl in, the ratchet wheel turns forward only.</summary>
    private static void BuildRatchet(Bay bay, SceneObject panel)
    {
        var at = new Vector3(-0.75f, 0.42f, -0.03f);
        panel.Fixed("Ratchet bearing", Disc(0.03f, 0.03f).At(0f, 0f, 0.02f).Of(Iron), at with { Z = 0f });
        var wheel = Gear(0.1f, 18, 0.016f, spokes: 4).Of(Steel) + Fittings.Knob(0.02f).At(0.075f, 0f, -0.01f).Of(DarkWood);
        var ratchet = bay.Stage.Dial(panel.Moving("Ratchet", wheel, at).WithShadow());
        var pawl = panel.Moving("Pawl", Box(0.016f, 0.08f, 0.01f).At(0f, -0.04f, 0f).Of(Brass) + Disc(0.012f, 0.014f).Of(Iron), at + new Vector3(0.1f, 0.15f, -0.005f), new Vector3(0f, 0f, -40f));
        var drop = new DirectionInfo { triggerAngle = 0f, RangeDown = 360f, RangeUp = 360f, possibleDirection = Direction.Back };
        bay.When(Labelled(bay, "Pawl in", panel, new Vector3(-0.86f, 0.12f, 0f)).Clicked).TurnTo(pawl, z: -8f, seconds: 0.15f).Play(Sounds.Click, pawl)
            .Then(new ActionObjectDirectionRestrictionsChange { aoID = ratchet.Object.Id(), restrictions = [drop] }).Lights(bay, "pawl", panel, new Vector3(-0.86f, 0.22f, 0f));
        bay.When(Labelled(bay, "Pawl out", panel, new Vector3(-0.64f, 0.12f, 0f)).Clicked).TurnTo(pawl, z: -40f, seconds: 0.15f).Play(Sounds.Click, pawl)
            .Then(new ActionObjectDirectionRestrictionsChange { aoID = ratchet.Object.Id() });
    }

    /// <summary>A dial with detents every quarter turn, or every eighth with its lever thrown, and an alarm at the half turn.</summary>
    private static void BuildIndexDial(Bay bay, SceneObject panel)
    {
        var at = new Vector3(-0.25f, 0.44f, -0.02f);
        var face = Brass.Engraved("adjustments-index", 0.24f, 0.24f, pen => pen.Ticks(8, 0.09f, 0.105f).Ticks(4, 0.075f, 0.105f).Circle(0.04f), pixels: 256);
        panel.Fixed("Index bezel", Disc(0.125f, 0.016f).Of(Iron) + Extrusion(new Outline((-0.014f, 0.14f), (0f, 0.118f), (0.014f, 0.14f)), 0.03f).Of(Copper), at with { Z = -0.004f });
        var dial = bay.Stage.Dial(panel.Moving("Index dial", (Disc(0.115f, 0.018f).Faced(face) + Fittings.Knob(0.026f)).Of(Brass), at), snapsEvery: 90f);
        bay.When(dial.Reaches(AlarmAngle)).Lights(bay, "alarm", panel, new Vector3(-0.25f, 0.64f, 0f));

        var detents = bay.ShortLever(panel, "Detents", new Vector3(-0.4f, 0.12f, -0.03f), LeverThrow);
        bay.When(detents.ReachesStart).Then(Detents(dial, 45f));
        bay.When(detents.ReachesEnd).Then(Detents(dial, 90f));
        var alarm = bay.ShortLever(panel, "Alarm", new Vector3(-0.1f, 0.12f, -0.03f), LeverThrow);
        bay.When(alarm.ReachesStart).Then(new ActionObjectTriggerEnabled { aoID = dial.Object.Id(), enabledSnap = false });
        bay.When(alarm.ReachesEnd).Then(new ActionObjectTriggerEnabled { aoID = dial.Object.Id(), enabledSnap = true });
    }

    private static ActionObjectSnapEnabled Detents(Dial dial, float every) => new()
    {
        aoID = dial.Object.Id(),
        enabledSnap = true,
        snapInfos = [.. Enumerable.Range(-Scalar.RoundToInt(360f / every), (2 * Scalar.RoundToInt(360f / every)) + 1).Select(i => new SnapInfo(every / 2f, i * every, every / 2f))],
        modifiedSnap = true,
        snapSpeed = dial.Action.snapSpeed,
        blockControl = dial.Action.blockControl,
    };

    /// <summary>A push button with its name on a plate beneath, on the board; or on a desk of its own, which carries its own plate.</summary>
    private static PushButton Labelled(Bay bay, string name, SceneObject? holder, Vector3 at)
    {
        if (holder is null)
        {
            return bay.DeskButton(name, at.X);
        }

        var button = bay.Button(name, holder, at);

        // Just below the button's collar.
        const float PlateDrop = 0.07f;
        holder.Fixed($"{name} plate", Benchwork.NamePlate(
            $"adjustments-{name.Replace(' ', '-').ToLowerInvariant()}-plate", name, Benchwork.ButtonLettering), at + new Vector3(0f, -PlateDrop, 0f));
        return button;
    }

}
