/*
 * Presses the buttons of the Clockwork stage and waits for each part to reach its angle. Steps
 * build on each other: Carry adds to what Count left, and Clear must undo both along with the
 * moon. Pendulum and governor have no fixed goal, so they are compared with readings taken
 * beforehand.
 */
namespace Qrv.Domrel.Playthrough;

/// <summary>The clockwork bay: every wheel, hand and arm is seen to move, and to come to the angle that its button promises.</summary>
internal sealed partial class WorkshopWalkthrough
{
    /// <summary>
    /// A tenth of a full turn, in degrees.
    /// </summary>
    private const float FigureStep = 36f;

    private void WorkClockwork()
    {
        Player.GoTo("Clockwork");
        Player.Click("Moon");
        Expect(() => Near(AngleOf("Moon disc"), 180f), what: "the moon comes up");

        Player.Click("Count");
        Expect(() => Near(AngleOf("Figure wheel 0"), FigureStep) && Near(AngleOf("Figure wheel 1"), 0f), what: "the units count one");
        Player.Click("Carry");
        // The units wheel already stood at 36, so one more step brings it to 72, while wheel 2
        // makes its first.
        Expect(() => Near(AngleOf("Figure wheel 0"), 2f * FigureStep) && Near(AngleOf("Figure wheel 2"), FigureStep), what: "all wheels count one");
        Game.Shot("Clockwork counted");
        Player.Click("Clear");
        Expect(() => Near(AngleOf("Figure wheel 0"), 0f) && Near(AngleOf("Figure wheel 2"), 0f) && Near(AngleOf("Moon disc"), 0f),
            what: "the wheels and the moon spin back");

        Player.Click("Hour");
        Player.Click("Hour");
        // Two steps of -30. Near compares the short way round, so a reading of 300 counts as -60.
        Expect(() => Near(AngleOf("Hour hand"), -60f), what: "the hour hand steps twice");
        Player.Click("Quarter");
        Expect(() => Near(AngleOf("Minute hand"), -90f), what: "the minute hand goes on a quarter");

        Player.Click("Hold");
        // Lets the hold take effect before the reading, which must then stay exactly equal for
        // half a second.
        Game.RunSeconds(0.3);
        var held = AngleOf("Pendulum");
        Game.RunSeconds(0.5);
        Expect(() => AngleOf("Pendulum") == held, seconds: 0, "the pendulum is held");
        // Nothing is pressed in between: the hold has to end by itself within 4 seconds.
        Expect(() => AngleOf("Pendulum") != held, seconds: 4, "the pendulum swings again");

        var spindle = Find("Spindle");
        // Read before the governor starts, because the arms must later fall back to this same
        // angle.
        var (resting, armResting) = (spindle.LocalRotation, AngleOf("Arm right"));
        Player.Click("Run");
        Expect(() => AngleOf("Arm right") > armResting + 30f && Quaternion.Angle(spindle.LocalRotation, resting) > 20f,
            what: "the governor spins and flings out its arms");
        Game.Shot("Clockwork running");
        Expect(() => Near(AngleOf("Arm right"), armResting), what: "the arms fall back when it stops");
        Player.GoBack();
    }

    /// <summary>Angles read between 0 and 360.</summary>
    private static bool Near(float angle, float expected) => MathF.Abs(Scalar.DeltaAngle(angle, expected)) < 0.5f;
}
