/*
 * Checks how a rope takes its pose and follows its origin, and how the sacks and the trapdoor are
 * hooked, let go and signalled, on a crane built in code. A test takes one part from the rig,
 * calls it directly, and runs frames wherever the outcome is expected only later. xUnit makes a
 * new instance of the class for each test, so each starts from a fresh rig and may change it
 * freely.
 */
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>The rope's poses, and the sacks and the trapdoor that it carries.</summary>
public sealed class CraneLoadTests : TableTest
{
    private readonly CraneRig _rig;

    public CraneLoadTests() => _rig = new CraneRig(Heard);

    [Fact]
    public void A_pose_skips_names_it_does_not_find_and_every_entry_of_a_name_applies_in_order()
    {
        // The rig leaves its templates switched off, so the rope made from one has to be switched
        // on before use.
        var rope = _rig.Crane.ropeShortPrefab!.SceneObject.Instantiate();
        rope.SetActive(true);
        var link = rope.CreateChild("Link").Transform;
        // The body starts out moving, so that the zero velocity checked below can only come from
        // the pose.
        var body = link.SceneObject.Add(new RigidBody { Velocity = Vector3.One });
        CraneRopeSetupData Pose(params (string Name, float X)[] parts) => new()
        {
            RopeSetupData = [.. parts.Select(part => new CraneRopeSetupData.RopePartData { gameobjectName = part.Name, localPosition = Vector3.UnitX * part.X })],
        };
        var crane = rope.GetComponent<CraneRope>()!;
        // Both entries match: the first passes over "Missing" and puts the link at 1, the second
        // then puts it at 2. Ending at 2 shows that the later entry was applied last; stopping at
        // the first match would leave 1.
        crane.SetupDataList = [new() { Name = "onSack", Data = Pose(("Missing", 9f), ("Link", 1f)) }, new() { Name = "onSack", Data = Pose(("Link", 2f)) }];

        crane.LoadRopeDataByString("onSack");
        Assert.Equal(Vector3.UnitX * 2f, link.LocalPosition);
        Assert.Equal(Vector3.Zero, body.Velocity);
        // Neither a name without an entry nor a null pose may move the link from 2.
        crane.LoadRopeDataByString("hatchOpened");
        crane.LoadRopeData(null);
        Assert.Equal(Vector3.UnitX * 2f, link.LocalPosition);
    }

    [Fact]
    public void A_rope_hangs_from_the_point_it_follows_and_without_one_stays_where_it_is()
    {
        _rig.Crane.InitCraneMechanism();
        Game.RunFrames(2);
        var rope = _rig.Crane.CurrentCraneRope!;
        _rig.Crane.craneRopeOrigin!.Position = new Vector3(1f, 4f, 0f);
        Game.RunFrames(3);
        Assert.Equal(new Vector3(1f, 4f, 0f), rope.ropeRootPoint!.Position);
        rope.SetFollowingPoint(null);
        // The origin is moved once more after the rope is released from it; a rope that still
        // followed would end at zero instead of staying at (1, 4, 0).
        _rig.Crane.craneRopeOrigin.Position = Vector3.Zero;
        Game.RunFrames(3);
        Assert.Equal(new Vector3(1f, 4f, 0f), rope.ropeRootPoint.Position);
    }

    [Fact]
    public void A_hooked_sack_follows_its_animated_anchor_from_the_next_frame_and_a_new_request_waits_again()
    {
        var sack = _rig.SackAt(1);
        // The rig gives its sacks no animated anchor, so the test makes one, 0.3 above the body;
        // that local offset is what the joint's anchor must end up as.
        sack.animatedAnchor = sack.RigidbodyTransform!.SceneObject.CreateChild("Animated").Transform;
        sack.animatedAnchor.LocalPosition = new Vector3(0f, 0.3f, 0f);
        var hook = SceneObject.Create("Hook").Add(new RigidBody { IsKinematic = true });

        sack.ConnectToHookAsDroppedSack(hook);
        Assert.True(sack.SackHooked && sack.sackRigidbody!.IsKinematic);
        Assert.False(sack.UpdateAnchor);
        Game.RunFrames();
        Assert.True(sack.UpdateAnchor);

        // All four changes fall within one frame. The last request reads false until a frame has
        // run, so the wait already served by the earlier one does not count for it.
        sack.UpdateAnchor = false;
        sack.UpdateAnchor = true;
        sack.UpdateAnchor = false;
        sack.UpdateAnchor = true;
        Assert.False(sack.UpdateAnchor);
        Game.RunFrames();
        Assert.True(sack.UpdateAnchor);
        // Once the request has come into force, one more frame is run before the joint's anchor is
        // compared.
        Game.RunFrames();
        AssertNear(new Vector3(0f, 0.3f, 0f), sack.joint!.Anchor);

        sack.Disconnect();
        Assert.False(sack.SackHooked || sack.UpdateAnchor);
        Assert.Null(sack.joint.ConnectedBody);
    }

    [Fact]
    public void Loads_hear_only_their_own_signal_spelled_exactly()
    {
        var (sack, door, heard) = (_rig.SackAt(2), _rig.Crane.trapDoor!, new List<string>());
        sack.DisconnectSack += () => heard.Add("sack");
        door.DisconnectTrapDoor += () => heard.Add("door");
        // Every signal goes to both loads. The first three differ from the real ones by a small
        // first letter, a trailing space and a small d in "door", so just the last two may be
        // heard, once each and in that order.
        foreach (var signal in (string[])["disconnectSack", "DisconnectSack ", "DisconnectTrapdoor", "DisconnectSack", "DisconnectTrapDoor"])
        {
            sack.OnReceiveSignal(null, signal);
            door.OnReceiveSignal(null, signal);
        }

        Assert.Equal(["sack", "door"], heard);
    }

    [Fact]
    public void A_trapdoor_hangs_on_a_hinge_at_its_handle_and_letting_go_of_one_never_hooked_is_harmless()
    {
        var door = _rig.Crane.trapDoor!;
        // Nothing is hooked yet: this call must pass without throwing and leave the door unhooked.
        door.Disconnect();
        Assert.False(door.TrapDoorHooked);
        var hook = SceneObject.Create("Hook").Add(new RigidBody());
        door.ConnectToHook(hook);
        var hinge = Assert.Single(door.handleRigidbody!.SceneObject.GetComponents<HingeJoint>());
        Assert.Same(hook, hinge.ConnectedBody);
        Assert.False(hinge.AutoConnectedAnchor);
        Assert.Equal(new Vector3(0f, -0.1f, 0f), hinge.ConnectedAnchor);
        door.Disconnect();
        // A frame is run before the hinges are looked for again, so the removal need not show at
        // once.
        Game.RunFrames();
        Assert.Empty(door.handleRigidbody.SceneObject.GetComponents<HingeJoint>());
        Assert.False(door.TrapDoorHooked);
    }
}
