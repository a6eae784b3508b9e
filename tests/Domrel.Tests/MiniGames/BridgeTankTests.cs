/*
 * Fills and drains the bridge's tank on a bare set of points and colliders. The constructor wires
 * them up, and each test then sets the vane, enters or leaves the mini game and runs time forward.
 * Results are read from the tank's water and bridge amounts, its colliders, and the signals that
 * the listener gathers in Heard.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Domrel.Tests.ActionObjects;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Tests.MiniGames;

public sealed class BridgeTankTests : TableTest
{
    private readonly ValueNode _vane = new();
    private readonly BridgeTankMiniGame _tank;

    public BridgeTankTests()
    {
        // The two points are one unit apart, so the water's height equals the share of the tank
        // that is filled.
        var (empty, full) = (Point(Vector3.Zero, "Empty"), Point(Vector3.Up, "Full"));
        _tank = Point(Vector3.Zero, "Tank").SceneObject.Add(new BridgeTankMiniGame
        {
            IReceiveSignalHandler = Listener.SceneObject,
            MoveAdjustmentVane = _vane,
            waterLevel = Point(Vector3.Zero, "Water"),
            waterLevelEmpty = empty,
            waterLevelFull = full,
            waterLevelBoxCollider = Point(Vector3.Zero, "Surface").SceneObject.Add(new BoxCollider { Enabled = false }),
            colliderToStairs = Point(Vector3.Zero, "Stairs").SceneObject.Add(new BoxCollider()),
            colliderBridgeToTop = Point(Vector3.Zero, "Top").SceneObject.Add(new BoxCollider { Enabled = false }),
        });
        Game.RunFrames();
    }

    [Fact]
    public void With_the_vane_set_the_bridge_rises_from_half_a_tank_and_is_up_after_seven_and_three_quarter_seconds()
    {
        _vane.Value = 1f;
        _tank.enterMiniGame();
        // About 0.48 in 2.4 seconds is a fifth of the tank per second, so half is reached at some
        // 2.5 seconds and the bridge has not yet moved.
        Game.RunSeconds(2.4);
        Assert.Equal(0f, _tank.BridgePosition);
        Assert.InRange(_tank.WaterAmountInTank, 0.47f, 0.49f);

        // Frames are counted at 60 a second: 7.75 seconds is 321 frames past the first 2.4. The
        // cap ends the loop if the signal never comes, and the time check then fails.
        var frames = 0;
        for (; !Heard.Contains("signal:FillDone") && frames < 1000; frames++)
        {
            Game.RunFrames();
        }

        Assert.InRange(2.4 + (frames / 60.0), 7.7, 7.8);
        Assert.Equal((1f, true, false), (_tank.BridgePosition, _tank.colliderBridgeToTop!.Enabled, _tank.colliderToStairs!.Enabled));
        Assert.True(_tank.waterLevelBoxCollider!.Enabled);
        // This signal is sent over and over, not once, so whatever receives it must bear repeats.
        Assert.True(Heard.Count(word => word == "signal:MGFinished") > 100);
    }

    [Fact]
    public void Without_the_vane_entering_does_nothing_and_leaving_while_it_fills_lets_the_bridge_down()
    {
        _tank.enterMiniGame();
        // Ten seconds is longer than a whole rise takes, so a slow start would show.
        Game.RunSeconds(10);
        Assert.Equal((0f, 0f), (_tank.WaterAmountInTank, _tank.BridgePosition));
        Assert.Empty(Heard);

        _vane.Value = 1f;
        _tank.enterMiniGame();
        // Five seconds falls between the bridge's start and its arrival, so leaving catches it
        // partway up.
        Game.RunSeconds(5);
        Assert.InRange(_tank.BridgePosition, 0.01f, 0.99f);
        _tank.exitMiniGame();
        Game.RunUntil(() => Heard.Contains("signal:OutFillDone"), seconds: 5);
        Assert.DoesNotContain("signal:FillDone", Heard);
        Assert.Equal((0f, 0f, true), (_tank.WaterAmountInTank, _tank.BridgePosition, _tank.colliderToStairs!.Enabled));
        Assert.False(_tank.waterLevelBoxCollider!.Enabled);
    }

    [Fact]
    public void A_raised_bridge_is_shown_with_a_full_tank()
    {
        // Both amounts are full straight after the call, with no frame run and the vane unset.
        _tank.initBridge();
        Assert.Equal((1f, 1f), (_tank.WaterAmountInTank, _tank.BridgePosition));
        AssertNear(Vector3.Up, _tank.waterLevel!.Position);
    }
}
