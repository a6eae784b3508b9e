namespace Qrv.Engine;

public sealed partial class Runtime
{
    private readonly List<(Task Work, Action Deliver)> _awaited = [];

    /// <summary>Runs the action at the start of the next frame.</summary>
    public void Post(Action action) => _awaited.Add((Task.CompletedTask, action));

    /// <summary>Runs the work on another thread and hands its finished task over at the start of a later frame.</summary>
    public void RunInBackground<T>(Func<T> work, Action<Task<T>> deliver)
    {
        var task = Task.Run(work);
        _awaited.Add((task, () => deliver(task)));
    }

    private static void AwaitQuietly(Task work) => work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    private void DeliverAnswers()
    {
        // What a delivery asks for in turn is appended, and waits for the next frame.
        for (int i = 0, asked = _awaited.Count; i < asked; i++)
        {
            var (work, deliver) = _awaited[i];
            if (work.IsCompleted || Options.Clock.IsStepped)
            {
                AwaitQuietly(work);
                _awaited.RemoveAt(i--);
                asked--;
                Guard(deliver);
            }
        }
    }

    // Work that is still running must not reach into the next run.
    private void AbandonBackgroundWork()
    {
        _awaited.ForEach(pending => AwaitQuietly(pending.Work));
        _awaited.Clear();
    }
}
