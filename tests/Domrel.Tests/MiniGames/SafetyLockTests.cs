/*
 * Exercises a safety lock whose three rings are set by turning one dial to 30, -60 and 120 in that
 * order. xUnit builds a new dial and lock for each test case, so no ring or level carries over.
 * Set writes the dial's angle and then reports the release, Enter also waits out the motion that
 * follows, and Rings reads back where the rings stand.
 */
using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

public sealed class SafetyLockTests : PuzzleTest
{
    private const float RingSet = 90f;

    private readonly SnapNormalRotationActionObject _dial;
    private readonly CH3_SafetyLock _lock;

    public SafetyLockTests()
    {
        _dial = Dial(-360f, 360f);
        _lock = Puzzle(new CH3_SafetyLock
        {
            dialAO = _dial,
            dialResetPosition = Pose(At(0f)),
            allLevels = [.. ((float[])[30f, -60f, 120f]).Select((angle, i) => new CH3_SafetyLock.SafetyLockLevel
            {
                ring = Pose(At(0.3f, i * 0.1f), name: $"Ring {i}"),
                ringWrongPosition = Pose(At(0.3f, i * 0.1f)),
                ringCorrectPosition = Pose(At(0.3f, i * 0.1f), RingSet),
                ringObjectCorrectDeltaAngle = angle,
            })],
        });
        Game.RunFrames(2);
    }

    [Theory]
    [InlineData(-360f)]
    [InlineData(0f)]
    [InlineData(360f)]
    public void A_dial_let_go_at_a_whole_turn_checks_nothing_and_keeps_the_rings(float angle)
    {
        // Sets the first ring, so the case can show a set ring being kept while the level stays at
        // 1.
        Enter(30f);
        Enter(angle);
        Assert.Equal((1, angle), (_lock.currentLevel, _dial.signedTotalDeltaAngle));
        Assert.Equal([RingSet, 0f, 0f], Rings());
    }

    [Fact]
    public void A_wrong_value_jerks_the_current_ring_and_drops_the_set_ones_one_after_another()
    {
        Enter(30f);
        Enter(-60f);
        Assert.Equal([RingSet, RingSet, 0f], Rings());

        // Set rather than Enter, because the next checks must catch the motion halfway. The third
        // ring asks for 120, so 90 is wrong.
        Set(90f);
        Game.RunSeconds(0.06);
        Assert.InRange(Rings()[2], 5f, 15f);

        // The jerk takes 0.15 s and each ring that falls back as long again.
        Game.RunSeconds(0.27);
        // At 0.33 s the jerk is over (0.15), ring 0 is down (0.30), and ring 1 is only 0.03 s into
        // its fall, hence strictly between its ends.
        Assert.Equal(0f, Rings()[0]);
        Assert.InRange(Rings()[1], 10f, RingSet - 10f);
        Game.RunSeconds(1.5);
        Assert.Equal([0f, 0f, 0f], Rings());
        Assert.Equal((0, 0f), (_lock.currentLevel, _dial.signedTotalDeltaAngle));
        Assert.Equal(_lock.dialResetPosition!.Rotation, _dial.Transform.Rotation);
    }

    [Fact]
    public void Setting_the_last_ring_opens_the_lock_and_then_the_dial_enters_nothing()
    {
        Array.ForEach([30f, -60f, 120f], Enter);
        Assert.Equal("signal:MGFinished", Signals());
        Enter(30f);
        // The empty string shows that the extra turn raised no second finish signal, and the dial
        // stays at 30.
        Assert.Equal((3, 30f, ""), (_lock.currentLevel, _dial.signedTotalDeltaAngle, Signals()));
        Assert.Empty(Game.TakeErrors());
    }

    private void Set(float angle)
    {
        _dial.signedTotalDeltaAngle = angle;
        _lock.OnEndSnappingActionObject(controledByUser: true, _dial);
    }

    private void Enter(float angle)
    {
        Set(angle);
        Game.RunSeconds(1.5);
    }

    /// <summary>
    /// Rounding to one decimal lets the tests compare angles exactly despite float error.
    /// </summary>
    private float[] Rings() => [.. _lock.allLevels.Select(level => MathF.Round(level.ring!.LocalEulerAngles.Y, 1))];
}
