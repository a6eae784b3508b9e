/*
 * Drives a cage box puzzle in which a wheel has to pass four blocks, with a button to open each of
 * them. The constructor builds the box, hangs the wheel on it and enters the game, so both tests
 * start with the wheel at 0 and the blocks closed. One test turns the wheel by hand through to the
 * finish; the other sets its angle directly to probe when a block closes. TryToTurn and
 * TurnAndRest both wait for the wheel to rest, so angles are read after snapping has ended.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using static Qrv.Domrel.Core.InputControl.BaseTriggerSnapActionObject;
using static Qrv.Domrel.Core.InputControl.SnapNormalRotationActionObject;

namespace Qrv.Domrel.Tests.MiniGames;

public sealed class CageBoxTests : PuzzleTest
{
    private readonly SnapNormalRotationActionObject _wheel;
    private readonly CH3_CageBox _box;

    public CageBoxTests()
    {
        _box = Puzzle(new CH3_CageBox
        {
            blocks = [.. Enumerable.Range(1, 4).Select(id => new CH3_CageBox.Block
            {
                blockID = id,
                block = Point(At(0.3f, id * 0.1f), $"Block {id}"),
                blockClosed = Point(At(0.3f, id * 0.1f)),
                blockOpened = Point(At(0.4f, id * 0.1f)),
                corespondingWheelAngle = id * 90f,
            })],

            // Button 5 opens nothing.
            buttons = [.. Enumerable.Range(1, 5).Select(id => new CH3_CageBox.Button
            {
                buttonID = id,
                connectedBlockID = id,
                button = Point(At(-0.3f, id * 0.1f), $"Button {id}"),
                buttonDefault = Point(At(-0.3f, id * 0.1f)),
                buttonPressed = Point(At(-0.3f, (id * 0.1f) + 0.01f)),
            })],
        });
        // The box has to exist before the wheel, because the wheel's setup names the box's scene
        // object as receiver of its end-of-snap events.
        _box.wheel = _wheel = Dial(0f, CH3_CageBox.FinishAngle, wheel =>
        {
            // Stops lie at 0, 90, 180, 270, 360 and 450 degrees: one to start from, one at the
            // angle of each block, and a last one past block 4.
            wheel.snapsInfo = [.. Enumerable.Range(0, 6).Select(i => new SnapInfo(45f, i * 90f, 45f))];
            wheel.snapEventReceivers.Add(new() { receiver = _box.SceneObject, receiveEvents = SnapEvents.IEndSnappingHandlerActionObject });
        });
        _box.enterMiniGame();
        Game.RunFrames(2);
    }

    [Fact]
    public void Each_block_lets_the_wheel_by_only_while_its_button_or_the_wheel_holds_it_open()
    {
        TryToTurn(180f);
        Assert.Equal(0f, _wheel.signedTotalDeltaAngle);

        _box.ButtonPressed(1);
        TurnAndRest(90f);
        Assert.Equal(90f, _wheel.signedTotalDeltaAngle);

        // Let go of at its angle, block 1 stays open until the wheel has gone a quarter on.
        _box.ButtonPressed(2);
        Assert.True(_box.blocks[0].unblocked);
        TurnAndRest(90f);
        Assert.Equal((180f, false), (_wheel.signedTotalDeltaAngle, _box.blocks[0].unblocked));
        // Block 1 closed behind the wheel, so it now bars the way back from 180 to 90 as it first
        // barred the way out.
        TryToTurn(-90f);
        Assert.Equal(180f, _wheel.signedTotalDeltaAngle);

        foreach (var button in (int[])[3, 4])
        {
            _box.ButtonPressed(button);
            TurnAndRest(90f);
        }

        Assert.Equal("", Signals());
        TurnAndRest(90f);
        Assert.Equal((450f, "signal:MGFinished"), (_wheel.signedTotalDeltaAngle, Signals()));
    }

    [Theory]
    [InlineData(90f, 5, true)]
    [InlineData(90f, 1, true)]
    [InlineData(90f, 2, true)]
    [InlineData(89.5f, 2, false)]
    public void A_press_lets_go_of_the_last_button_and_its_block_stays_only_at_its_angle(float wheelAt, int then, bool firstStaysOpen)
    {
        _box.ButtonPressed(1);
        // Setting the angle directly allows 89.5, half a degree short of block 1's 90, where a
        // wheel let go by hand would snap to a stop.
        _wheel.signedTotalDeltaAngle = wheelAt;
        _box.ButtonPressed(then);
        Game.RunSeconds(1);

        Assert.Equal(firstStaysOpen, _box.blocks[0].unblocked);
        // Button 5 has no block to open and leaves button 1 in, whereas button 2 releases it.
        Assert.Equal(then is 1 or 5, _box.buttons[0].pressed);
        var first = _box.blocks[0];
        AssertNear(firstStaysOpen ? first.blockOpened!.Position : first.blockClosed!.Position, first.block!.Position);

        // A button that opens nothing goes in and comes out again.
        Assert.Equal(_box.buttons[4].buttonDefault!.Position, _box.buttons[4].button!.Position);
    }

    // The wheel may give by a step before it stops, or not at all; either way it snaps back.
    private void TryToTurn(float degrees)
    {
        // Stops are 90 degrees apart, so a turn of under 45 leaves the wheel nearer to the stop it
        // came from.
        Assert.True(Player.GrabAndTurn("Dial", degrees) < 45f);
        Player.LetGo();
        AwaitRest(_wheel);
    }

    private void TurnAndRest(float degrees)
    {
        Player.Turn("Dial", degrees);
        AwaitRest(_wheel);
    }
}
