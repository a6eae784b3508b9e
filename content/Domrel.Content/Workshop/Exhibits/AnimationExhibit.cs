/*
 * Sets out two bench pieces that keep moving by themselves. Build walks along x, placing each
 * wheel where its rim meets the last and flipping the direction as it goes. The hammer then gets
 * two states that name each other, so its cycle needs no trigger.
 */
using Qrv.Engine.Animation;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>A train of wheels on looping clips, and a trip hammer whose states lead into each other.</summary>
internal sealed class AnimationExhibit() : Exhibit("Animation")
{
    public override void Build(Bay bay)
    {
        const float RadiusPerTooth = 0.007f;
        var (x, direction) = (-0.95f, 1f);
        foreach (var teeth in new[] { 30, 12, 20 })
        {
            // One radius leads to the axle and another, at the loop's end, to the rim: 30 teeth
            // stand at -0.74, 12 at -0.446.
            x += teeth * RadiusPerTooth;
            bay.Bench.Fixed("Post", Block(0.05f, 0.32f, 0.04f).Of(Iron) + Block(0.14f, 0.03f, 0.14f).Of(DarkWood), new Vector3(x, 0f, 0.05f));
            // Every second wheel is turned half a tooth, 15 degrees for 12 teeth, so that teeth
            // meet gaps.
            var wheel = Gear(teeth * RadiusPerTooth, teeth, 0.022f, spokes: teeth / 6 + (teeth > 12 ? 1 : -2)).Turned(z: direction > 0f ? 0f : 180f / teeth);
            bay.Bench.Moving("Wheel", wheel.Of(direction > 0f ? Brass : Steel), new Vector3(x, 0.3f, 0f)).WithShadow().Spinning(teeth * 0.3f * direction);
            (x, direction) = (x + teeth * RadiusPerTooth, -direction);
        }

        bay.Bench.Fixed("Anvil", (Block(0.06f, 0.2f, 0.1f).At(0.25f, 0f, 0f) + Cylinder(0.09f, 0.1f).At(0.75f, 0f, 0f)).Of(Iron));
        var hammer = bay.Bench.Moving("Hammer", Box(0.55f, 0.035f, 0.035f).At(0.25f, 0f, 0f).Of(Oak) + Box(0.07f, 0.16f, 0.07f).At(0.5f, 0f, 0f).Of(Steel), new Vector3(0.25f, 0.18f, 0f));
        // Drop holds zero throughout, so the fall from 35 degrees is the 0.15 s fade itself.
        hammer.Animate(
            Clips.Of(1.8f).Turn("", (0f, Vector3.Zero), (1.6f, new Vector3(0f, 0f, 35f))).As("Lift").Then("Drop", fade: 0.15f),
            Clips.Of(0.8f).Drive("", ClipTrack.EulerAngles, Curve.Constant(0f), Curve.Constant(0f), Curve.Constant(0f)).As("Drop").Then("Lift"));
    }
}
