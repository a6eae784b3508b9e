/*
 * Checks the crane by calling its handlers directly and reading back the transforms and value
 * nodes that it was given. The constructor builds the table by hand: three trolley stops, four
 * base stops, and a low and a high rope marker for each of seven cases. A test puts the trolley or
 * the base on a stop, passes "Down", "Up" or "Right" with the action object it belongs to, and
 * runs the game for longer than the motion takes. Game and IsLocked come from TableTest.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>The older crane, whose rope hangs from a winch anchor between a high and a low marker.</summary>
public sealed class OldCraneTests : TableTest
{
    private readonly CraneMechanism _crane;
    private readonly SnapLinearBasicMovementCustomDefinedActionObject _winch;

    public OldCraneTests()
    {
        SceneObject.Create("Motions").Add(new CustomCoroutinesManager());
        var root = SceneObject.Create("OldCrane");
        Transform Mark(string name, Vector3 at)
        {
            var mark = root.CreateChild(name).Transform;
            mark.Position = at;
            return mark;
        }

        _winch = SceneObject.Create("Winch").Add(new SnapLinearBasicMovementCustomDefinedActionObject());
        // The low markers stand 0.1 m apart from 0.5 m upwards, so the anchor's height tells which
        // case was taken: case 4 ends at 0.9 m. The high markers share the anchor's starting
        // height of 3 m. Each rope motion lasts 0.5 s, which the runs of one second below outlast.
        _crane = root.Add(new CraneMechanism
        {
            dowUpAO = _winch,
            leftRightAO = SceneObject.Create("Lever").Add(new SnapNormalRotationActionObject()),
            craneTop = Mark("Top", Vector3.Zero),
            craneBase = Mark("Base", Vector3.Zero),
            craneTopPositions = [.. Enumerable.Range(0, 3).Select(i => Mark($"TopAt{i}", new Vector3(0f, 0f, i)))],
            craneBasePositions = [.. Enumerable.Range(0, 4).Select(i => Mark($"BaseAt{i}", new Vector3(i * 3f, 0f, 0f)))],
            ropeSim_Anchor = Mark("Anchor", Vector3.Up * 3f),
            ropeSim_AnchorDownPositions = [.. Enumerable.Range(0, 7).Select(i => Mark($"Down{i}", Vector3.Up * (0.5f + (i * 0.1f))))],
            ropeSim_AnchorUpPositions = [.. Enumerable.Range(0, 7).Select(i => Mark($"Up{i}", Vector3.Up * 3f))],
            downUpAnimData = [.. Enumerable.Range(0, 7).Select(_ => new CraneMechanism.CoroutineData { duration = 0.5f })],
            sackPositionsIdx = [new ValueNode { Value = 4f }, new ValueNode { Value = 5f }],
            sackOnRopeIdx2 = new ValueNode { Value = -1f },
            sackOnRopeIdx1 = new ValueNode { Value = -1f },
            sackOnTopIdx = new ValueNode { Value = -1f },
            ropeDownPositionIdx = new ValueNode { Value = -1f },
            trapDoorHooked = new ValueNode(),
        });
    }

    [Fact]
    public void Its_initialisation_only_says_that_it_is_no_longer_used()
    {
        // Read before the call, so that an anchor moved by the call or by the two frames after it
        // would show.
        var anchor = _crane.ropeSim_Anchor!.Position;
        _crane.InitCraneMechanism();
        Game.RunFrames(2);
        Assert.Equal(anchor, _crane.ropeSim_Anchor.Position);
        Assert.Equal(-1f, _crane.ropeDownPositionIdx!.Value);
    }

    /// <summary>
    /// In the rows for base stops 1 to 3, sack2At is three times craneAt plus topAt, as 2 * 3 + 0 =
    /// 6, which puts the second sack under the trolley. In the rows for base stop 0 it is 5, a
    /// different place.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -1, false, 5, 4)]
    [InlineData(0, 1, -1, true, 5, 5)]
    [InlineData(0, 1, 0, false, 5, 0)]
    [InlineData(1, 1, -1, false, 4, 0)]
    [InlineData(1, 1, 0, false, 4, 1)]
    [InlineData(2, 0, -1, false, 6, 2)]
    [InlineData(2, 0, 0, false, 6, 3)]
    [InlineData(3, 1, 0, false, 10, 6)]
    public void The_rope_height_follows_the_place_what_is_carried_and_what_lies_there(
        int craneAt, int topAt, int carried, bool trapdoorHooked, int sack2At, int expected)
    {
        _crane.craneBase!.Position = _crane.craneBasePositions[craneAt]!.Position;
        _crane.craneTop!.Position = _crane.craneTopPositions[topAt]!.Position;
        _crane.sackOnRopeIdx2!.Value = carried;
        _crane.trapDoorHooked!.Value = trapdoorHooked ? 1f : 0f;
        (_crane.sackPositionsIdx[0]!.Value, _crane.sackPositionsIdx[1]!.Value) = (carried == 0 ? -1f : 9f, sack2At);
        Assert.Equal(expected, _crane.FindOutDownUpCase());
    }

    [Fact]
    public void A_second_down_while_the_rope_moves_and_any_move_between_markers_are_ignored()
    {
        // With the base on its first stop, nothing carried and the trapdoor unhooked, this is the
        // first row of the theory above, hence case 4 below.
        _crane.craneTop!.Position = _crane.craneTopPositions[1]!.Position;
        _crane.OnEnterTriggerZoneHandlerActionObject("Down", _winch);
        Assert.True(_crane.RopeIsMovingDownUp);
        _crane.OnEnterTriggerZoneHandlerActionObject("Down", _winch);
        Game.RunSeconds(1);
        Assert.False(_crane.RopeIsMovingDownUp);
        Assert.Equal(4f, _crane.ropeDownPositionIdx!.Value);
        Assert.Equal(_crane.ropeSim_AnchorDownPositions[4]!.Position, _crane.ropeSim_Anchor!.Position);

        _crane.OnEnterTriggerZoneHandlerActionObject("Up", _winch);
        Game.RunSeconds(1);
        Assert.Equal(-1f, _crane.ropeDownPositionIdx.Value);

        // Stops are 1 m apart, so half a metre leaves the trolley on none of them: the index is -1
        // and "Down" starts no motion.
        _crane.craneTop.Position += Vector3.Forward * 0.5f;
        Assert.Equal(-1, _crane.GetSackPositionIdxUnderCraneTop());
        _crane.OnEnterTriggerZoneHandlerActionObject("Down", _winch);
        Assert.False(_crane.RopeIsMovingDownUp);
    }

    [Fact]
    public void The_trolley_lever_at_the_last_position_moves_nothing()
    {
        // The third stop is the last, so "Right" has nowhere to go and must leave no lock behind.
        _crane.craneTop!.Position = _crane.craneTopPositions[2]!.Position;
        _crane.OnEnterTriggerZoneHandlerActionObject("Right", _crane.leftRightAO!);
        Game.RunSeconds(1);
        Assert.Equal(_crane.craneTopPositions[2]!.Position, _crane.craneTop.Position);
        Assert.False(IsLocked);
    }
}
