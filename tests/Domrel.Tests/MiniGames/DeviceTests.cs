/*
 * Each test builds one device with bare values, drives it through its own entry point and compares
 * the state it leaves with a figure worked out by hand. The screw and the weight change over game
 * time, so those tests let the game run before they look. The scale and the heap are worked out at
 * once from the value nodes they are given.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>The screw that comes out, the scale, the heap and the weight that goes up and down.</summary>
public sealed class DeviceTests : YardPuzzleTest
{
    /// <summary>
    /// At speed 90 a turn of 90 takes one second, hence the 1.1. Speed 0 and a negative turn must
    /// both be over within 0.05 seconds.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0.05)]
    [InlineData(90f, 90f, 1.1)]
    [InlineData(90f, -30f, 0.05)]
    public void A_screw_turns_back_by_what_it_was_turned_as_it_rides_out(float speed, float turned, double seconds)
    {
        var screw = Point(Vector3.Zero, "Screw").SceneObject.Add(new SnapNormalRotationActionObject());
        screw.rotationInfo.rotationAxis = SnapNormalRotationActionObject.RotatingVector.Forward;
        screw.signedTotalDeltaAngle = turned;
        var unscrew = screw.SceneObject.Add(new UnscrewAO { ao = screw, moveHere = Point(Vector3.Back * 0.1f, "Out"), anglePerSecond = speed });
        unscrew.Unscre();
        Game.RunSeconds(seconds);
        Assert.True(Vector3.Distance(Vector3.Back * 0.1f, screw.Transform.LocalPosition) < 1e-4f, $"It is at {screw.Transform.LocalPosition}.");
        // Angles read back from 0 to 360, so 90 turned back gives Repeat(-90, 360) = 270. A turn
        // of -30 counts as 0.
        Assert.Equal(Scalar.Repeat(-Math.Max(turned, 0f), 360f), screw.Transform.LocalEulerAngles.Z, 1);
        Assert.False(IsLocked);
    }

    /// <summary>
    /// The phase is 1 - weight / 100, held between 0 and 1: 25 gives 0.75, while 250 and -5 stop at
    /// the ends.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f)]
    [InlineData(250f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(-5f, 1f)]
    [InlineData(25f, 0.75f)]
    public void The_heavier_the_bowl_the_nearer_the_scale_is_to_its_start(float weight, float phase) =>
        Assert.Equal(phase, new WeightMachineMechanism { bowlContentWeight = new ValueNode { Value = weight } }.EndPhase, 4);

    [Theory]
    [InlineData(60f, 60f, 2f)]
    [InlineData(60f, 30f, 1f)]
    [InlineData(0f, 30f, 0.5f)]
    public void A_heap_grows_with_its_source_over_where_that_began(float initial, float value, float expected)
    {
        var heap = Point(Vector3.Zero, "Heap").SceneObject;
        heap.Transform.LocalScale = new Vector3(0.5f);
        heap.Add(new PowderScaler { weightSource = new ValueNode { InitValue = initial, Value = value }, maxMulX = 2f, useZ = false })
            .ApplyScaleFromWeightSource();
        // With 30 left of 60 the ratio is 0.5, so X is 2 * 0.5 = 1, Y is 0.5 and the unused Z is
        // 1. A source that began at 0 gives no ratio, and the heap keeps its 0.5.
        Assert.Equal(new Vector3(expected, initial == 0f ? 0.5f : value / initial, initial == 0f ? 0.5f : 1f), heap.Transform.LocalScale);
    }

    [Fact]
    public void The_weight_goes_down_when_entered_and_back_up_from_where_it_is_when_left()
    {
        var moving = new ValueNode();
        var weight = Puzzle(new InteriorQuessaGameWeight { durationFillBridgeTank = 1f, innerValueTime = 1f, deviceInProgress = moving });
        weight.enterMiniGame();
        Game.RunSeconds(0.5);
        Assert.Equal(1f, moving.Value);
        weight.exitMiniGame();
        // Taken as the way back begins, at about 0.5, so the range below fails if the weight jumps
        // to its top instead of rising from here.
        var from = weight.innerValueTime;
        Game.RunSeconds(0.1);
        Assert.InRange(weight.innerValueTime, from, from + 0.2f);
        weight.enterMiniGame();
        Game.RunSeconds(1.5);
        Assert.Equal((0f, 0f), (moving.Value, weight.innerValueTime));
    }
}
