/*
 * Plays small staged worlds and checks where the camera stands, what colour the screen has and
 * which controls are free at chosen moments. The constructor lays out the hall before every test;
 * a test may add stages, graphs or components to it, and then calls Play, after which it drives
 * input or managers and runs the game for a set time. Expected positions follow from the stages'
 * coordinates, and times are picked to fall inside or just after a blend.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Cameras;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Testing;
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Stages;

public sealed class CameraTests : StagedTest
{
    private readonly Stage _hall;

    /// <summary>
    /// The hall's eye is at the origin, so a position of Vector3.Zero in the tests means that the
    /// camera is back in the hall's view.
    /// </summary>
    public CameraTests() => _hall = Worlds.Present.Stage("Hall", eye: (0, 0, 0), lookAt: (0, 0, 2), Viewing.FullTurn(), look: Look.Plain);

    [Fact]
    public void SpreadingTwoFingersZoomsInUntilTheyLift()
    {
        Play();
        Pinch(TouchPhase.Began, 10f);
        // The half gap jumps from 10 to 300 and then grows by one a frame to 359. The eye must
        // stand 0.7 forward at the end of it.
        for (var frame = 0; frame < 60; frame++)
        {
            Pinch(TouchPhase.Moved, 300f + frame);
        }

        AssertNear(Vector3.Forward * 0.7f, Eye.Position);
        Pinch(TouchPhase.Ended, 360f);
        Game.RunSeconds(1.1);
        AssertNear(Vector3.Zero, Eye.Position);

        // Places the fingers evenly about the screen's centre, the gap being twice halfGap. Both
        // touches are set before the frame runs, so the game sees them move together.
        void Pinch(TouchPhase phase, float halfGap)
        {
            InputQueue.Current.SetTouch(1, phase, Screen.Size / 2f - Vector2.UnitX * halfGap);
            InputQueue.Current.SetTouch(2, phase, Screen.Size / 2f + Vector2.UnitX * halfGap);
            Game.RunFrames();
        }
    }

    [Fact]
    public void EffectsThatAreReplacedTakeOverAndLeaveNothingBehind()
    {
        Play();
        var (line, back) = (Curve.Linear(), Curve.Linear(startValue: 1f, endValue: 0f));
        View.StartCameraFading(Color.Black, 1f, line, 10, useUnscaledDT: false);
        View.StartTimeJumpEffect(line, 1f, new Gradient(), line);
        View.StartCameraBump(0.6f, 0.2f, 0.3f, line, back);
        Game.RunSeconds(0.5);

        // The new fade must start from the colour reached, not from black: half way the alpha is
        // about 0.5, and three frames of a one-second fade to clear take it slightly lower.
        View.StartCameraFading(Color.Clear, 1f, line, 10, useUnscaledDT: false);
        View.StartTimeJumpEffect(line, 1f, new Gradient(), line);
        View.StartCameraBump(0.1f, 0.2f, 5f, line, back);
        Game.RunFrames(3);
        Assert.InRange(View.currentFadingColor.A, 0.4f, 0.55f);
        // The eye stays within 0.3 of its place even though the second bump passes 5 where the
        // first passed 0.3.
        Assert.InRange(Eye.Position.Z, -0.3f, -0.25f);
        // Two time jumps were started, but the second replaces the first, so the count is 1 and
        // returns to 0 when it ends.
        Assert.Equal(1, View.howManyPortalsAreActiveAndVisibleToCamera);

        Game.RunSeconds(1.1);
        Assert.Equal(
            (Color.Clear, Vector3.Zero, 0), (View.currentFadingColor, Eye.Position, View.howManyPortalsAreActiveAndVisibleToCamera));
    }

    [Fact]
    public void TheOtherWorldsPictureFollowsTheWindow()
    {
        Play();
        Game.Host.Size = (800, 600);
        Game.RunFrames(2);
        // A missing camera or target gives null here, which fails the comparison.
        Assert.Equal(new Vector2(800f, 600f), View.OtherWorldCamera?.Target?.Size);
    }

    [Fact]
    public void AnAnimatedMoveAndAWatchedSceneEachEndInTheirStagesView()
    {
        var rig = Worlds.Present.Child("Rig");
        var (eye, sight) = (rig.Child("Eye"), rig.Child("Sight"));
        // The eye rises to a height of 3 at one second and ends at X 4, one short of the Tower's
        // own eye at X 5, so the final position shows whether the move ended in the stage's view.
        var flight = Clips.Of(2f).Move("Eye", (0f, Vector3.Zero), (1f, new(0, 3, 0)), (2f, new(4, 0, 0)))
            .Move("Sight", (0f, Vector3.Forward), (2f, new(4, 0, 2)));
        rig.Animate(Animations.Idle(), flight.As("Fly", speed: 0f));
        var flown = new AnimationTransitionModule
        {
            animClip = flight,
            animatorID = rig.Id(),
            stateName = "Fly",
            sourcePoint = eye.Id(),
            targetPoint = sight.Id(),
            startBlendingTime = 0.2f,
            endBlendingTime = 0.2f,
        };
        var tower = Worlds.Present.Stage("Tower", (5, 0, 0), (5, 0, 2)).EnteredFrom(_hall, BoxAt(0, 0, 2), Route.By(flown));
        var watching = Viewing.Following(Worlds.Present.Child("Perch", new(9, 0, 0)), sight, blend: 0.5f, seconds: 2f, then: _hall);
        tower.Connect(Worlds.Present.Stage("Scene", (9, 0, 0), (9, 0, 2), watching), Route.Cut);
        Play().DoubleClick("Hall to Tower");

        Game.RunUntil(() => Eye.Position.Y > 2.9f, seconds: 1);
        Game.RunUntil(() => !Manager.InTransition);
        AssertNear(new Vector3(5, 0, 0), Eye.Position);

        Manager.SetNewStage(StageManager.GetStageControlFromSceneByStageName("Scene"));
        // Half of the 0.5-second blend from X 5 to X 9, so the eye should be near 7. At 1.25
        // seconds it has arrived, and at 2.25 the two seconds of watching are over and the hall is
        // back.
        Game.RunSeconds(0.25);
        Assert.InRange(Eye.Position.X, 6.5f, 7.5f);
        Game.RunSeconds(1);
        AssertNear(new Vector3(9, 0, 0), Eye.Position);
        Game.RunSeconds(1);
        AssertNear(Vector3.Zero, Eye.Position);
    }

    [Fact]
    public void ALoopedViewIsTurnedTheShortWayAndAWaitingGraphNotices()
    {
        var seen = Chapter.Progress.Step("seen");
        // From 0.9 to 0.1 the short way crosses the seam and covers 0.2, staying outside the range
        // 0.2 to 0.8 that the side branch waits for. The long way would pass through it and set
        // "seen" too early.
        _hall.OnArrive.Then(new CameraModuleInternalValues { newInternalValues = new(0.9f, 0.5f) })
            .Meanwhile(side => side.Then(new CameraChangeAngleWaiting { phaseAngleMin = 0.2f, phaseAngleMax = 0.8f }).Set(seen))
            .Then(new CameraModuleAnimateInternalValues { useX = true, finalInternalValX = 0.1f, NodeDuration = 1f });
        var player = Play();
        var value = Get<CheckPointManager>().ValueProgressGraph?.FindValueNodeByName("seen");

        Game.RunSeconds(1.2);
        Assert.Equal((new Vector2(0.1f, 0.5f), 0f), (Manager.GetInternalModuleValues(), value?.Value));
        // Dragging turns the view into the awaited range, so the waiting branch goes on and sets
        // the value.
        player.LookAround(new Vector2(-500f, 0f));
        Assert.Equal(1f, value?.Value);
    }

    [Fact]
    public void AnArmsRunTurnsRoundMidwayAndUnlocksOnlyWhatItLocked()
    {
        _hall.Control.SceneObject.Add(new StatuePush { IReceiveSignalHandler = _hall.Control.SceneObject, armsClip = Clips.Of(1f) });
        _hall.When("armsContinue").Fade(Color.Red, 0f);
        _hall.When("armsBacked").Fade(Color.Blue, 0f);
        Play();
        var arms = Get<StatuePush>();
        // Before the mini game is entered a start must do nothing, so no lock is taken.
        arms.StartArmsForwardRoutine();
        Assert.True(AllIsFree);

        arms.enterMiniGame();
        arms.StartArmsForwardRoutine();
        Game.RunSeconds(0.5);
        // Turned round half way through a one-second clip, the arms need about half a second to
        // return: still locked after 0.25 seconds, free and blue after 0.65.
        arms.StartArmsBackwardRoutine();
        Game.RunSeconds(0.25);
        Assert.Equal((false, Color.Clear), (AllIsFree, View.currentFadingColor));
        Game.RunSeconds(0.4);
        Assert.Equal((true, Color.Blue), (AllIsFree, View.currentFadingColor));

        // This run ends in its first step, and the next start must not take it for one that still holds its lock.
        var other = ControlLock.Take(GameControlingFlagsEnum.UseDiary);
        arms.StartArmsBackwardRoutine();
        arms.StartArmsForwardRoutine();
        Game.RunSeconds(1.2);
        // The arms have finished, as red shows, but the diary's lock is still held by its owner.
        // Everything is free once that is released, so the arms neither dropped it nor left one of
        // their own.
        Assert.Equal((false, Color.Red), (AllIsFree, View.currentFadingColor));
        other.Release();
        Assert.True(AllIsFree);
    }
}
