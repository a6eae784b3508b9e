/*
 * Sets out things to drag: a drawer held by a catch until a bolt is slid across, a chip that moves
 * over a marked board, and two beads on bent wires. Each helper builds its models, hands them to
 * the stage to be made draggable, and lights a lamp when the goal is reached. The engraved or
 * modelled marks and the places that react are given as separate numbers, so they have to be
 * changed together.
 */
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

/// <summary>A bolt with stops that frees a drawer, a chip with zones, and both kinds of bead.</summary>
internal sealed class SlidingExhibit() : Exhibit("Sliding")
{
    public override void Build(Bay bay)
    {
        var panel = bay.Panel();
        BuildDrawer(bay, panel);
        BuildChip(bay);
        // The two beads differ in height, name and the stage method that makes them; the name also
        // goes to the lamp, so it should differ between calls.
        BuildBead(bay, panel, "Bead", 0.54f, bay.Stage.Bead);
        BuildBead(bay, panel, "Eager bead", 0.24f, bay.Stage.EagerBead);
    }

    private static void BuildDrawer(Bay bay, SceneObject panel)
    {
        var chest = bay.Bench.Child("Chest", new Vector3(-0.62f, 0f, 0.06f));
        chest.Fixed("Case", (Block(0.02f, 0.17f, 0.3f).Row(2, x: 0.4f) + Box(0.45f, 0.022f, 0.32f).At(0f, 0.17f, 0f)
            + Block(0.38f, 0.02f, 0.3f)).Of(DarkWood));
        var tray = Block(0.375f, 0.13f, 0.02f).Of(DarkWood) + Rivet(0.012f).Row(2, x: 0.11f).At(0f, 0.09f, -0.01f).Of(Brass)
            + (Block(0.36f, 0.01f, 0.28f) + Block(0.012f, 0.1f, 0.28f).Row(2, x: 0.35f)).At(0f, 0f, 0.14f)
                .Of(Oak) + Clutter.Papers(0.04f, 1).Scaled(0.6f).At(0f, 0.012f, 0.13f);
        // The drawer slides 0.22 towards the viewer, and its handle is a child of it, so the bail
        // travels along.
        var drawer = bay.Stage.Drawer(chest.Moving("Drawer", tray, new Vector3(0f, 0.023f, -0.14f)), Vector3.Back * 0.22f);
        var bail = Bent(0.006f, new(-0.055f, 0f, 0f), new(-0.045f, -0.045f, 0f), new(0.045f, -0.045f, 0f), new(0.055f, 0f, 0f));
        drawer.Handle(drawer.Object.Moving("Bail", bail.Of(Brass), new Vector3(0f, 0.09f, -0.02f)));
        // The catch lets the drawer give by 0.05 and then stops it. It is kept because the bolt's
        // chain at the end of this method hides it to free the drawer.
        var catchPoint = drawer.BlockedAfter(0.05f);
        bay.When(drawer.ReachesEnd).Lights(bay, "drawer", panel, new Vector3(-0.62f, 0.27f, 0f));

        var at = new Vector3(-0.62f, 0.44f, 0f);
        var scale = Brass.Engraved("workshop-bolt", 0.52f, 0.16f, pen => pen.Text(
            "I", 0.04f, -0.18f, 0.048f).Text("II", 0.04f, 0f, 0.048f).Text("III", 0.04f, 0.18f, 0.048f));
        panel.Fixed("Slot", Fittings.Plate(0.52f, 0.16f, scale) + Box(0.4f, 0.018f, 0.02f).At(0f, -0.015f, 0f).Of(Iron), at);
        var knob = Box(0.06f, 0.04f, 0.012f).Of(Steel) + Fittings.Knob(0.022f).Of(DarkWood);
        // The knob starts at -0.18, below the I, and its travel of 0.36 ends at 0.18, below the
        // III; the II lies halfway. A change to the travel must be matched in the engraved scale.
        var bolt =
            bay.Stage.Slider(panel.Moving("Bolt", knob, at + new Vector3(-0.18f, -0.015f, -0.015f)), Vector3.Right * 0.36f, stops: 3);
        bolt.Slides(panel.Moving("Pin", Cylinder(0.012f, 0.13f).Of(Steel), new Vector3(-0.8f, 0.12f, -0.06f)), Vector3.Up * 0.06f);
        bay.When(bolt.SnapsAt(2)).Lights(bay, "bolt", panel, new Vector3(-0.62f, 0.62f, 0f)).Play(Sounds.Latch).Hide(catchPoint);
    }

