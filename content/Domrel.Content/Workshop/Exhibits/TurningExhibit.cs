/*
 * Fills a wall panel with a dial, a geared crank and a lever, and puts a lidded casket on the
 * bench. Each control comes from the bay's stage, which turns a moving object into something the
 * player can work, and each lights a lamp when it reaches its goal. Only the dial is handed back
 * to Build, because the reset button turns it to 0. The gears, the gauge's needle and the pilot
 * lamp have no input of their own and follow the crank or the lever.
 */
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>A dial with snaps, a crank that drives wheels and a rope, a lever with a gauge, a button and a lid.</summary>
internal sealed class TurningExhibit() : Exhibit("Turning")
{
    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        var dial = BuildDial(bay, panel);
        BuildCrank(bay, panel);
        BuildLever(bay, panel);
        BuildCasket(bay);
        var pressed = bay.When(bay.Button("Reset", panel, new Vector3(-0.74f, 0.11f, 0f)).Clicked);
        pressed.SetAngle(dial, 0f, seconds: 0.5f).Lights(bay, "reset", panel, new Vector3(-0.63f, 0.11f, 0f));
    }

    private static Dial BuildDial(Bay bay, SceneObject panel)
    {
        var at = new Vector3(-0.74f, 0.38f, -0.02f);
        // Sixty fine ticks stand 6 degrees apart and twelve longer ones 30 apart, which matches
        // the dial's snaps.
        var face = Brass.Engraved("workshop-dial", 0.3f, 0.3f, pen => pen.Ticks(60, 0.128f, 0.138f).Ticks(12, 0.118f, 0.138f).Circle(0.06f)
            .Labels(0.092f, 0.036f, [.. Enumerable.Range(0, 12).Select(i => $"{i}")]));
        // The bezel shows as a ring 0.02 wide round the dial. The copper pointer's tip is at
        // 0.148, just outside the dial's edge at 0.145, so it stays still while the numbers pass
        // it.
        panel.Fixed("Bezel", Disc(0.165f, 0.02f).Of(
            Iron) + Extrusion(new Outline((-0.016f, 0.185f), (0f, 0.148f), (0.016f, 0.185f)), 0.05f).Of(Copper), at with { Z = -0.005f });
        var dial = bay.Stage.Dial(panel.Moving(
            "Dial", (Disc(0.145f, 0.022f).Faced(face) + Fittings.Knob(0.032f)).Of(Brass), at).GrippedRound(0.145f, 0.04f), snapsEvery: 30f);
        // The angle has to be a multiple of the 30 degree snap to be reached; 210 is the seventh.
        bay.When(dial.SnapsAt(210f)).Lights(bay, "dial", panel, at with { Y = 0.65f, Z = 0f });
        return dial;
    }

    private static void BuildCrank(Bay bay, SceneObject panel)
    {
        var at = new Vector3(-0.3f, 0.26f, -0.03f);
        var arm = Box(0.17f, 0.03f, 0.014f).At(0.065f, 0f, -0.035f).Of(Iron) + Fittings.Knob(0.024f).At(0.13f, 0f, -0.04f).Of(DarkWood);
        var hub = Cylinder(0.022f, 0.08f).Protruding().At(0f, 0f, 0.03f).Of(Iron);
        var crank = bay.Stage.Crank(panel.Moving("Crank", Gear(0.12f, 24, 0.018f, spokes: 4).Of(Brass) + arm + hub, at).WithShadow());
        // Gears that mesh need the same radius per tooth, here 0.005, and centres as far apart as
        // their radii together: 0.12 + 0.06 = 0.18. The turn of 15 degrees is half the pinion's
        // tooth pitch, so that its teeth meet the gaps of the crank's gear.
        var pinion =
            panel.Moving("Pinion", Gear(0.06f, 12, 0.018f).Turned(z: 15f).Of(Steel) + hub, at + new Vector3(0f, 0.18f, 0f)).WithShadow();
        // It meshes with the pinion, 0.06 + 0.14 = 0.2 away, and not with the crank's gear, whose
        // centre is about 0.269 away while their radii add up to 0.26.
        var wheel = panel.Moving("Wheel", Gear(0.14f, 28, 0.018f, spokes: 5).Of(
            Copper) + hub + Fittings.Knob(0.012f).At(0.09f, 0f, -0.009f).Of(Steel), at + new Vector3(0.2f, 0.18f, 0f)).WithShadow();
        // Both ratios are counted from the crank. The pinion turns 24 / 12 = 2 times as fast and
        // backwards; the wheel is reversed a second time, so its sign is positive and the pinion's
        // teeth cancel out. Changing a tooth count means changing these too.
        crank.Drives(pinion, -2f).Drives(wheel, 24f / 28f);
        var cleat = panel.Fixed("Cleat", Fittings.Knob(0.03f).Of(Iron), new Vector3(0.17f, 0.1f, 0f));
        // The pin is a child of the wheel and goes round with it, while the cleat's neck stays
        // put, so turning the crank moves one end of the rope.
        panel.Rope("Rope", 0.009f, wheel.Child("Pin", new Vector3(0.09f, 0f, -0.02f)), cleat.Child("Neck", Vector3.Back * 0.025f));
        bay.When(crank.TurnsBy(400f)).Lights(bay, "crank", panel, new Vector3(-0.3f, 0.65f, 0f));
    }

    private static void BuildLever(Bay bay, SceneObject panel)
    {
        var at = new Vector3(0.48f, 0.16f, -0.035f);
        // Eleven points 9 degrees apart, from 45 to 135, make a quarter arc about the lever's
        // pivot.
        var quadrant = Tube(0.008f, [.. Enumerable.Range(0, 11).Select(i => Outline.Polar(0.17f, 45f + (9f * i)).WithZ(0.02f))]);
        panel.Fixed("Quadrant", (quadrant + Fittings.Knob(0.014f).At(0f, 0.17f, 0.035f).Turned(z: 45f)
            + Fittings.Knob(0.014f).At(0f, 0.17f, 0.035f).Turned(z: -45f)).Of(Brass)
            + Disc(0.055f, 0.025f).At(0f, 0f, 0.022f).Of(Iron), at);
        var shape = (Block(0.024f, 0.24f, 0.012f) + Disc(0.032f, 0.022f))
            .Of(Steel) + Turning((0.011f, 0.21f), (0.02f, 0.26f), (0.022f, 0.3f), (0f, 0.32f)).Of(DarkWood);
        // The lever is placed leaning 35 degrees. Its range is 70 degrees wide, narrower than the
        // quadrant's 90, and both of its ends are snaps.
        var lever = bay.Stage.Lever(panel.Moving("Lever", shape, at, new Vector3(0f, 0f, 35f)), from: -70f, to: 0f).SnappingTo(-70f, 0f);

        var face = Paper.Engraved("workshop-gauge", 0.2f, 0.2f, pen => pen.Ticks(24, 0.072f, 0.086f).Circle(0.066f), pixels: 256);
        var gauge = panel.Fixed("Gauge", Fittings.Gauge(0.095f, face), new Vector3(0.8f, 0.55f, 0f));
        // The lever's 70 degrees are spread over 240 of the needle. The needle is a child of the
        // gauge, so it turns about the middle of the face.
        lever.Turns(gauge.Moving("Needle", Fittings.Hand(0.08f).Of(Iron), Vector3.Back * 0.02f), from: -120f, to: 120f);
        lever.Tints(Benchwork.Lamp(panel, "Pilot", new Vector3(0.8f, 0.36f, 0f)), Benchwork.Lit, Color.Black, "_EmissionColor");
        bay.When(lever.ReachesStart).Lights(bay, "lever", panel, new Vector3(0.48f, 0.65f, 0f));
    }

    private static void BuildCasket(Bay bay)
    {
        // The walls are 0.2 deep outside and 0.172 between the sides, which is just the length of
        // the ends.
        var casket = bay.Bench.Child("Casket", new Vector3(0.82f, 0f, -0.15f), new Vector3(0f, -25f, 0f));
        // The ends stand between the sides, so that no two faces of the corners lie in one plane.
        var walls = Block(0.28f, 0.1f, 0.014f).Row(2, z: 0.186f) + Block(0.014f, 0.1f, 0.172f).Row(2, x: 0.266f);
        casket.Fixed(
            "Box", walls.Of(DarkWood) + Block(0.26f, 0.03f, 0.18f).Of(Cloth) + Gear(0.05f, 12, 0.01f).Lying().At(0f, 0.036f, 0f).Of(Brass));
        var cover = Block(0.29f, 0.018f, 0.205f).Of(DarkWood) + Block(0.025f, 0.021f, 0.21f).Row(2, x: 0.18f).Of(Brass);
        // The lid's origin is the top back edge of the walls, which makes that edge its hinge. The
        // cover is shifted by -0.1 to lie centred over the box all the same.
        var lid = bay.Stage.Lid(casket.Moving("Lid", cover.At(0f, 0f, -0.1f), new Vector3(0f, 0.1f, 0.1f)));
        // The tolerance lets the lid count as open without being held at exactly 60 degrees.
        bay.When(lid.Reaches(60f, within: 20f)).Lights(bay, "lid", casket, new Vector3(0f, 0.05f, -0.1f));
    }
}
