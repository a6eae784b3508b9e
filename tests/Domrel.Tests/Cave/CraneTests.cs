/*
 * Drives the crane through its lever zones and close-up stages and checks the progress values,
 * ropes, hooks and signals that result. Each case is a short string of key=value pairs, which
 * Prepare writes into the rig's values before initialising the crane from them. The test then acts
 * on the crane and reads the outcome back through Read, the rig or the Heard list. Prepare must
 * come first, since it also empties Heard, so that only signals raised by the tested action are
 * compared.
 */
using Qrv.Domrel.Tests.ActionObjects;
using static Qrv.Domrel.Core.MiniGames.CraneMechanismV2;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>The crane's levers, from a state written in its progress values.</summary>
public sealed class CraneTests : TableTest
{
    private static readonly string[] Keys = CraneRig.Keys;

    /// <summary>
    /// Runs parallel to Keys: a short name's index here picks the full key there, so both must keep
    /// the same order. The words "hooked" and "traphooked" are left out because they are no stored
    /// values; Prepare turns them into connections.
    /// </summary>
    private static readonly string[] Short = ["base", "top", "down", "medz", "carried", "s1", "s2", "bridge", "trap", "collapsed", "iron"];

    private readonly CraneRig _rig;

    public CraneTests() => _rig = new CraneRig(Heard);

    /// <summary>
    /// The rows number the places under the crane as 3 × base + top, an unnamed base counting as 0.
    /// So base=2 top=1 is place 7, where a lowered sack gets s1=7, and base=1 top=1 is place 4,
    /// where s2=4 is already lying and the carried sack stops at medz=1 instead of landing.
    /// </summary>
    [Theory]
    [InlineData("top=2", "Right", "top=2 down=0", "signal:qrtTrolleyAtEnd")]
    [InlineData("top=0", "Left", "top=0", "signal:qrtTrolleyAtEnd")]
    [InlineData("base=2 top=0 down=1", "Right", "top=0 down=0", "")]
    [InlineData("base=2 top=1 down=1", "Right", "top=1 down=0", "")]
    [InlineData("base=2 top=1 down=1 s1=7 bridge=1", "Right", "top=2 down=0", "")]
    [InlineData("base=1 top=0 down=1", "Right", "top=1 down=1", "")]
    [InlineData("base=3 top=0 down=1", "Right", "top=1 down=0", "")]
    [InlineData("top=1 down=1 s1=1 hooked=1", "Left", "top=1 down=1", "signal:qrtSackHooked")]
    [InlineData("top=1 down=1 traphooked=1", "Right", "top=1 down=1", "signal:qrtTrapdoorHooked")]
    [InlineData("top=1 trap=1", "Left", "top=1 trap=1", "signal:qrtTrapdoorRaised")]
    [InlineData("base=1 top=1 carried=1 s2=4", "Down", "medz=1 carried=1 s1=-1 down=0", "")]
    [InlineData("base=2 top=0 carried=1", "Down", "medz=1 carried=1", "")]
    [InlineData("base=1 top=1 carried=1 s2=4 medz=1", "Down", "medz=1", "signal:craneCannotLower")]
    [InlineData("base=1 top=1 carried=1 s2=4 medz=1", "Up", "medz=0 carried=1", "")]
    [InlineData("base=1 top=1 carried=1 s2=4 medz=1", "Left", "medz=0 top=0 carried=1", "")]
    [InlineData("base=2 top=0 carried=1 medz=1", "Left", "medz=0 top=0", "")]
    [InlineData("base=3 top=1", "Down", "down=0", "signal:qrtCartInTheWay")]
    [InlineData("base=3 top=1 carried=2", "Down", "collapsed=1 iron=1", "signal:collapseBridgeStart")]
    [InlineData("base=2 top=1 carried=1", "Down", "s1=7 carried=0 down=1 bridge=1", "signal:checkBridgeDown")]
    [InlineData("base=2 top=1 down=1 s1=7 bridge=1 hooked=1", "Up", "carried=1 bridge=0 down=0", "signal:checkBridgeDown")]
    [InlineData("top=1 down=1 s1=1 s2=1 hooked=1", "Up", "carried=1 down=0", "")]
    [InlineData("top=1 down=1 s2=1", "Up", "carried=0 down=0", "")]
    [InlineData("top=1 down=1 traphooked=1", "Up", "trap=1 down=0", "")]
    [InlineData("top=1 trap=1", "Down", "trap=0 down=1", "")]
    [InlineData("top=1 down=1", "Down", "down=1", "signal:qrtRopeAlreadyDown")]
    [InlineData("base=1 top=2 down=1", "Right", "top=2 down=1", "signal:qrtTrolleyAtEnd")]
    [InlineData("base=1 top=0 carried=1 s2=3 medz=1", "Left", "top=0 medz=1", "signal:qrtTrolleyAtEnd")]
    [InlineData("top=1", "Up", "down=0", "signal:qrtRopeAlreadyUp")]
    [InlineData("top=1", "Sideways", "top=1 down=0", "")]
    public void A_lever_move_writes_the_end_state_before_its_cut_scene(string state, string zone, string expected, string signals)
    {
        Prepare(state);
        _rig.Move(zone);
        // No frame has run since the move, so these values must have been written at once and not
        // by the cut scene.
        foreach (var pair in expected.Split(' '))
        {
            var (key, value) = (pair.Split('=')[0], float.Parse(pair.Split('=')[1], System.Globalization.CultureInfo.InvariantCulture));
            Assert.True(Read(key) == value, $"{state} + {zone}: {key} is {Read(key)}, not {value}");
        }

        // Compares the whole list in order, so an extra or repeated signal fails; an empty string
        // demands silence.
        Assert.Equal(signals, string.Join(' ', Heard));
    }