    private static void BuildChip(Bay bay)
    {
        var board = bay.Bench.Child("Chip board", new Vector3(0.35f, 0.02f, -0.16f));
        // The drawing's x and y become the board's x and z once the plate is laid flat. The
        // circles at (0.27, 0.08) and the star at (0, -0.09) therefore match the two zones below.
        var marks = Brass.Engraved(
            "workshop-chip", 0.8f, 0.42f, pen => pen.Border(0.76f, 0.38f).Circle(0.05f, 0.27f, 0.08f).Circle(0.04f, 0.27f, 0.08f)
            .Stroke(Outline.Star(6, 0.05f, 0.025f).At(0f, -0.09f)));
        board.Fixed("Plate", Box(0.8f, 0.42f, 0.02f).Faced(marks).Of(Brass).Lying().At(0f, -0.01f, 0f));
        var shape = Turning((0.038f, 0f), (0.036f, 0.014f), (0.014f, 0.024f), (0.02f, 0.045f), (0f, 0.058f)).Of(Steel);
        // The bounds let the chip's centre go 0.34 sideways and 0.15 in depth. With its radius of
        // 0.038 it reaches 0.378 and 0.188, just inside the engraved border at 0.38 and 0.19. The
        // zero height keeps it on the plate.
        var chip = bay.Stage.Chip(
            board.Moving("Chip", shape, new Vector3(-0.28f, 0f, 0.05f)), new Bounds(Vector3.Zero, new Vector3(0.68f, 0f, 0.3f)));
        // The star answers as the chip enters, whereas the ring below answers once the chip has
        // snapped into it.
        bay.When(chip.Enters(board.TriggerZone("Star", new Vector3(0f, 0f, -0.09f))))
            .Lights(bay, "star", board, new Vector3(0f, 0f, -0.235f));
        bay.When(chip.SnapsInto(board.SnapZone("Ring", new Vector3(0.27f, 0f, 0.08f))))
            .Lights(bay, "chip", board, new Vector3(0.27f, 0f, -0.235f));
    }

    private static void BuildBead(Bay bay, SceneObject panel, string name, float height, Func<SceneObject, Vector3[], Bead> make)
    {
        // Five points zigzag 0.055 below and above the given height, from x -0.1 to 0.78. At
        // heights 0.54 and 0.24 the wires span 0.485 to 0.595 and 0.185 to 0.295, so they stay
        // apart.
        Vector3[] through =
            [.. Enumerable.Range(0, 5).Select(i => new Vector3(-0.1f + (0.22f * i), height + (i % 2 == 0 ? -0.055f : 0.055f), -0.04f))];
        // Notches are numbered like the points, from 0: 2 is the middle, where the brass hoop
        // goes, and 4 is the far end, which lights the lamp.
        var bead = make(panel.Moving(name, Ball(0.03f).Of(Copper), through[0]), through).Notched(2).Notched(4);
        var posts = Join(new[] { through[0], through[^1] }.Select(end => Fittings.Knob(0.016f).At(end with { Z = 0f })));
        // The wire is drawn from the bead's own course, so the bead must be made first and the two
        // cannot disagree.
        panel.Fixed(
            "Wire", (Tube(0.006f, bead.Course()) + posts).Of(Steel) + Hoop(0.035f, 0.008f).At(through[2] with { Z = 0f }).Of(Brass));
        bay.When(bead.SnapsAt(4)).Lights(bay, name, panel, new Vector3(0.89f, height, 0f));
    }
}
