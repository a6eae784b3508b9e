/*
 * Checks that a weighing turns the scale's pointer by the weight's share of a 288 degree sweep,
 * with 360 as the full weight: 90 is a quarter, so 72 degrees clockwise.
 */
using Qrv.Domrel.Content.Kit;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>The yard's scale, built as the room builds it: its pointer stands on the mark of the weight in the bowl.</summary>
public sealed class ScalePointerTests : YardPuzzleTest
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(90f, -72f)]
    [InlineData(270f, -216f)]
    public void The_pointer_turns_clockwise_in_proportion_to_the_weight(float weight, float degrees)
    {
        const float Full = 360f, Sweep = 288f;
        var pointer = SceneObject.Create("Pointer");
        var weighing = pointer.Animate(Clips.Of(1f).Sweep("", Vector3.UnitZ * -Sweep, Vector3.Zero).As("Weighing", 0f));
        var machine = pointer.Add(new WeightMachineMechanism
        {
            weightMachineAnimator = weighing,
            weightingStateName = "Weighing",
            maxScale = Full,
            bowlContentWeight = new ValueNode { Value = weight },
            measuringDuration = 0.5f,
        });
        Game.RunFrames(2);
        machine.NewMeasurement();
        // Twice the measuring duration, so the pointer has come to rest before it is read.
        Game.RunSeconds(1);
        // Euler angles are read as 0 to 360, so the expected turn is wrapped the same way: -72
        // becomes 288 and -216 becomes 144.
        Assert.Equal(Scalar.Repeat(degrees, 360f), pointer.Transform.LocalEulerAngles.Z, 1);
    }
}