    /// <summary>
    /// The rope's length follows from what lies below at the end of the move. With base=1 top=0
    /// down=1 s2=4, "Right" brings the hook to place 4, over the second sack, and leaves
    /// ropeMediumToSack; top=1 with nothing there gives ropeMediumToGround on "Down".
    /// </summary>
    [Theory]
    [InlineData("top=1", "Down", RopeTypeEnum.ropeMediumToGround)]
    [InlineData("base=2 top=0", "Down", RopeTypeEnum.ropeLongToSack)]
    [InlineData("base=2 top=1", "Down", RopeTypeEnum.ropeMediumMedzistav)]
    [InlineData("top=0 s2=0", "Down", RopeTypeEnum.ropeMediumToSack)]
    [InlineData("base=1 top=1 carried=1 s2=4", "Down", RopeTypeEnum.ropeMediumMedzistav)]
    [InlineData("base=1 top=0 carried=1", "Down", RopeTypeEnum.ropeMediumToSack)]
    [InlineData("base=1 top=0 down=1 s2=4", "Right", RopeTypeEnum.ropeMediumToSack)]
    [InlineData("top=1 down=1", "Up", RopeTypeEnum.ropeShort)]
    [InlineData("top=1 down=1 traphooked=1", "Up", RopeTypeEnum.ropeMediumToHatch)]
    [InlineData("top=0", "Right", RopeTypeEnum.ropeShort)]
    public void Each_cut_scene_leaves_one_rope_of_the_length_for_its_end_state_and_the_controls_free(
        string state, string zone, RopeTypeEnum rope)
    {
        Prepare(state);
        _rig.Move(zone);
        Game.RunSeconds(9);
        var ropes = CraneRig.Ropes();
        // Fails on no rope as well as on two, so the cut scene must remove the old rope when it
        // brings the new one.
        Assert.Equal(rope, Assert.Single(ropes).RopeType);
        Assert.False(IsLocked);
    }

