/*
 * Drives the two kinds of part that follow a latch: one that slides between two points and one
 * that turns a dial. Both take a phase through updateServeObserver, which limits how far the
 * sliding part may run and sets the angle of the turning one.
 */
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;

namespace Qrv.Domrel.Tests.MiniGames;

public sealed class LatchPartTests : TableTest
{
    [Fact]
    public void A_moving_part_runs_to_its_end_and_an_obstacle_sets_it_back_and_holds_it()
    {
        var (part, handle) = (Point(Vector3.Zero, "Pawl"), Dial(-90f, 90f));
        var moving = SceneObject.Create("Observer").Add(new ZapadkaMovingPart
        {
            duration = 1f,
            objectToMove = part,
            startPosition = Point(Vector3.Zero, "Start"),
            endPosition = Point(At(0.1f), "End"),
        });
        // Nobody starts it: 0.6 of its one second brings it 0.06 along the way of 0.1.
        Game.RunSeconds(0.6);
        AssertNear(At(0.06f), part.Position, 0.002f);

        // The phase 0.4 lies behind the 0.6 already reached, so the part is set back at once.
        moving.updateServeObserver(0.4f, handle);
        Game.RunFrames();
        AssertNear(At(0.04f), part.Position);
        Assert.Equal(0.4f, moving.Xn, 1e-5f);

        // A higher limit lets it run on from 0.4, and it stops at 0.7 although the second allows
        // for more.
        moving.updateServeObserver(0.7f, handle);
        Game.RunSeconds(1);
        AssertNear(At(0.07f), part.Position);

        moving.updateServeObserver(2f - 1e-3f, handle);
        Game.RunSeconds(1);
        AssertNear(At(0.1f), part.Position, 0.0002f);
    }

    [Fact]
    public void A_rotating_part_follows_the_phase_only_once_its_dial_was_turned_past_the_stored_minimum()
    {
        var dial = Dial(-720f, 720f);
        var rotating = SceneObject.Create("Observer").Add(new ZapadkaRotatingPart { aoToSet = dial, deltaAngle = 90f });
        rotating.updateServeObserver(0.5f, dial);
        Assert.Equal(0f, dial.signedTotalDeltaAngle);

        Player.Turn("Dial", 60f);
        Game.RunSeconds(1);
        // The dial was turned by 60, past the minimum of 30, so the phase now counts: 0.5 * 90
        // adds 45 to the base angle.
        rotating.StoreAOTotalDeltaAngleAndUpdateMinDeltaAngleForActivation(30f);
        rotating.updateServeObserver(0.5f, dial);
        Assert.Equal(rotating.BaseDeltaAngle + 45f, dial.signedTotalDeltaAngle);
        Assert.Equal(dial.signedTotalDeltaAngle, dial.Transform.EulerAngles.Y, 0.01f);
    }
}
