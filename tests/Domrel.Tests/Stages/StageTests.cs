/*
 * Tests how the player moves between stages and what can be reached or heard at them: ways there
 * and back, locks, knocks, refused clicks, looking around, interrupted moves and saved visits. The
 * constructor makes a hall, which looks along +Z, and a desk behind it; a test adds its own
 * stages, buttons and graphs to these and only then calls Play, which bakes the scene. After that
 * it acts through the player or the stage manager, and reads the outcome from the current stage,
 * the camera and the progress values.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Domrel.Core.Persistence;
using Qrv.Domrel.Testing;
using Qrv.Domrel.Tests.Services;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Tests.Stages;

public sealed class StageTests : StagedTest
{
    private readonly Stage _hall;
    private readonly Stage _desk;

    public StageTests()
    {
        var room = Worlds.Present;
        // The two fogs, 0.2 here and 0.8 at the desk, differ so that a test can tell whose look
        // the camera has.
        _hall = room.Stage("Hall", eye: (0, 1.6f, 0), lookAt: (0, 1.6f, 3), Viewing.FullTurn(), look: Look.Plain with { Fog = 0.2f });
        _desk = room.Stage("Desk", eye: (0, 1.4f, -2), lookAt: (0, 1, -3), fov: 40f, look: Look.Plain with { Fog = 0.8f })
            .EnteredFrom(_hall, by: BoxAt(0, 1, -3));
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Gamepad)]
    public void ThePlayerFindsWaysBehindThemAndResumesWithTheWayBack(Device device)
    {
        var side = Worlds.Present.Stage("Side", eye: (2, 1.5f, -2), lookAt: (3, 1, -2), Viewing.Orbit(60f))
            .EnteredFrom(_hall, by: BoxAt(3, 1, -2), Route.Through((2, 1.6f, 0)));
        side.LeadsTo(_desk, by: BoxAt(3, 1, -1.6f));
        Worlds.Present.Stage("Drawer", eye: (0, 1.1f, -2.5f), lookAt: (0, 0.8f, -3))
            .EnteredFrom(_desk, by: BoxAt(0, 0.8f, -3)).EnteredFrom(side, by: BoxAt(3, 1, -2.7f));
        var player = Play(device);

        player.GoTo("Side");
        AssertNear(new Vector3(2, 1.5f, -2), Eye.Position);
        player.GoTo("Drawer");
        // Starts again without baking, so the stage and the way back to it must come from what was
        // saved. The old player belongs to the run before and is replaced.
        player = StartAgain(device);
        Assert.Equal("Drawer", Here);
        // The drawer can be entered from the desk too; going back must choose the side, where the
        // player came from.
        player.GoBack();
        Assert.Equal("Side", Here);
        player.GoTo("Desk");
        Assert.Equal((40f, 0.8f), (View.FieldOfView, View.PostProcess.FogStrength));
        // The desk was reached from the side by a way made with LeadsTo, and going back from it
        // ends in the hall all the same.
        player.GoBack();

        Assert.Equal(("Hall", true), (Here, AllIsFree));
        // From the hall's eye at (0, 1.6, 0) to the desk's way at (0, 1, -3) is (0, -0.6, -3): the
        // player comes back facing the desk, not along +Z as at the start.
        AssertNear(new Vector3(0, -0.6f, -3).NormalizedOrZero(), Eye.Forward);
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    public void ADragThatStartsOnAWayTurnsTheViewAndADoubleClickStillTakesIt(Device device)
    {
        // A wide box straight ahead of the hall's eye, so that the swipe cannot help starting on
        // the way.
        Worlds.Present.Stage("Gate", eye: (0, 1.6f, 2), lookAt: (0, 1.6f, 4)).EnteredFrom(_hall, by: new Bounds(new Vector3(0, 1.6f, 3), new Vector3(4, 3, 0.4f)));
        var player = Play(device);
        var before = Manager.GetInternalModuleValues();

        player.Swipe("Hall to Gate", new Vector2(-200f, 0f), seconds: 0.4);
        Game.RunSeconds(1);
        Assert.Equal("Hall", Here);
        Assert.True(MathF.Abs(Manager.GetInternalModuleValues().X - before.X) > 0.02f, "the view turns");

        player.DoubleClick("Hall to Gate");
        Assert.Equal("Gate", Here);
    }

    [Fact]
    public void AThingIsTouchedOnlyAtItsStageAndAWayOpensWithItsValue()
    {
        var unlocked = Chapter.Progress.Checkpoint("unlocked");
        Worlds.Present.Stage("Safe", eye: (0.3f, 1.2f, -2.5f), lookAt: (0.5f, 1, -3))
            .EnteredFrom(_desk, BoxAt(0.5f, 1, -3), onlyIf: unlocked);
        // The key is owned by the desk alone, which is why it is out of reach both before the desk
        // and after it, at the safe.
        Button("Key", new Vector3(0, 1, -3), _desk);
        // The value is set before the ways are opened, since the safe's way depends on it.
        _desk.When("Key").Set(unlocked).OpenWays();
        var player = Play();

        player.LookAt("Key");
        Assert.False(player.CanReach("Key"));
        player.GoTo("Desk");
        Assert.Throws<OutOfReachException>(() => player.GoTo("Safe"));
        player.Click("Key");
        player.GoTo("Safe");
        Assert.False(player.CanReach("Key"));
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void AMachineKnocksWhereverItIsPressedAtItsStageAndWhatIsWorkedOnItStillTakesThePress(Device device)
    {
        var machine = Worlds.Present.Fixed("Machine", Shape.Box(0.8f, 0.5f, 0.2f).Of(Surfaces.Iron), new Vector3(0, 1, -3));
        var knocks = Chapter.Progress.Number("knocks");
        _desk.Backs(machine, "Machine");
        _desk.When("Desk Machine knocked").Add(knocks);
        // The key's middle lies 0.15 farther back than the machine's, so it does not get the press
        // merely by being nearer.
        Button("Key", new Vector3(0.25f, 1, -3.15f), _desk);
        var pressed = Chapter.Progress.Number("pressed");
        _desk.When("Key").Add(pressed);
        var player = Play(device);

        // Seen from the hall it is part of the room, and a drag on it looks around.
        player.LookAt("Hall to Desk");
        var before = Manager.GetInternalModuleValues();
        player.SwipeAt(Seen(new Vector3(-0.2f, 1, -3.1f)), new Vector2(120f, 0f));
        Game.RunSeconds(1);
        Assert.NotEqual(before, Manager.GetInternalModuleValues());

        player.GoTo("Desk");
        before = Manager.GetInternalModuleValues();
        player.SwipeAt(Seen(new Vector3(-0.2f, 1.1f, -3.1f)), new Vector2(120f, 60f));
        Game.RunSeconds(1);
        player.Click("Key");
        // The drag at the desk knocked once and left the view alone, and the press on the key
        // added nothing to the knocks.
        Assert.Equal((before, 1f, 1f), (Manager.GetInternalModuleValues(), Value("knocks"), Value("pressed")));

        // Its knock is also seen, for a player with the sound off; the key that works is not refused.
        var refused = 0;
        EventSystem.Current!.ClickUnanswered += _ => refused++;
        player.ClickAt(Seen(new Vector3(-0.2f, 1.1f, -3.1f)));
        Game.RunSeconds(0.5);
        player.Click("Key");
        // The click on the machine brings the knocks to 2 and is the one refusal; the key's second
        // press raises only its own number.
        Assert.Equal((2f, 2f, 1), (Value("knocks"), Value("pressed"), refused));
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    public void ADoubleClickOnWhatHasNoViewIsAnsweredWithAKnockAndOneOnAWayStillGoesThere(Device device)
    {
        var player = Play(device);
        var knock = Get<CameraManager>().nothingThereAudioItemID?.ID;
        int Knocks() => SoundsInScenes.All(includeInactive: true)
            .Count(sound => sound.SceneObject.ActiveSelf && sound.AudioItemID == knock);
        // Without an ID to look for, the count would match sounds that have none either.
        Assert.NotNull(knock);

        // The hall looks along +Z at first and its only way lies behind, so nothing here can be
        // entered.
        player.DoubleClickAt(Screen.Size * new Vector2(0.5f, 0.8f));
        Assert.Equal((1, "Hall"), (Knocks(), Here));

        // A lone click on a way, which only a double click takes, is seen to be refused once it is too late for the second; the
        // double click goes there and is not refused.
        player.LookAt("Hall to Desk");
        var refused = 0;
        EventSystem.Current!.ClickUnanswered += _ => refused++;
        player.Click("Hall to Desk");
        // Long enough for the wait for a second click to run out; only then is the first one
        // refused.
        Game.RunSeconds(0.5);
        Assert.Equal((1, "Hall"), (refused, Here));
        player.DoubleClick("Hall to Desk");
        Game.RunUntil(() => Here == "Desk" && AllIsFree);
        Game.RunSeconds(0.5);
        Assert.Equal(1, refused);
    }

    [Fact]
    public void AStageThatIsJumpedFromIsLeftAndItsWaysGoOutOfReach()
    {
        var player = Play();
        player.LookAt("Hall to Desk");
        Assert.True(player.CanReach("Hall to Desk"));

        // Jumps past the ordinary move, so the hall has to be left, and its ways shut, without a
        // transition doing it.
        Manager.SetNewStage(SceneManager.FindComponents<StageControl>().Single(stage => stage.StageName == "Desk"), strictTeleport: true);
        Game.RunFrames(2);

        Assert.Equal("Desk", Here);
        Assert.False(player.CanReach("Hall to Desk"));
    }

    /// <summary>
    /// Null when there is no graph or no such node, so a misspelt name fails a comparison with a
    /// number instead of passing as 0.
    /// </summary>
    private static float? Value(string name) => Get<CheckPointManager>().ValueProgressGraph?.FindValueNodeByName(name)?.Value;

    private static Vector2 Seen(Vector3 point) => Get<Engine.Rendering.Camera>().WorldToScreenPoint(point).XY;

    [Fact]
    public void AReversedMoveSignalsInOrderAndLeavesTheOriginAsItWas()
    {
        // This blend outlasts the move.
        _hall.Node.StageTransitions[0]?.TransitionPostProcessModule =
            new Core.Cameras.BasicTransitionPostProcessModule { overridePPEDuration = 5f };
        var player = Play();
        var heard = new List<string>();
        Manager.LeaveStage += stage => heard.Add($"leave {stage.StageName}");
        Manager.EnteredStage += (stage, _) => heard.Add($"enter {stage.StageName}");
        Manager.EnteredStageAfterTransition += stage => heard.Add($"at {stage.StageName}");

        player.DoubleClick("Hall to Desk");
        Assert.True(Manager.InTransition);
        player.BackOut();
        // Longer than the blend of 5 seconds, so that a blend still running after the turn back
        // would have put the desk's fog on the hall by now.
        Game.RunSeconds(6);

        // The desk is entered and left, but "at Desk" is never heard, because the move did not
        // finish there.
        Assert.Equal(["leave Hall", "enter Desk", "leave Desk", "enter Hall", "at Hall"], heard);
        Assert.Equal((0.2f, Stage.DefaultFov, true), (View.PostProcess.FogStrength, View.FieldOfView, AllIsFree));
        AssertNear(new Vector3(0, 1.6f, 0), Eye.Position);
    }

    [Fact]
    public void AGraphsMoveWaitsForTheLockAndItsEffectsShow()
    {
        Button("Bell", new Vector3(0, 1.6f, 3), _hall);
        // Both chains hear the same bell. This one holds the lock while it shakes and waits, and
        // the move in the other has to stand by until it is released.
        _hall.When("Bell").Shake(2f).Wait(1f).Locking();
        _hall.When("Bell").GoTo(_desk).FadeOut(0.5f);
        Play().Click("Bell");

        var shaken = 0f;
        // Keeps the greatest distance from the hall's eye, since a shake passes through its rest
        // and a single reading could miss it.
        Game.RunUntil(() => (shaken = MathF.Max(shaken, Vector3.Distance(Eye.Position, _hall.Eye))) > 0.005f, seconds: 0.4);
        Assert.Equal("Hall", Here);
        Game.RunUntil(() => Here == "Desk" && View.currentFadingColor == Color.Black);
    }

    [Fact]
    public void AFlingTurnsOnAndAHandAtRestDoesNot()
    {
        var player = Play();
        player.LookAround(new Vector2(200f, 0f));
        var rested = Eye.Forward;
        Game.RunSeconds(1);
        Assert.Equal(rested, Eye.Forward);
        // A drag to the right turns the view left, towards -X: the picture goes with the hand.
        Assert.True(rested.X < -0.1f);

        InputQueue.Current.SetMouseButton(MouseButton.Left, held: true);
        for (var frame = 0; frame < 5; frame++)
        {
            Game.RunFrames();
            // Moved after the frame, so the next frame sees it: five steps of 40 pixels to the
            // left.
            InputQueue.Current.MoveMouse(Mouse.Position - Vector2.UnitX * 40f);
        }

        // Lets the last step be seen. The button is then let go with no frame at rest between,
        // which is what makes it a fling.
        Game.RunFrames();
        InputQueue.Current.SetMouseButton(MouseButton.Left, held: false);
        var released = Eye.Forward;
        Game.RunSeconds(1);
        // Positive is towards the right, the way that the drag to the left was already turning the
        // view.
        Assert.InRange(Vector3.SignedAngle(released, Eye.Forward, Vector3.Up), 10f, 120f);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(true, -1f)]
    [InlineData(false, 1f)]
    [InlineData(false, -1f)]
    public void OnACurveThePictureFollowsTheHand(bool pans, float run)
    {
        // A run of -1 lists the same wall from its other end. The order of the points must not
        // matter: in all four cases the drag to the right ends at x = -1.
        Place[] wall = [(-run, 1, 3), (run, 1, 3)];
        var view = pans ? Viewing.Pan(0.2f, wall) : Viewing.Rail([(-run, 1, 1), (run, 1, 1)], wall);
        Worlds.Stages.StartAt(Worlds.Present.Stage("Wall", eye: (0, 1, 1), lookAt: (0, 1, 3), view));
        var player = Play();
        AssertNear(new Vector3(0, 1, 1), Eye.Position);

        player.LookAround(new Vector2(500f, 0f));
        AssertNear(new Vector3(-1, 1, 1), Eye.Position);
        AssertNear(Vector3.Forward, Eye.Forward);
    }

    [Fact]
    public void AnItemsViewInterruptsAMoveAndGivesTheRoomBack()
    {
        var item = Worlds.Present.Stage("Item", eye: (0, 9, 0), lookAt: (0, 9, 1)).NotResumed();
        item.Control.IsInventoryStage = true;
        Play().DoubleClick("Hall to Desk");

        // The move to the desk is still under way here. The desk is stored as the last visited
        // stage nevertheless, and the item's view is not.
        Manager.SetNewStage(StageManager.GetStageControlFromSceneByStageName("Item"));
        Assert.Equal(("Item", true, "Desk"), (Here, AllIsFree, Manager.ChapterStageGraph?.StoredLastVisitedStage));
        Manager.SetNewStage(StageManager.GetStageControlFromSceneByStageName("Desk"));
        // No frame has run since the return, so the eye must be at the desk at once and not travel
        // there.
        AssertNear(_desk.Eye, Eye.Position);
    }

    [Fact]
    public void VisitsAreSavedLineByLineAndADamagedTextKeepsWhatCameBefore()
    {
        const GamePersistentBlock Visits = GamePersistentBlock.AtLeastOnceVisitedStage;
        var nodes = "PQR".Select(name => new StageNode { StageName = $"{name}", StoreStageOnceVisitedValue = true });
        var graph = new StageGraph { StageNodes = [.. nodes] };
        graph.InitPersistent(Visits);

        // A count, then a name and a value on lines of their own. "Gone" is not in the graph and
        // is skipped, and " true " is read despite its spaces and small letter. "perhaps" cannot
        // be read and ends the loading, so the last stage stays False although its line says True.
        graph.LoadObjectFromSavedData(Visits, "4\nGone\nTrue\nP\n true \nQ\nperhaps\nR\nTrue");

        Assert.Equal("3\nP\nTrue\nQ\nFalse\nR\nFalse", graph.GetObjectDataForSaving(Visits));
        Assert.Equal("0", graph.GetObjectDataForSaving(GamePersistentBlock.PreviousVisitedStage));
    }
}