    [Fact]
    public void A_second_initialisation_replaces_the_rope_and_a_load_with_the_trapdoor_up_hangs_it_open_on_the_hatch_rope()
    {
        Prepare("top=1 trap=1");
        // Prepare has already initialised the crane once, which makes this the second time.
        _rig.Crane.InitCraneMechanism();
        Game.RunFrames(3);
        var rope = Assert.Single(CraneRig.Ropes());
        Assert.Equal(RopeTypeEnum.ropeMediumToHatch, rope.RopeType);
        Assert.True(_rig.Crane.trapDoor!.TrapDoorHooked);
        Assert.Equal(0f, _rig.Value("ropeDown").Value);

        // The trapdoor's signal starts its unhooking once, however often the crane was initialised.
        _rig.Crane.EnterTrapDoorStage();
        _rig.Crane.trapDoor.OnReceiveSignal(null, "DisconnectTrapDoor");
        Assert.False(_rig.Crane.trapDoor.TrapDoorHooked);
        // Gives the unhooking time to play out, so that an error raised in a later frame is also
        // caught.
        Game.RunSeconds(2);
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void A_reload_lays_the_sacks_where_their_values_say_and_holds_the_bridge_down_under_one()
    {
        Prepare("s1=7 s2=2 carried=0");
        _rig.Crane.InitCraneMechanism();
        Game.RunFrames(2);
        Assert.Equal(_rig.Crane.sackPositions[7]!.Position, _rig.SackAt(1).RigidbodyTransform!.Position);
        Assert.Equal(_rig.Crane.sackPositions[2]!.Position, _rig.SackAt(2).RigidbodyTransform!.Position);
        Assert.Equal(1f, _rig.Value("bridgeDown").Value);
        // The engine gives the angle as 315 degrees, so 360 is taken off to compare it with -45.
        Assert.Equal(-45f, _rig.Crane.bridge!.LocalRotation.EulerAngles.Z - 360f, 3);
        Assert.Equal("signal:checkBridgeDown", string.Join(' ', Heard));
    }

    [Fact]
    public void The_close_up_of_any_sack_but_the_first_is_of_the_second_and_arms_its_hook_only_under_the_lowered_rope()
    {
        Prepare("top=1 down=1 s2=1");
        _rig.Crane.InitCraneMechanism();
        Game.RunFrames(2);
        // Neither 1 nor 2 is passed, to show that any number but the first falls to the second
        // sack.
        _rig.Crane.EnterSackStage(5);
        Assert.Same(_rig.SackAt(2).GameAreaForHook, _rig.Crane.CurrentCraneRope!.HookBaseAO!.gameArea);
        _rig.Crane.FillIsSomethingHookedToRope();
        Assert.Equal(0f, _rig.Value("isSomethingHookedToRope").Value);
        _rig.SackAt(2).ConnectToHookAsDroppedSack(_rig.Hook);
        _rig.Crane.FillIsSomethingHookedToRope();
        Assert.Equal(1f, _rig.Value("isSomethingHookedToRope").Value);
    }

    /// <summary>
    /// Hook and sack are compared by place. With the second sack at 2, top=1 hangs one short of it
    /// and top=2 right by it; base=1 top=0 is place 3, next in number but at another base, so it
    /// counts as not by the sack. The last row leaves the rope up and nothing is said.
    /// </summary>
    [Theory]
    [InlineData("top=1 down=1 s1=3 s2=2", 2, "signal:qrtHookShortOfSack")]
    [InlineData("base=1 top=1 down=1 s1=3 s2=2", 1, "signal:qrtHookBeyondSack")]
    [InlineData("base=1 top=0 down=1 s1=3 s2=2", 2, "signal:qrtHookNotBySack")]
    [InlineData("top=2 down=1 s1=3 s2=2", 2, "signal:qrtHookBySack")]
    [InlineData("top=1 s1=3 s2=2", 2, "")]
    public void A_sack_seen_close_up_says_on_which_side_of_it_the_lowered_hook_hangs(string state, int sack, string signals)
    {
        Prepare(state);
        _rig.Crane.InitCraneMechanism();
        Game.RunFrames(2);
        // Drops what the second initialisation may have signalled, leaving only the close-up's own
        // line.
        Heard.Clear();
        _rig.Crane.EnterSackStage(sack);
        Assert.Equal(signals, string.Join(' ', Heard));
    }

    [Fact]
    public void A_sack_set_down_on_the_raised_bridge_says_so_once_its_cut_scene_is_over()
    {
        Prepare("base=2 top=1 carried=1");
        _rig.Move("Down");
        // The bridge check is signalled with the move itself; the second line may come only after
        // the cut scene.
        Assert.Equal("signal:checkBridgeDown", string.Join(' ', Heard));
        Game.RunSeconds(9);
        Assert.Equal("signal:checkBridgeDown signal:qrtBridgeHeld", string.Join(' ', Heard));
        Assert.False(IsLocked);
    }

    private float Read(string key) => _rig.Value(Keys[Array.IndexOf(Short, key)]).Value;

    /// <summary>
    /// Puts the crane into the state a case describes. Both sacks go to -1 first, so a sack the
    /// string doesn't name lies at no place.
    /// </summary>
    private void Prepare(string state)
    {
        (_rig.Value("sack1PositionIdx").Value, _rig.Value("sack2PositionIdx").Value) = (-1f, -1f);
        // Only the presence of these two words counts, not the number after them.
        var (hooked, trapHooked) = (false, false);
        foreach (var pair in state.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, value) = (pair.Split('=')[0], float.Parse(pair.Split('=')[1], System.Globalization.CultureInfo.InvariantCulture));
            (hooked, trapHooked) = (hooked || key == "hooked", trapHooked || key == "traphooked");
            if (Array.IndexOf(Short, key) >= 0)
            {
                _rig.Value(Keys[Array.IndexOf(Short, key)]).Value = value;
            }
        }

        // Kept across the initialisation and written back, so the case starts with the rope as its
        // string says, whatever the initialisation writes.
        var down = _rig.Value("ropeDown").Value;
        _rig.Crane.InitCraneMechanism();
        _rig.Value("ropeDown").Value = down;
        Game.RunFrames(2);
        // Connecting waits until the crane is initialised and frames have run. The sack is the one
        // the crane itself finds beneath it, and with none there "hooked" does nothing.
        if (hooked && _rig.Crane.GetSackFromUnderCrane() is var under and not SackOnRopeEnum.none)
        {
            _rig.SackAt((int)under).ConnectToHookAsDroppedSack(_rig.Hook);
        }

        if (trapHooked)
        {
            _rig.Crane.trapDoor!.ConnectToHook(_rig.Hook);
        }

        // Comes last, so that no signal from the setup is counted as the tested action's.
        Heard.Clear();
    }
}
