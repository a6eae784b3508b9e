/*
 * Builds three of the exhibit's mechanisms on the bay's bench and panel: the slide, the socket and
 * the lid. Each method makes its moving piece through the bay's stage, then wires chains that
 * start from a button or from the piece reaching some state. The nodes in those chains change the
 * piece's settings while it runs, and refer to it by Id. Lights marks success, once for each step
 * name, so a new lamp needs a name of its own.
 */
using Qrv.Domrel.Core.Graphs.Logic;
using static Qrv.Domrel.Content.Kit.Shape;
using static Qrv.Domrel.Content.Kit.Surfaces;

namespace Qrv.Domrel.Content.Workshop;

// The slide, the socket and the lid, and the card.
internal sealed partial class AdjustmentsExhibit
{
    /// <summary>
    /// Used for both the glide home and the trigger refresh beside it; the refresh must last as
    /// long as the glide.
    /// </summary>
    private const float HomeSeconds = 1.2f;

    private static readonly Vector3 SlideTravel = new(0.2f, 0f, 0f);
    private static readonly Vector3 LongTravel = new(0.32f, 0f, 0f);

    /// <summary>
    /// A slide whose lamps stay dark until it is armed; lengthened, it runs on past its stop; sent home, it glides back by itself
    /// and lights the lamp at its middle on the way.
    /// </summary>
    private static void BuildSlide(Bay bay, SceneObject panel)
    {
        // The slide's starting place, from which its slot, stop and lamps are measured.
        var at = new Vector3(0.2f, 0.44f, -0.02f);
        // The opening is 0.37 wide, the long travel of 0.32 plus the slide's own width of 0.05,
        // and is centred at 0.16, half that travel. Change LongTravel and both numbers must
        // follow.
        panel.Fixed("Slide slot", Extrusion(Outline.Rectangle(0.4f, 0.05f, 0.01f), 0.01f, 0.002f, Outline.Rectangle(0.37f, 0.012f)).At(0.16f, 0f, -0.01f).Of(Brass), at with { Z = 0f });
        // The extra 0.035 is half the slide's width, 0.025, plus the stop's radius, 0.01, so the
        // slide just touches the stop at the end of its short travel.
        var stop = panel.Moving("Slide stop", Cylinder(0.01f, 0.03f).Protruding().Of(Iron), at + SlideTravel + new Vector3(0.035f, 0f, 0f));
        var shape = Box(0.05f, 0.04f, 0.012f).Of(Iron) + Fittings.Knob(0.014f).At(0f, 0f, -0.006f).Of(DarkWood);
        var slide = bay.Stage.Slider(panel.Moving("Slide", shape, at), SlideTravel);
        // Off from the start, which keeps the lamps dark; the Arm button's node changes that
        // later.
        slide.Action.sendTriggerZoneEvents = false;
        bay.When(slide.ReachesEnd).Lights(bay, "slide end", panel, at + LongTravel + new Vector3(0f, 0.08f, 0.02f));
        bay.When(slide.Reaches(0.5f, within: 0.06f)).Lights(bay, "slide middle", panel, at + (LongTravel / 2f) + new Vector3(0f, 0.08f, 0.02f));

        bay.When(Labelled(bay, "Arm", panel, new Vector3(0.14f, 0.22f, 0f)).Clicked).Play(Sounds.Click)
            .Then(new ActionObjectTriggerCustomTriggerEnabled { aoID = slide.Object.Id(), enabledSnap = true }).Lights(bay, "armed", panel, new Vector3(0.14f, 0.32f, 0f));
        // Marked while the slide is still at its start, since the offset is measured from the
        // slide. Lengthen then makes this mark the end point and keeps the old start.
        var farEnd = slide.Object.Mark(LongTravel);
        bay.When(Labelled(bay, "Lengthen", panel, new Vector3(0.32f, 0.22f, 0f)).Clicked).Play(Sounds.Clunk).ShowMesh(stop, shown: false)
            .Then(new ActionObjectCustomDefinedPoints { aoID = slide.Object.Id(), startPointID = slide.Start.Id(), endPointID = farEnd.Id() });
        // The refresh runs alongside the move, so that the slide's triggers are looked at on the
        // way and the middle lamp can light although no hand moves the slide.
        bay.When(Labelled(bay, "Home", panel, new Vector3(0.5f, 0.22f, 0f)).Clicked).Play(Sounds.SlideLoop)
            .Meanwhile(side => side.Then(new ActionObjectRefreshTriggersInUpdate { aoID = slide.Object.Id(), NodeDuration = HomeSeconds }))
            .MoveTo(slide, slide.Start, seconds: HomeSeconds).Locking();
    }

