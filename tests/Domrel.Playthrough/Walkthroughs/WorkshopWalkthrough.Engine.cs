/*
 * Turns the engine crank and checks that the works follow, then cranks again with the clutch,
 * reverser, cooling valve and traversing wheel changed in turn. Each trial has its own reading
 * from just before. Clutch and reverser are put back afterwards, so that the next trial starts
 * from a shaft that is driven forwards. A check with zero seconds does not wait: the effect must
 * be there when the turn ends.
 */
using Qrv.Domrel.Core.Managers;

namespace Qrv.Domrel.Playthrough;

// The crank drives the works; then the clutch, the reverser, the cooling valve and the traversing wheel are tried on them.
internal sealed partial class WorkshopWalkthrough
{
    private void WorkEngine()
    {
        Player.GoTo("Engine");
        string[] works = ["Crosshead", "Bucket", "Weight", "Tally", "Feed"];
        // Positions before the first turn, in the same order as the names, so one index serves
        // both arrays.
        var before = Array.ConvertAll(works, name => Find(name).Position);
        var (weightAt, flapAt) = (Find("Weight").Position, Find("Flap").Rotation);

        Player.Turn("Engine crank", 400f);
        for (var i = 0; i < works.Length; i++)
        {
            var (name, at) = (works[i], before[i]);
            Expect(() => Vector3.Distance(Find(name).Position, at) > 0.01f, seconds: 0, $"the crank drives \"{name}\"");
        }

        Expect(() => Find("Weight").Position.Y - weightAt.Y > 0.03f, seconds: 0, "the hoist winds the weight up");
        Expect(() => Find("Heat column").LocalScale.Y > 0.25f, seconds: 0, "the heat column rises");
        Expect(() => MathF.Abs(Scalar.DeltaAngle(AngleOf("Counter"), 0f)) > 10f, seconds: 0, "the counter wheel goes round");
        // Unlike the parts checked above, the flap gets Expect's default time to blow open.
        Expect(() => Quaternion.Angle(Find("Flap").Rotation, flapAt) > 5f, what: "the blower blows the flap open");
        // The crank has turned 400 degrees here and 760 after the next turn, so the lamp must come
        // on somewhere between the two.
        ExpectUnset("wound");
        Player.Turn("Engine crank", 360f);
        ExpectLit("wound");
        Game.Shot("Engine wound");

        Player.Turn("Clutch", -40f);
        // Read after the clutch lever has moved, so that only the crank could account for a
        // change.
        var (crosshead, bucket) = (Find("Crosshead").Position, Find("Bucket").Position);
        Player.Turn("Engine crank", 90f);
        Expect(() => Find("Crosshead").Position == crosshead && Find("Bucket").Position == bucket, seconds: 0, "the clutch is out");
        Player.Turn("Clutch", 40f);

        var shaft = AngleOf("Shaft");
        Player.Turn("Engine crank", 90f);
        Expect(() => Scalar.DeltaAngle(shaft, AngleOf("Shaft")) > 30f, seconds: 1, "the shaft runs ahead with the clutch in");
        Player.Turn("Reverser", -40f);
        // Read again, as the shaft has moved since. The sign tells the direction: above 30 is
        // forwards, below -30 is back.
        shaft = AngleOf("Shaft");
        Player.Turn("Engine crank", 90f);
        Expect(() => Scalar.DeltaAngle(shaft, AngleOf("Shaft")) < -30f, seconds: 1, "the reversed shaft runs back");
        Player.Turn("Reverser", 40f);

        Player.Click("Cool");
        Player.Turn("Engine crank", 45f);
        // The column stood above 0.25 before. A short 45 degree turn after cooling must leave it
        // under 0.15, which it could not be had it gone on from there.
        Expect(() => Find("Heat column").LocalScale.Y < 0.15f, seconds: 0, "the cooled column starts again from nothing");

        var view = StageManager.Instance()?.GetInternalModuleValues() ?? default;
        Player.Turn("Traverse", 70f);
        ExpectLit("traversed");
        // Without a StageManager the difference is null and the comparison false, so the check
        // fails instead of passing on default values.
        Expect(() => StageManager.Instance()?.GetInternalModuleValues().X - view.X > 0.1f, seconds: 0, "the view turns along the bench");
        Game.Shot("Engine traversed");
        // The way back is measured from the turned view, not from the first one.
        var traversed = StageManager.Instance()?.GetInternalModuleValues() ?? default;
        Player.Turn("Traverse", -70f);
        Expect(() => traversed.X - StageManager.Instance()?.GetInternalModuleValues().X > 0.1f, seconds: 0, "the view turns back");
        Player.GoBack();
    }
}
