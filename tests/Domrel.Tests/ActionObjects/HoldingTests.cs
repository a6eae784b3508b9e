/*
 * Follows the life of a hold on an action object: the press, the drag, the release and the return
 * to rest, and what may interrupt it. The tests grab with one or two Player devices, then release,
 * hide, destroy, copy or lock, and check that the ray caster holds nothing and that the body has
 * its resting mass again. Take and Only read the words that the listener gathered, in the order
 * they were heard.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Tests.ActionObjects;

public sealed class HoldingTests : TableTest
{
    /// <summary>
    /// Without a ray caster the comparison with true gives false, so nothing counts as held.
    /// </summary>
    private static bool IsAnythingHeld => PhysicRayCaster.Instance()?.isAOUnderControl() == true;

    [Fact]
    public void A_resting_object_wakes_to_the_press_tells_of_each_stage_and_rests_again()
    {
        var dial = Dial(-180f, 180f, dial => dial.massForMovingObject = 5f);
        AwaitRest(dial);
        Player.Click("Dial");
        // A click that does not move the dial has no drag, so neither begin nor end is heard.
        Assert.Equal("press up", Take());

        Player.GrabAndTurn("Dial", 40f);
        Assert.Equal((true, 5f), (IsAnythingHeld, dial.rigidBody.Mass));
        Player.LetGo();
        AwaitRest(dial);
        // A held dial may start and stop several times, so any number of such pairs is allowed,
        // but the stages around them must come once and in this order.
        Assert.Matches("^press begin (moves stops )+up end$", Take());
        Assert.Equal((false, 1f), (IsAnythingHeld, dial.rigidBody.Mass));
    }

    [Theory]
    [InlineData("press")]
    [InlineData("begin")]
    [InlineData("moves")]
    [InlineData("up")]
    public void A_receiver_may_release_it_at_any_stage(string stage)
    {
        var dial = Dial(-180f, 180f, dial => dial.massForMovingObject = 5f);
        // The answer runs inside the dial's own notification, so the release comes while the dial
        // is still telling its receivers of the stage.
        Listener.Answer = word =>
        {
            if (word == stage)
            {
                dial.releaseObject();
            }
        };
        Player.Swipe("Dial", new Vector2(80f, 30f));
        AwaitRest(dial);
        // A release from within must still say up exactly once, let go of the dial and put the
        // mass back from 5 to 1.
        Assert.Equal(("up", false, 1f), (Only("up"), IsAnythingHeld, dial.rigidBody.Mass));

        Listener.Answer = null;
        Assert.Equal(30f, Player.Turn("Dial", 30f), 0.5f);
    }

    [Fact]
    public void Other_buttons_and_pointers_leave_the_hold_alone_unless_an_object_allows_a_second()
    {
        var (first, second) = (Dial(-90f, 90f), Dial(-90f, 90f, name: "Second", x: 0.3f));
        Player.GrabAndTurn("Dial", 20f);
        // Pressing and releasing the middle button must not end the hold of the left one.
        InputQueue.Current.SetMouseButton(MouseButton.Middle, true);
        Game.RunFrames();
        InputQueue.Current.SetMouseButton(MouseButton.Middle, false);
        var finger = new Player(Game, Device.Touch);
        finger.Grab("Second");
        Assert.Equal((true, false), (first.controlByUser, second.controlByUser));

        // The finger lets go and grabs again, because its first press was refused and the flag is
        // tried with a fresh one.
        finger.LetGo();
        second.enableMultipleInput = true;
        finger.Grab("Second");
        Assert.True(second.controlByUser);
        PhysicRayCaster.Instance()?.ReleaseAllAOsForInStageZoom();
        Assert.False(first.controlByUser || second.controlByUser || IsAnythingHeld);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Vanishing_while_held_or_snapping_leaves_nothing_held_or_locked(bool snapping, bool destroy)
    {
        // The snap reaches from 30 to 150, so a dial let go at 40 starts towards 90 and is still
        // on its way when it vanishes.
        var dial = Dial(-180f, 180f, dial => dial.snapsInfo = [new(60f, 90f, 60f)]);
        Player.GrabAndTurn("Dial", 40f);
        if (snapping)
        {
            Player.LetGo();
            dial.blockControl = false;
        }

        Assert.Equal((snapping, !snapping), (IsLocked, IsAnythingHeld));
        Heard.Clear();
        (destroy ? dial.SceneObject.DestroyNow : (Action)(() => dial.SceneObject.SetActive(false)))();
        // A few frames pass so that a word sent late would still be caught by the check below.
        Game.RunFrames(5);
        Assert.Equal((false, false, ""), (IsLocked, IsAnythingHeld, Take()));
        Assert.True(dial.rigidBody.Frozen.HasFlag(FrozenAxes.Position));
    }

    [Fact]
    public void A_copy_keeps_its_settings_and_receivers_and_nothing_allocates_while_it_is_held_still()
    {
        var original = Dial(-180f, 180f, dial => dial.snapsInfo = [new(10f, 45f, 20f)]);
        var copy = original.SceneObject.Instantiate(At(0.3f), Quaternion.Identity);
        copy.Name = "Copy";
        Player.GrabAndTurn("Copy", 60f);
        // The copy settles first, so the measurement covers a still hold and not the end of the
        // turn.
        Game.RunSeconds(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.RunFrames(30);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Player.LetGo();
        Game.RunUntil(() => Heard.Contains("snapped"));
        // The angle 60 lies in the copied snap range from 35 to 65, so reaching 45 shows that the
        // settings were copied, and hearing snapped shows the same for the receivers.
        Assert.Equal(45f, copy.GetComponent<SnapNormalRotationActionObject>()?.signedTotalDeltaAngle);
    }

    [Fact]
    public void Child_colliders_belong_to_the_nearest_action_object()
    {
        var outer = Point(At(0f), "Outer").SceneObject;
        var handle = Trigger("Handle", At(-0.1f), 0.05f, Layers.ACTION_OBJECT_LAYER);
        var inner = Dial(0f, 90f, x: 0.2f);
        foreach (var child in (Component[])[handle, inner, Trigger("Trim", At(0f), 0.05f)])
        {
            child.Transform.SetParent(outer.Transform);
        }

        // The knob sits under the inner dial, which is an action object itself, so the outer one
        // must not claim it. Trim is a direct child but is not put on the action object layer,
        // which leaves the handle.
        Trigger("InnerKnob", At(0.2f), 0.01f, Layers.ACTION_OBJECT_LAYER).Transform.SetParent(inner.Transform);
        Assert.Equal([handle], outer.Add(new SnapLinearMovementActionObject { childrenColliders = true }).RigidBodyColliders);
    }

    [Fact]
    public void A_lock_on_input_in_mid_drag_does_not_send_it_to_the_origin()
    {
        var chip = Slider("Chip", At(0.2f), new SnapLinearMovementActionObject { innertiaMultipleFactor = 0f });
        // The stage can still be hit while input is locked, so the pointer goes on finding
        // something that is not the chip's own area.
        Trigger("Stage", new Vector3(0.2f, -1f, 0.5f), 1.5f, Layers.STAGE_COLLIDER_LAYER);
        Player.Grab("Chip");
        Player.MoveThrough(At(0.25f));
        Locks.lockControl(GameControlingFlagsEnum.Input);
        Player.MoveThrough(At(0.3f));
        Player.LetGo();
        // The chip stays at 0.25, where the lock caught it, and ignores the later move to 0.3.
        AssertNear(At(0.25f), chip.Transform.Position);
    }
}
