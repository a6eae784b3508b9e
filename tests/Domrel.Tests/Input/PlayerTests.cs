/*
 * Drives a simulated `Player` through its gestures and checks what the scene's objects did in
 * answer. Each test builds a small scene with the helpers at the end, lets a mouse, a touch or a
 * gamepad act on it by object name, and then reads the angle, position or drag that came out.
 * `AddDial` makes a turnable object and `AddDragPlane` the input area that both it and the bolt
 * need. A gesture that cannot be done has to end in an `OutOfReachException` whose message gives
 * the reason.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Tests.Input;

public sealed class PlayerTests : ControlsTest
{
    [Theory]
    [InlineData(Device.Mouse, 205f, false)]
    [InlineData(Device.Touch, -400f, false)]
    [InlineData(Device.Gamepad, 205f, false)]
    [InlineData(Device.Mouse, 2f, false)]
    [InlineData(Device.Gamepad, -40f, true)]
    public void A_dial_is_turned_by_its_handle_to_the_angle_asked_for(Device device, float degrees, bool byStroking)
    {
        // The limit of 720 keeps every case clear of the stops. It also leaves room for -400,
        // which shows that whole turns are added up: an angle kept within one turn would read -40
        // there.
        var dial = AddDial(limit: 720f);
        LookFromAside();
        // Only the gamepad case of -40 takes this path. It swaps the dial's rotation for one
        // worked by vertical strokes, so the player has to reach the same angle with another kind
        // of movement.
        if (byStroking)
        {
            (dial.movementType, dial.speed) = (SnapNormalRotationActionObject.RotationType.VerticalNeg, 180f);
        }

        new Player(Game, device).Turn("Dial", degrees);
        // The angle is read a second after the gesture, so a dial that drifts on or springs back
        // once it is let go fails the check.
        Game.RunSeconds(1);
        Assert.Equal(degrees, dial.signedTotalDeltaAngle, 0.5f);
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Gamepad)]
    public void A_bolt_is_slid_by_an_offset_through_points_and_onto_a_mark(Device device)
    {
        LookFromAside();
        var bolt = AddBox("Bolt", Layers.ACTION_OBJECT_LAYER, size: 0.2f);
        // The two ends of the track lie at x -0.6 and 0.6. Start is a box because the last drag is
        // aimed at it by name, while End only lends its position.
        var (start, end) = (AddBox("Start", Layers.STAGE_COLLIDER_LAYER, x: -0.6f, size: 0.1f), SceneObject.Create("End"));
        end.Transform.Position = new Vector3(0.6f, 0f, 2f);
        start.GetComponent<Collider>()?.IsTrigger = true;
        bolt.Add(new RigidBody { IsKinematic = true });
        bolt.Add(new SnapLinearBasicMovementActionObject
        {
            gameArea = AddDragPlane(),
            startPoint = start.Transform,
            endPoint = end.Transform,
            maxSQRDistanceMove = 0.01f,
            speed = 2f,
            maxDistanceToStop = 0.001f,
            offsetInputArea = 0f,
        });
        bolt.Add(new ActivationActionObject());
        var player = new Player(Game, device);

        // An offset counts from where the bolt stands: from 0, a slide of 0.3 ends at 0.3.
        player.Slide("Bolt", Vector3.Right * 0.3f);
        Assert.Equal(0.3f, bolt.Transform.Position.X, 0.01f);
        // These are places in the world, not offsets. From 0.3, offsets of -0.2 and 0.1 would end
        // at 0.2, but the bolt has to stand at 0.1, the last point given.
        player.Drag("Bolt", new Vector3(-0.2f, 0f, 2f), new Vector3(0.1f, 0f, 2f));
        Assert.Equal(0.1f, bolt.Transform.Position.X, 0.01f);
        player.DragOnto("Bolt", "Start");
        Assert.Equal(-0.6f, bolt.Transform.Position.X, 0.03f);
    }

    [Fact]
    public void A_turn_may_end_at_a_stop_but_one_that_moves_nothing_fails()
    {
        AddDial(limit: 50f);
        var player = new Player(Game);
        // `Turn` returns the angle that was reached, so being stopped at 50 on the way to 300 is a
        // result and not a failure.
        Assert.Equal(50f, player.Turn("Dial", 300f), 0.5f);
        // The dial now rests against its stop, so another 90 the same way changes nothing, and
        // that is what makes the call throw.
        Assert.Contains("does not move", Assert.Throws<OutOfReachException>(() => player.Turn("Dial", 90f)).Message);
    }

    [Fact]
    public void No_device_backs_out_in_mid_drag_but_a_second_finger_frees_what_the_first_just_caught()
    {
        // The handler leaves a word in `Heard`, so the check after `LetGo` shows whether `BackOut`
        // raised a right click while the dial was still held.
        GlobalInput.RightClick += () => Heard.Add("leave");
        var dial = AddDial(limit: 720f);
        var player = new Player(Game);
        player.GrabAndTurn("Dial", 20f);
        player.BackOut();
        player.LetGo();
        Assert.Equal("", Take());

        new Player(Game, Device.Touch).Grab("Dial");
        Assert.True(dial.controlByUser);
        // A touch with another id begins while the first finger still holds the dial. One batch of
        // frames later the dial must no longer be under the user's control.
        InputQueue.Current.SetTouch(7, TouchPhase.Began, Vector2.One);
        Game.RunFrames();
        Assert.False(dial.controlByUser);
    }

    [Theory]
    [InlineData("misnamed", "there is no such object")]
    [InlineData("inactive", "it is inactive")]
    [InlineData("behind", "it is off the screen")]
    [InlineData("covered", "the pointer hits \"Glass\" there")]
    [InlineData("locked", "input is locked")]
    [InlineData("twice", "could mean")]
    public void What_a_person_could_not_touch_fails_and_says_why(string obstacle, string reason)
    {
        // Each case spoils one condition and leaves the others in order, so the message can only
        // come from that obstacle. "Monkey" ends in the letters of "key", which shows that a
        // partly matching name does not count.
        var key = AddBox(obstacle == "misnamed" ? "Monkey" : "Key", Layers.INVENTORY_PICK_LAYER, z: obstacle == "behind" ? -2f : 2f);
        key.SetActive(obstacle != "inactive");
        // The glass stands at z 1, nearer than the key at z 2, and is switched off in all cases
        // but "covered".
        AddBox("Glass", Layers.BLOCKING_LAYER, z: 1f).SetActive(obstacle == "covered");
        // The second box is present in each case. Only its name changes, so "twice" is about two
        // objects sharing a name and not about there being another object.
        AddBox("Key", Layers.INVENTORY_PICK_LAYER, x: 1f).Name = obstacle == "twice" ? "Key" : "Nail";
        // The other cases take a lock too, but one on the diary, and still have to fail for their
        // own reason instead of for locked input.
        Locks.lockControl(obstacle == "locked" ? GameControlingFlagsEnum.Input : GameControlingFlagsEnum.UseDiary);

        Assert.Contains(reason, Assert.Throws<OutOfReachException>(() => new Player(Game) { Patience = 0.2 }.Click("Key")).Message);
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    public void Looking_around_starts_on_the_background_and_not_on_what_stands_before_it(Device device)
    {
        AddDial(limit: 720f);
        // The background lies at z 5, behind the dial at z 2, and is wide enough to surround it on
        // the screen, so the player has to find a starting point that the dial's handle does not
        // cover.
        var background = AddBox("Background", Layers.CAMERA_PLANE_FITTER, z: 5f, size: 50f).Add(new Background());
        new Player(Game, device).LookAround(new Vector2(240f, 0f));
        Assert.Equal(240f, background.Dragged.X, 0.1f);
    }

    private static InputAreaGroup AddDragPlane()
    {
        var plane = SceneObject.Create("Plane");
        // Tipped by 90 degrees about x, the plane has its up axis along z, at right angles to the
        // x and y directions in which these tests drag.
        plane.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        // The same area is both a component of the plane and the group's only entry; the group
        // works through the list it is given.
        return plane.Add(new InputAreaGroup { AllInputAreas = [plane.Add(new InfiniteInputArea { movePositionToUserClick = true })] });
    }

    /// <summary>It faces the camera, and its only collider is a handle on a child object.</summary>
    private static SnapNormalRotationActionObject AddDial(float limit)
    {
        var dial = SceneObject.Create("Dial");
        dial.Transform.Position = new Vector3(0f, 0f, 2f);
        AddBox("Handle", Layers.ACTION_OBJECT_LAYER, x: -0.25f, size: 0.2f).Transform.SetParent(dial.Transform);
        dial.Add(new RigidBody { IsKinematic = true });
        // The limit counts both ways from zero: 50 allows -50 to 50. `childrenColliders` has to be
        // on, since the dial has no collider of its own and is gripped by the child's.
        var turning = dial.Add(new SnapNormalRotationActionObject
        {
            gameArea = AddDragPlane(),
            childrenColliders = true,
            rotationInfo = { startAngle = -limit, endAngle = limit, rotationAxis = SnapNormalRotationActionObject.RotatingVector.Forward },
        });
        dial.Add(new ActivationActionObject());
        return turning;
    }

    private void LookFromAside()
    {
        // Stands off the dial's axis and looks at it on a slant, so a gesture that comes out right
        // only when seen straight on would miss its angle or position.
        Events.Transform.Position = new Vector3(1f, 0.8f, 0.3f);
        Events.Transform.LookAt(Vector3.Forward * 2f);
    }

    private sealed class Background : Component, IDragHandler
    {
        public Vector2 Dragged { get; private set; }

        /// <summary>
        /// Adds up the movement of all drag events, so the test compares the whole path of 240 and
        /// not just the last step.
        /// </summary>
        public void OnDrag(PointerEvent eventData) => Dragged += eventData.Delta;
    }
}
