/// <summary>Opens the report form after a quick run of taps on an unmarked spot.</summary>
public sealed class ShowBugReport : Component
{
    public int count = 5;
    public float duration = 2f;

    private int triggerCount;
    private Routine? recorder;

    public void CountTrigger()
    {
        // Only the first tap starts the timer, so the window is not extended by later ones: by
        // default, five taps within 2 seconds of the first.
        recorder ??= StartRoutine(ClearAfterRecording());
        if (++triggerCount >= count)
        {
            // Stopped before Clear drops the reference; a timer left running would wipe the next
            // count too early.
            StopRoutine(recorder);
            Clear();
            BugReportManager.Instance()?.createVortaBugReport();
        }
    }

    protected override void OnDisable() => Clear();

    private IEnumerator<Wait> ClearAfterRecording()
    {
        yield return Wait.RealSeconds(duration);
        Clear();
    }

    private void Clear() => (triggerCount, recorder) = (0, null);
}