    /// <summary>A chip that sits in its socket until the eject button throws it out.</summary>
    private static void BuildSocket(Bay bay)
    {
        var board = bay.Bench.Child("Socket board", new Vector3(-0.5f, 0.02f, -0.22f));
        var marks = Brass.Engraved("adjustments-socket", 0.44f, 0.2f, pen => pen.Border(0.42f, 0.18f).Circle(0.045f, 0.12f, 0f).Circle(0.035f, 0.12f, 0f));
        // The plate is 0.02 thick and lowered by half of that, so its top is level with the
        // board's origin, where the chip and socket stand.
        board.Fixed("Plate", Box(0.44f, 0.2f, 0.02f).Faced(marks).Of(Brass).Lying().At(0f, -0.01f, 0f));
        // The bounds have no height, which keeps the chip on the plate as it is dragged.
        var chip = bay.Stage.Chip(board.Moving("Plug", Turning((0.034f, 0f), (0.032f, 0.014f), (0.012f, 0.022f), (0.018f, 0.04f), (0f, 0.052f)).Of(Steel),
            new Vector3(-0.12f, 0f, 0f)), new Bounds(Vector3.Zero, new Vector3(0.36f, 0f, 0.12f)));
        var socket = board.SnapZone("Socket", new Vector3(0.12f, 0f, 0f));
        // Records the chip's starting place before it can move; Eject brings it back here.
        var rest = chip.Object.Mark();
        bay.When(chip.SnapsInto(socket)).Lights(bay, "plugged", board, new Vector3(0.12f, 0f, 0.13f));
        bay.When(chip.Leaves(socket)).Lights(bay, "ejected", board, new Vector3(-0.12f, 0f, 0.13f));
        // The chip must leave the zone before Put moves it, or the socket would still hold it.
        // With no holder given, Labelled makes a desk button and uses only the X of the position.
        bay.When(Labelled(bay, "Eject", null, new Vector3(-0.12f, 0f, 0f)).Clicked).Play(Sounds.Clunk)
            .Then(new ActionObjectExitSnapZone { aoID = chip.Object.Id(), baseZoneID = socket.Id() }).Put(chip, rest, seconds: 0.4f).Locking();
    }

    /// <summary>A casket whose lid falls shut; with the counterweight hung behind its hinge, it falls open instead.</summary>
    private static void BuildLid(Bay bay)
    {
        var casket = bay.Bench.Child("Casket", new Vector3(0.72f, 0f, -0.12f), new Vector3(0f, -20f, 0f));
        // The ends stand between the sides, so that no end's face lies in the plane of a side's.
        var walls = Block(0.28f, 0.1f, 0.014f).Row(2, z: 0.186f) + Block(0.014f, 0.1f, 0.172f).Row(2, x: 0.266f);
        // The cloth is 0.008 longer and deeper than the space between the walls, 0.252 by 0.172,
        // so its edges are buried in the wood and no gap shows.
        casket.Fixed("Box", walls.Of(DarkWood) + Block(0.26f, 0.03f, 0.18f).Of(Cloth));
        // The brass bands are slightly thicker and deeper than the cover, so their top and edge
        // faces do not lie in its planes.
        var cover = Block(0.29f, 0.018f, 0.205f).Of(DarkWood) + Block(0.025f, 0.021f, 0.21f).Row(2, x: 0.18f).Of(Brass);
        // The hinge is at the top of the back wall, and the cover is shifted by -0.1 so that it
        // reaches forward over the box.
        var lid = bay.Stage.Lid(casket.Moving("Lid", cover.At(0f, 0f, -0.1f), new Vector3(0f, 0.1f, 0.1f)));
        var weight = lid.Object.Moving("Counterweight", Cylinder(0.006f, 0.08f).Turned(x: -60f).Of(Iron) + Ball(0.03f).At(0f, 0.04f, 0.07f).Of(Iron), new Vector3(0f, 0.01f, 0.01f));
        // The weight hangs on the lid from the beginning and turns with it; only its mesh is
        // hidden until the button shows it.
        if (weight.GetComponent<MeshRenderer>() is { } hung)
        {
            hung.Enabled = false;
        }

        // The lid's new centre of mass, behind the hinge while the cover lies in front, so that
        // its weight pulls the other way. It is set twice as far back as the ball that is seen,
        // 0.14 against 0.07.
        var centre = weight.Child("Centre", new Vector3(0f, 0.04f, 0.14f));
        bay.When(Labelled(bay, "Counterweight", null, new Vector3(0.32f, 0f, 0f)).Clicked).Play(Sounds.Clunk).ShowMesh(weight)
            .Then(new ActionObjectSetCenterOfMass { aoID = lid.Object.Id(), centerOfMassTransformID = centre.Id() });
        // Counts as open from 40 to 80 degrees.
        bay.When(lid.Reaches(60f, within: 20f)).Lights(bay, "lid open", casket, new Vector3(0f, 0.05f, -0.12f));
    }
}
