/*
 * Checks which collider the pointer picks and which signals the click, zone and trigger senders
 * give. Pick casts through the middle of the screen and returns the names of what was hit. The
 * sender tests put several components on one object and compare the words gathered in Heard. The
 * infinite area is tested with plain rays, without a pointer.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;
using Qrv.Engine.Physics;
using Qrv.General.InputControl;

namespace Qrv.Domrel.Tests.ActionObjects;

public sealed class PickingTests : TableTest
{
    [Fact]
    public void The_lowest_layer_wins_up_to_a_blocker_and_a_lock_narrows_the_layers()
    {
        // Places a collider straight ahead of the camera, so the one ray through the middle of the
        // screen meets them all and distance and layer decide.
        void Put(string name, float distance, string layer) =>
            Trigger(name, Events.Transform.TransformPoint(Vector3.Forward * distance), 0.05f, layer);

        Put("Stage", 0.5f, Layers.STAGE_COLLIDER_LAYER);
        Put("FarDial", 1f, Layers.ACTION_OBJECT_LAYER);
        Put("NearDial", 0.8f, Layers.ACTION_OBJECT_LAYER);
        // The stage is nearest at 0.5, but the action object layer goes before it. Between the two
        // dials the nearer one wins.
        Assert.Equal("NearDial", Pick());

        Locks.lockControl(GameControlingFlagsEnum.Input);
        // A lock on input leaves the stage as the one thing to pick, and the full lock below
        // leaves nothing.
        Assert.Equal("Stage", Pick());
        Locks.unlockControl(GameControlingFlagsEnum.Input);
        Locks.LockEverything();
        Assert.Equal("", Pick());
        Locks.UnlockEverything();

        // The glass stands between the stage at 0.5 and the dials from 0.8 on, so the dials are
        // cut off and the stage is picked although its layer comes later.
        Put("Glass", 0.65f, Layers.BLOCKING_LAYER);
        var plane = Plane(followsPress: false);
        Game.RunFrames();
        plane.ActivateInputArea();
        Assert.Equal("Stage", Pick());
        Assert.True(plane.GetRayCastResult(0, out var hit) && hit.WorldPosition.Length() < Millimetre);
        Assert.False(plane.GetRayCastResult(1, out _));

        // This blocker stands before everything else, so it is the hit itself.
        Put("Shutter", 0.4f, Layers.BLOCKING_LAYER);
        Assert.Equal("Shutter", Pick());
    }

    [Theory]
    [InlineData(InfiniteInputArea.InfiniteInputAreaType.F1F2F3F4, "1234")]
    [InlineData(InfiniteInputArea.InfiniteInputAreaType.F1F3F4, "134")]
    [InlineData(InfiniteInputArea.InfiniteInputAreaType.F1F2, "12")]
    [InlineData(InfiniteInputArea.InfiniteInputAreaType.F1F3, "13")]
    [InlineData(InfiniteInputArea.InfiniteInputAreaType.F1, "1")]
    public void An_infinite_area_covers_the_fields_in_its_name(InfiniteInputArea.InfiniteInputAreaType layout, string fields)
    {
        SceneObject.Create("Area").Add(new InfiniteInputArea { AreaDescription = layout });
        // The fields go round from the corner with negative X, in the order F1 to F4, and each
        // point lies in the middle of its quarter.
        Vector3[] middles = [At(-50f, 50f), At(50f, 50f), At(50f, -50f), At(-50f, -50f)];
        // Fields count from 1 and the array from 0. The ray starts one unit above the area and
        // points down at it.
        bool IsCovered(int field) => Rays.Cast(new Ray(middles[field - 1] + Vector3.Up, Vector3.Down), out _, LayerMask.Everything);
        Assert.Equal(fields, string.Concat(Enumerable.Range(1, 4).Where(IsCovered)));
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    public void Senders_signal_presses_clicks_and_double_clicks_but_not_the_end_of_a_drag(Device device)
    {
        var button = Trigger("Button", At(0f), 0.2f, Layers.ACTION_OBJECT_LAYER).SceneObject;
        var handler = button.Add(new SignalLog(Heard));
        button.Add(new SendSignalOnClick { eventName = "click", sendToCurrentStage = false, graphicalLogicHandler = handler });
        button.Add(new SendSignalOnClickUp { eventName = "up", sendToCurrentStage = false, graphicalLogicHandler = handler });
        // This sender has no handler and no stage, so its press must pass without an error and
        // without a word.
        button.Add(new SendSignalOnClickDown { eventName = "no stage to hear it" });
        button.Add(new SendSignalOnClickDownToReceiveSignal { eventName = "down", IReceiveSignalHandler = Listener.SceneObject });
        button.Add(new SendSignalOnDoubleClickToReceiveSignal { eventName = "double", IReceiveSignalHandler = Listener.SceneObject });
        Player = new Player(Game, device);

        Player.Click("Button");
        Assert.Equal("signal:down signal:up signal:click:anywhere", Take());
        // A swipe starts with a press, so down is heard, but letting go after a drag is neither an
        // up nor a click.
        Player.Swipe("Button", new Vector2(30f, 0f));
        // The pause keeps the swipe's press from counting as the first half of the double click
        // below.
        Game.RunSeconds(0.5);
        Assert.Equal("signal:down", Take());
        Player.DoubleClick("Button");
        Assert.Single(Heard, "signal:double");
    }

    [Fact]
    public void Zone_and_trigger_senders_signal_under_their_objects_name()
    {
        var zone = Trigger("Tray", At(0f), 0.1f, Layers.ZONE_LAYER);
        zone.SceneObject.Add(new TriggerZone());
        var coin = Trigger("Coin", At(0f), 0.02f).SceneObject;
        coin.Add(new RigidBody());
        coin.Add(new SendSignalOnTriggerZoneEnterToReceiveSignal { IReceiveSignalHandler = Listener.SceneObject });
        coin.Add(new SendSignalOnTriggerCollider
        {
            eventName = "slot",
            reactOnColliders = [Trigger("Slot", Vector3.Down, 0.2f)],
            IReceiveSignalHandler = Listener.SceneObject,
        });
        // The coin starts inside the tray and falls, so it leaves the tray first and then passes
        // through the slot one unit below.
        Game.RunSeconds(1);
        Assert.Equal("signal:Coin:EnterZone signal:Coin:LeaveZone signal:slot:EnterZone signal:slot:LeaveZone", Take());
    }

    private static string Pick()
    {
        var hits = new List<PointerHit>();
        PhysicRayCaster.Instance()?.Raycast(new PointerEvent { Position = Screen.Size / 2f }, hits);
        // The names are joined, so a second hit would show in the result, and no hit gives an
        // empty string.
        return string.Concat(hits.Select(hit => hit.Object?.Name));
    }
}
