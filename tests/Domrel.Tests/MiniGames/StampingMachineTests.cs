/*
 * Exercises a stamping machine whose sliding head has two snap points, at 0.1 and 0.3, and drives
 * a rail and a gear as it moves. The constructor lays out the parts and enters the game, so both
 * tests start with the machine in play. One test releases the head and follows its glide; the
 * other stamps with and without a card and reads the points' value nodes.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Tests.MiniGames;

public sealed class StampingMachineTests : PuzzleTest
{
    private readonly SnapLinearMovementActionObject _head;
    private readonly StamplerMachineMinigame _machine;

    public StampingMachineTests()
    {
        _head = Slider("Head", At(0.15f), new SnapLinearMovementActionObject());
        _machine = Puzzle(new StamplerMachineMinigame
        {
            mainActionObject = _head,
            cardInStampler = new ValueNode(),
            AllStamplerSnapPoints = [.. ((float[])[0.1f, 0.3f]).Select(x => new StamplerMachineMinigame.StamplerSnapPoint
            {
                snapPoint = Point(At(x)), valueNode = new ValueNode(),
            })],
            aoMostLeft = Point(At(0f)),
            aoMostRight = Point(At(0.4f)),
            leftToRightObject = Point(At(1f, 1f), "Rail"),
            objectMostLeft = Point(At(1f, 1f)),
            objectMostRight = Point(At(2f, 1f)),
            gear = Point(At(0f, 2f), "Gear"),
            angleMostRight = new Vector3(0f, 0f, 180f),
        });
        _machine.enterMiniGame();
    }

    private float[] Stamped => [.. _machine.AllStamplerSnapPoints.Select(point => point.valueNode!.Value)];

    [Fact]
    public void Let_go_between_two_points_the_head_glides_to_the_nearer_and_the_rail_and_gear_follow()
    {
        // The head was placed at 0.15, which is 0.05 from the first point and 0.15 from the
        // second.
        _machine.OnPointerUpActionObject(new PointerEvent(), _head);
        Game.RunSeconds(0.2);
        Assert.InRange(_head.Transform.Position.X, 0.105f, 0.12f);
        Game.RunSeconds(0.1);
        AssertNear(At(0.1f), _head.Transform.Position, _machine.minDistance);
        // At 0.1 of its 0 to 0.4 travel the head is a quarter of the way, so the rail is at 1.25
        // between 1 and 2, and the gear at 45 of 180 degrees.
        AssertNear(At(1.25f, 1f), _machine.leftToRightObject!.Position);
        Assert.Equal(45f, _machine.gear!.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void A_stamp_marks_the_point_only_with_a_card_in_and_twice_is_once()
    {
        // No card value has been set yet, so this stamp must leave both nodes at 0.
        _machine.StampAtCurrentPosition();
        Assert.Equal([0f, 0f], Stamped);
        _machine.cardInStampler!.Value = 1f;
        _machine.StampAtCurrentPosition();
        _machine.StampAtCurrentPosition();
        Assert.Equal([1f, 0f], Stamped);
    }
}
