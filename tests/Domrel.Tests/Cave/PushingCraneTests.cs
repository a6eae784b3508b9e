/*
 * Drives the crane's base along its rail and checks where it comes to rest. Each push is started
 * on _push, the game runs until the done signal lands in Heard, and then the position and the
 * index in _at are read. The same handler serves both directions, so a single list records the end
 * of either push. The bridge node decides whether the last stop can be reached, and a test sets it
 * before it starts the push.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;

namespace Qrv.Domrel.Tests.Cave;

/// <summary>The crane's base on a rail of four stops, 4 m apart, pushed at 1 m/s.</summary>
public sealed class PushingCraneTests : TableTest
{
    private readonly PushingCraneV2 _push;
    private readonly ValueNode _at = new(), _bridgeDown = new();

    public PushingCraneTests()
    {
        var rail = SceneObject.Create("Rail");
        Transform Stop(int i)
        {
            var stop = rail.CreateChild($"Stop{i}").Transform;
            stop.Position = new Vector3(i * 4f, 0f, 0f);
            return stop;
        }

        var handler = SceneObject.Create("Graph");
        handler.Add(new SignalLog(Heard));
        // The one wheel is kept so that its turning can be measured against the distance rolled.
        var wheel = rail.CreateChild("Wheel").Transform;
        _push = rail.Add(new PushingCraneV2
        {
            crane = rail.CreateChild("Base").Transform,
            cranePos0 = Stop(0),
            cranePos1 = Stop(1),
            cranePos2 = Stop(2),
            cranePos3 = Stop(3),
            cranePositionIdx = _at,
            bridgeDown = _bridgeDown,
            craneWheelsRight = [wheel],
            IReceiveSignalHandlerForForward = handler,
            IReceiveSignalHandlerForBackward = handler,
            movingDoneSignal = "craneStopped",
        });
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_forward_push_ends_on_the_third_stop_unless_the_bridge_is_down(bool bridgeIsDown, int stop)
    {
        // The limit is read from the node: 0 ends the push on stop 2 at 8 m, 1 lets it go on to
        // stop 3 at 12 m.
        _bridgeDown.Value = bridgeIsDown ? 1f : 0f;
        _push.StartForward();
        Assert.True(IsLocked);
        Game.RunUntil(() => Heard.Count > 0, seconds: 20);
        Assert.Equal(new Vector3(stop * 4f, 0f, 0f), _push.crane!.Position);
        Assert.Equal(stop, _at.Value);
        Assert.Equal("signal:craneStopped", string.Join(' ', Heard));
        Assert.False(IsLocked);
    }

    [Fact]
    public void A_halt_in_the_cruise_stops_at_the_next_stop_and_one_in_the_braking_changes_nothing()
    {
        _bridgeDown.Value = 1f;
        _push.StartForward();
        // At 1 m/s at most, 1.5 s takes the crane no further than 1.5 m, so the next stop ahead is
        // the one at 4 m.
        Game.RunSeconds(1.5);
        _push.HaltForward();
        Game.RunUntil(() => Heard.Count > 0, seconds: 20);
        Assert.Equal(1f, _at.Value);

        // Cleared because the next wait ends as soon as Heard holds anything, and the first push
        // has left its signal there.
        Heard.Clear();
        _push.StartForward();
        // At 10.5 m the crane is 1.5 m short of the last stop and is already braking for it, so
        // the halt still ends on stop 3.
        Game.RunUntil(() => _push.crane!.Position.X > 10.5f, seconds: 20);
        _push.HaltForward();
        Game.RunUntil(() => Heard.Count > 0, seconds: 20);
        Assert.Equal(3f, _at.Value);
    }

    [Fact]
    public void A_halt_never_sends_the_crane_past_a_raised_bridge_and_a_start_during_a_push_is_ignored()
    {
        // Pushed from the third stop, it rolls on past it while it speeds up.
        _push.crane!.Position = new Vector3(8f, 0f, 0f);
        _push.RefreshCranePositionVisual();
        _push.StartForward();
        // Ignored because the forward push is still running; the single signal checked below shows
        // that no second push ended.
        _push.StartBackward();
        Game.RunSeconds(0.8);
        Assert.True(_push.crane.Position.X > 8.1f);
        _push.HaltForward();
        Game.RunUntil(() => Heard.Count > 0, seconds: 20);
        Assert.Equal(2f, _at.Value);
        Assert.Equal("signal:craneStopped", string.Join(' ', Heard));
        // The crane rests at 8 m, two thirds of the 12 m rail, so the turn is 2061.6367 * 2 / 3,
        // about 1374.4 degrees. The angle is read back within one turn, about 294.4, so three full
        // turns are added.
        Assert.Equal(2061.6367f * 2f / 3f, _push.craneWheelsRight[0]!.LocalRotation.EulerAngles.Z + (360f * 3f), 1);
    }

    [Fact]
    public void A_regrip_back_past_the_crane_ends_the_cruise_at_once_and_brakes_onto_the_stop()
    {
        _push.crane!.Position = new Vector3(8f, 0f, 0f);
        _push.RefreshCranePositionVisual();
        _push.StartBackward();
        // In 2.5 s the crane gets at most 2.5 m back from 8 m, so it is still short of the stop at
        // 4 m when the grip changes.
        Game.RunSeconds(2.5);
        _push.RegripForward();
        Game.RunUntil(() => Heard.Count > 0, seconds: 6);
        Assert.Equal(new Vector3(8f, 0f, 0f), _push.crane.Position);
        Assert.Equal(2f, _at.Value);
    }

    [Fact]
    public void A_crane_halfway_between_two_stops_counts_as_at_the_lower()
    {
        // The middle between the stops at 4 m and 8 m: the index is the lower one, 1, and the
        // phase is (6 - 4) / 4 = 0.5.
        _push.crane!.Position = new Vector3(6f, 0f, 0f);
        _push.SetCranePositionIdxByCranePosition();
        Assert.Equal(1f, _at.Value);
        Assert.Equal(0.5f, _push.GetCurrentCranePhase());
    }
}
