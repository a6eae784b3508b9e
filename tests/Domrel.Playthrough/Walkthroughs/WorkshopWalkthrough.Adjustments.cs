/*
 * Works the ratchet, index dial, slide, socket and lid of the Adjustments stage, one routine for
 * each group. A routine notes an angle or position, moves the part through Player, and compares
 * the new reading or waits for a lamp. WorkAdjustments must reach the stage first, and leaves it
 * once everything rests and the picture is taken.
 */
namespace Qrv.Domrel.Playthrough;

// Each mechanism is worked, changed by its control, and worked again to show that it now behaves otherwise.
internal sealed partial class WorkshopWalkthrough
{
    private void WorkAdjustments()
    {
        Player.GoTo("Adjustments");
        WorkRatchet();
        WorkIndexDial();
        WorkSlide();
        WorkSocketAndLid();
        Game.Rest();
        Game.Shot("Adjustments worked");
        Player.GoBack();
    }

    private void WorkRatchet()
    {
        Player.Click("Pawl in");
        ExpectLit("pawl");
        var held = AngleOf("Ratchet");
        Player.GrabAndTurn("Ratchet", -60f);
        Player.LetGo();
        // DeltaAngle is the signed difference the short way round, so a reading that passes 360
        // does no harm. The pawl may give up to 5 degrees.
        Expect(() => MathF.Abs(Scalar.DeltaAngle(held, AngleOf("Ratchet"))) < 5f, what: "the pawl holds the wheel back");
        Player.Turn("Ratchet", 60f);
        Expect(() => Scalar.DeltaAngle(held, AngleOf("Ratchet")) > 40f, seconds: 1, "the wheel still turns forward");
        Player.Click("Pawl out");
        // Read anew, because the wheel has just gone forward; the backward turn is measured from
        // here.
        var forward = AngleOf("Ratchet");
        Player.Turn("Ratchet", -60f);
        Expect(() => Scalar.DeltaAngle(forward, AngleOf("Ratchet")) < -40f, seconds: 1, "without the pawl it turns back");
    }

    private void WorkIndexDial()
    {
        Player.Turn("Index dial", 60f);
        // The dial settles on a detent, not where the hand leaves it: 60 ends at 90. After Detents
        // is turned, 90 + 40 = 130 settles at 135.
        ExpectAngle("Index dial", 90f);
        Player.Turn("Detents", -40f);
        Player.Turn("Index dial", 40f);
        ExpectAngle("Index dial", 135f);
        Player.Turn("Alarm", -40f);
        Player.Turn("Index dial", 45f);
        ExpectAngle("Index dial", 180f);
        // With the alarm turned away, reaching 180 must not ring. Once it is turned back, the dial
        // has to leave 180 for 135 and arrive again to ring.
        ExpectUnset("alarm");
        Player.Turn("Alarm", 40f);
        Player.Turn("Index dial", -45f);
        Player.Turn("Index dial", 45f);
        ExpectLit("alarm");
    }

    private void WorkSlide()
    {
        var slide = Find("Slide");
        var start = slide.Position;
        Lead("Slide", Vector3.Right * 0.25f);
        // The hand leads 0.25 along, but the slide must stop at 0.2.
        Expect(() => MathF.Abs(slide.Position.X - start.X - 0.2f) < 0.01f, seconds: 0, "the slide stops at its stop");
        ExpectUnset("slide end");
        Player.Click("Arm");
        ExpectLit("armed");
        Player.Click("Lengthen");
        Lead("Slide", Vector3.Right * 0.14f);
        // From the old stop at 0.2, another 0.14 gives about 0.34, which only the lengthened slide
        // can reach.
        Expect(() => slide.Position.X - start.X > 0.3f, seconds: 0, "the lengthened slide runs on past the stop");
        ExpectLit("slide end");
        // The slide has now gone all the way out without lighting this lamp, so lighting it below
        // is the work of the way home.
        ExpectUnset("slide middle");
        Player.Click("Home");
        ExpectLit("slide middle");
        Expect(() => Vector3.Distance(slide.Position, start) < 0.005f, what: "the slide has gone home");
    }

    private void WorkSocketAndLid()
    {
        var plug = Find("Plug");
        var rest = plug.Position;
        // The offset is in the socket's own space, so the goal follows the socket if it is moved
        // or rotated.
        Player.Drag("Plug", Find("Socket").TransformPoint(Vector3.Left * 0.01f));
        ExpectLit("plugged");
        Player.Click("Eject");
        ExpectLit("ejected");
        Expect(() => Vector3.Distance(plug.Position, rest) < 0.005f, what: "the plug is thrown back out");

        var lid = Find("Lid");
        Player.Turn("Lid", 30f);
        Expect(() => Quaternion.Angle(lid.LocalRotation, Quaternion.Identity) < 2f, what: "the lid falls shut");
        ExpectUnset("lid open");
        Player.Click("Counterweight");

        // Hung behind the hinge, the weight tips the resting lid by itself, with no hand on it, and its lamp lights on the way.
        ExpectLit("lid open");
        // Over 40 degrees is further than the 30 the hand gave it before, when it fell shut again.
        Expect(() => Quaternion.Angle(lid.LocalRotation, Quaternion.Identity) > 40f, seconds: 0, "with the weight behind its hinge, the lid falls open");
    }
}
