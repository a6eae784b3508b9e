/*
 * Checks a portal that joins a hall in the present with the same hall in the past: from where it
 * can be held, where a crossing leads, and how much of the other time is drawn meanwhile. The
 * constructor builds the halls, the nooks, the portal and a button anew for each case, as xUnit
 * makes an instance per case. A test that plays has to click "Watch", which gives the power, then
 * call SwitchOn, and only then use the portal. A crossing leaves the other time undrawn, so the
 * way back needs SwitchOn again.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Testing;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tests.Stages;

public sealed class TimeTravelTests : StagedTest
{
    /// <summary>
    /// Kept for the refusal test, which tries to add one more stage to the rift.
    /// </summary>
    private readonly PortalPair _rift;
    private readonly Stage _then;

    public TimeTravelTests()
    {
        var given = Chapter.Progress.Checkpoint("given");
        var (now, then) = (Hall(Era.Present), Hall(Era.Past));
        var rift = _rift = Worlds.AddPower(once: given).Portal("Rift", at: (1, 1.4f, 3), now, then);
        _then = then;

        // A corner of the hall from which the rift is in view, though it is not the stage that the rift joins.
        // Through it the nook leads to the past hall, and the nook in the past, its twin, to the nook.
        var nook = Worlds.Present.Stage("Nook", eye: (2.5f, 1.6f, 1), lookAt: (1, 1.4f, 3)).EnteredFrom(now, by: BoxAt(3, 1, 2));
        var nookThen = Worlds.Past.Stage("Nook", eye: (2.5f, 1.6f, 1), lookAt: (1, 1.4f, 3)).EnteredFrom(then, by: BoxAt(3, 1, 2));
        rift.HeldFrom(nook, then).HeldFrom(nookThen, nook);
        Worlds.Present.Ghost("Ghost", Shape.Ball(0.1f), Vector3.Forward);
        Button("Watch", new Vector3(-1, 1.6f, 2), now);
        now.When("Watch").Set(given).GivePower();
    }

    /// <summary>
    /// Looked up at each use, so that after StartAgain no test holds on to the manager of the game
    /// before.
    /// </summary>
    private static PowersManager Powers => Get<PowersManager>();

    // Held from a stage where it shows nothing, the rift would take a press that the player cannot see the point of.
    [Theory]
    [InlineData(8.5f, 1.6f, 1f, 1f, 1.4f, 3f, "is 7.8 m from \"Far\", too far to show anything")]
    [InlineData(2.5f, 1.6f, 1f, 4f, 1.4f, -1f, "is not in view from \"Far\"")]
    [InlineData(2.5f, 1.6f, 1f, 2.5f, 4f, 1.5f, "is not in view from \"Far\"")]
    public void A_rift_is_held_only_from_a_stage_near_enough_from_which_it_can_be_seen(
        float x, float y, float z, float lookX, float lookY, float lookZ, string refusal)
    {
        // The rift is at (1, 1.4, 3). The first eye is off by (7.5, 0.2, 2), about 7.8 m; the
        // second turns its back on the rift and the third looks steeply up, both from only 2.5 m.
        var far = Worlds.Present.Stage("Far", eye: (x, y, z), lookAt: (lookX, lookY, lookZ), Viewing.Around(20f, 10f));
        var thrown = Assert.Throws<ContentException>(() => _rift.HeldFrom(far, _then));
        Assert.Contains(refusal, thrown.Message);
    }

    private void CrossesToThePastHallFacingTheRift(Player player)
    {
        player.GoThrough("Present/Rift");
        Game.RunFrames(2);
        Assert.Equal(("Hall past", false, true), (Here, Powers.PlayerInPresent, AllIsFree));
        // From the hall's eye at (0, 1.6, 0) to the rift at (1, 1.4, 3) is (1, -0.2, 3).
        Assert.True(Vector3.Angle(Eye.Forward, new Vector3(1, -0.2f, 3)) < 1f);
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void APortalLeadsToThePastAndAfterALoadBackAgain(Device device)
    {
        var player = Play(device);
        // Before the click the power is not given yet, so the switch has no effect.
        Powers.reverseCurrentActivePower();
        Assert.False(Powers.PowerActive);
        player.Click("Watch");
        Assert.Equal((false, false), (IsOtherWorldDrawn, IsGhostShown));

        SwitchOn();
        Assert.Equal((true, true), (IsOtherWorldDrawn, IsGhostShown));
        CrossesToThePastHallFacingTheRift(player);
        Assert.Equal((false, false, 0), (IsOtherWorldDrawn, IsGhostShown, View.howManyPortalsAreActiveAndVisibleToCamera));
        Assert.NotNull(Eye.Find("Past sky"));

        // "Watch" is not clicked again: the power and the stay in the past must come from the
        // save.
        player = StartAgain(device);
        SwitchOn();
        player.GoThrough("Past/Rift");
        Assert.Equal("Hall", Here);
        Assert.NotNull(Eye.Find("Present sky"));
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void OneHoldOnTheRiftFromAnotherStageThatShowsItCrosses(Device device)
    {
        var player = Play(device);
        player.Click("Watch");
        player.GoTo("Nook");
        SwitchOn();

        // She comes out facing the rift, as from the hall.
        CrossesToThePastHallFacingTheRift(player);

        // From its twin in the past she comes back to the nook, still facing the rift as she held it.
        player.GoTo("Nook past");
        SwitchOn();
        player.GoThrough("Past/Rift");
        Game.RunFrames(2);
        var towardsTheRift = Vector3.Angle(Eye.Forward, new Vector3(-1.5f, -0.2f, 2));
        Assert.Equal(("Nook", true, true), (Here, Powers.PlayerInPresent, towardsTheRift < 3f));
    }

    [Fact]
    public void LettingGoFallsBackAndSwitchingOffLeavesNoLock()
    {
        var player = Play();
        player.Click("Watch");
        SwitchOn();

        // One second of holding less half a second of falling back leaves about 0.5 s.
        player.Hold("Present/Rift", seconds: 1);
        Game.RunSeconds(0.5);
        Assert.InRange(Powers.TeleportElapsedTime, 0.4f, 0.6f);
        Assert.True(AllIsFree);

        // Grab does not let go, so the power is switched off in mid-hold, and the lock must be
        // released all the same.
        player.Grab("Present/Rift");
        Assert.False(AllIsFree);
        Powers.reverseCurrentActivePower();
        Game.RunSeconds(3);
        Assert.Equal(("Hall", 0f, true), (Here, Powers.TeleportElapsedTime, AllIsFree));
    }

    // Of the other time only the part of the view about the rift is drawn, but the whole while a time jump shows it all.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOtherTimeIsDrawnAboutTheRiftAndWhollyForATimeJump(bool fromThePast)
    {
        var player = Play();
        player.Click("Watch");
        if (fromThePast)
        {
            SwitchOn();
            CrossesToThePastHallFacingTheRift(player);
        }

        SwitchOn();
        var (name, hall) = fromThePast ? ("Past/Rift", "Hall past") : ("Present/Rift", "Hall");
        var (eye, rift) = (Get<Engine.Rendering.Camera>(), SceneManager.Find(name)!.GetComponent<MeshRenderer>()!);
        var limit = Assert.IsType<Rect>(View.OtherWorldCamera?.Limit);
        var (min, max) = (rift.Bounds.Min, rift.Bounds.Max);
        for (var corner = 0; corner < 8; corner++)
        {
            // The bits of the corner choose min or max for each axis: corner 5, binary 101, is max
            // X, min Y, max Z.
            var at = eye.WorldToViewportPoint(new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z));
            Assert.True(limit.Contains(at.XY), $"{at.XY} is outside {limit}");
        }

        Assert.True(limit.Width * limit.Height < 0.2f, $"{limit} is most of the view");

        var jump = Eye.Find("TimeJumpEffectPlane")!.SceneObject;
        player.Grab(name);
        var framesOfTheJump = 0;
        for (var frame = 0; frame < 300 && Here == hall; frame++)
        {
            Game.RunFrames();
            framesOfTheJump += jump.ActiveSelf ? 1 : 0;
            Assert.Equal(jump.ActiveSelf, View.OtherWorldCamera?.Limit is null);
        }

        player.LetGo();
        // Had the jump never shown, the check in the loop could have passed just as well, so its
        // frames are counted.
        Assert.True(framesOfTheJump > 0);
    }

    private static bool IsOtherWorldDrawn => View.OtherWorldCamera?.Enabled == true;

    private static bool IsGhostShown => SceneManager.Find("Present/Ghost")?.GetComponent<MeshRenderer>()?.Enabled == true;

    /// <summary>
    /// Both halls have the same eye, so a direction worked out from it holds in either time.
    /// </summary>
    private Stage Hall(Era era)
    {
        Skies.Dome(Worlds[era], era);
        return Worlds[era].Stage("Hall", eye: (0, 1.6f, 0), lookAt: (0, 1.6f, 3), Viewing.FullTurn());
    }

    /// <summary>
    /// The call toggles, so the power must be off beforehand; the second gives it time to take
    /// effect.
    /// </summary>
    private void SwitchOn()
    {
        Powers.reverseCurrentActivePower();
        Game.RunSeconds(1);
    }
}
