/*
 * Checks when routines resume, pause, wait for one another and end. Iterators built by Steps or
 * Noting are started on the _owner component, the engine is run for a counted number of frames,
 * and the frame numbers collected in _frames are compared with the expected ones. Noting writes to
 * that list and Steps does not, so a test picks which routines leave a trace. A -1 in the list
 * marks code that must not have run.
 */
namespace Qrv.Engine.Tests.Core;

public sealed class RoutineTests : TestEngine
{
    private readonly Component _owner;
    private readonly List<long> _frames = [];

    public RoutineTests() => _owner = SceneObject.Create("owner").AddComponent<Owner>();

    [Fact]
    public void EachWaitResumesInItsFrame()
    {
        // Posted work starts in frame 1, which gives the first entry. Each later number belongs to
        // one wait in turn: next frame 2, zero seconds 3, end of frame still 3, a second end of
        // frame 4, 0.11 seconds 11, and the nested routine 12.
        Runtime.Post(() => _owner.StartRoutine(Noting(
            Wait.NextFrame, Wait.Seconds(0f), Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(0.11f), Wait.For(Steps(Wait.NextFrame)))));
        RunFrames(20);
        Assert.Equal([1, 2, 3, 3, 4, 11, 12], _frames);
    }

    [Fact]
    public void APauseStopsGameSecondsAndPhysicsStepsButNotRealSeconds()
    {
        Time.Scale = 0f;
        Routine[] routines = [.. new[] { Wait.Seconds(0.1f), Wait.PhysicsStep, Wait.RealSeconds(0.1f) }.Select(wait => _owner.StartRoutine(Steps(wait)))];
        RunSeconds(1);
        Assert.Equal([true, true, false], routines.Select(routine => routine.IsRunning));
    }

    [Fact]
    public void AWaiterResumesInTheStepInWhichTheAwaitedRoutineEnds()
    {
        var ended = _owner.StartRoutine(Steps());
        var stopped = _owner.StartRoutine(Steps(Wait.Seconds(9f)));
        _owner.StartRoutine(Waiter());
        RunFrames(4);
        stopped.Stop();
        RunFrames(2);
        // Frame 0 appears twice because waiting for an already ended routine costs no frame. The
        // second routine ends in frame 2, and the one stopped after frame 4 releases its waiter in
        // frame 5.
        Assert.Equal([0, 0, 2, 5], _frames);

        IEnumerator<Wait> Waiter()
        {
            yield return Wait.For(Noting(ended, _owner.StartRoutine(Steps(Wait.NextFrame, Wait.EndOfFrame, Wait.NextFrame)), stopped));
        }
    }

    [Fact]
    public void DeactivationEndsRoutinesWithoutCleanUpButDisablingDoesNot()
    {
        var routine = _owner.StartRoutine(WithCleanUp());
        _owner.Enabled = false;
        RunFrames();
        Assert.True(routine.IsRunning);

        _owner.SceneObject.SetActive(false);
        Assert.False(_owner.StartRoutine(Noting()).IsRunning);
        _owner.SceneObject.SetActive(true);
        // Two seconds outlast the one-second wait, so a routine that had survived the deactivation
        // would have added its -1 by now.
        RunSeconds(2);

        Assert.Empty(_frames);
        Assert.Contains("inactive", Assert.Single(TakeErrors()));

        IEnumerator<Wait> WithCleanUp()
        {
            try
            {
                yield return Wait.Seconds(1f);
            }
            finally
            {
                _frames.Add(-1);
            }
        }
    }

    [Fact]
    public void ARoutineThatStopsItselfRunsToItsNextWaitAndWhatItStartsSurvives()
    {
        _owner.StartRoutine(SelfStopping());
        RunFrames(4);
        Assert.Equal([1, 2], _frames);

        IEnumerator<Wait> SelfStopping()
        {
            yield return Wait.NextFrame;
            // Stopping does not cut the running body short: the next line still starts a routine,
            // which notes frames 1 and 2. Only the code after the following yield is lost.
            _owner.StopAllRoutines();
            _owner.StartRoutine(Noting(Wait.NextFrame));
            yield return Wait.NextFrame;
            _frames.Add(-1);
        }
    }

    private static IEnumerator<Wait> Steps(params IEnumerable<Wait> waits) => waits.GetEnumerator();

    /// <summary>
    /// As an iterator it does nothing until first advanced, so the first number is the frame in
    /// which the routine really starts.
    /// </summary>
    private IEnumerator<Wait> Noting(params Wait[] waits)
    {
        _frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Time.Frame);
        }
    }

    private sealed class Owner : Component;
}
