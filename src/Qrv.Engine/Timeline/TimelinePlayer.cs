namespace Qrv.Engine.Timeline;

/// <summary>Plays a timeline in game time, once. Deactivating it stops it.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class TimelinePlayer : Component
{
    /// <summary>What it plays, once, in game time.</summary>
    public TimelineAsset? Timeline;

    /// <summary>By the number of the track.</summary>
    public List<EngineObject?> Bindings = [];

    /// <summary>Where a run begins, in seconds.</summary>
    public float InitialTime;

    // None between runs. A clip's notification may end the run, so each loop checks that it is still this one.
    private List<ClipRun>? _run;
    private float _end;
    private bool _isFresh;

    private enum ClipState
    {
        Waiting,
        Playing,
        Over,
    }

    public bool IsPlaying { get; private set; }

    /// <summary>In seconds: 0 after a stop, and the duration after the end.</summary>
    public float Time { get; private set; }

    public float Duration => Timeline?.Duration ?? 0f;

    public void Bind(int track, EngineObject? target)
    {
        Bindings.AddRange(new EngineObject?[Math.Max(track + 1 - Bindings.Count, 0)]);
        Bindings[track] = target;
    }

    /// <summary>Goes on after a pause, or else begins a run.</summary>
    public void Play()
    {
        if (Timeline is null || !IsRunning)
        {
            return;
        }

        if (_run is null)
        {
            (Time, _end, _isFresh) = (InitialTime, Duration, true);
            var tracks = Timeline.Tracks.Select((track, index) => (Track: track, Binding: Bindings.ElementAtOrDefault(index).IfAlive())).ToList();
            tracks.ForEach(entry => entry.Track.Prepare(entry.Binding));
            _run = [.. tracks.SelectMany(entry => entry.Track.Clips.Where(clip => clip.End >= Time)
                .Select(clip => new ClipRun(clip, clip.Asset?.CreateBehaviour(entry.Binding)))).OrderBy(run => run.Clip.Start)];
        }

        IsPlaying = true;
    }

    public void Pause() => Interrupt(isPaused: true);

    public void Stop()
    {
        Interrupt(isPaused: false);
        Time = 0f;
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying || _run is not { } clips)
        {
            return;
        }

        (Time, _isFresh) = (MathF.Min(Time + (_isFresh ? 0f : seconds), _end), false);

        // Those that were playing come first, so that one that ends is stopped before the next starts.
        foreach (var state in (ReadOnlySpan<ClipState>)[ClipState.Playing, ClipState.Waiting])
        {
            for (var i = 0; i < clips.Count && IsPlaying && _run == clips; i++)
            {
                if (clips[i].State == state && clips[i].Clip.Start <= Time)
                {
                    Step(clips[i]);
                }
            }
        }

        if (IsPlaying && _run == clips && Time >= _end)
        {
            (IsPlaying, _run) = (false, null);
        }
    }

    protected override void OnEnable() => Runtime.Current.System<TimelineSystem>().Players.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.System<TimelineSystem>().Players.Remove(this);
        Stop();
    }

    private void Step(ClipRun run)
    {
        var (time, isOver) = (MathF.Min(Time - run.Clip.Start, run.Clip.Duration), Time >= run.Clip.End);
        try
        {
            if (run.State == ClipState.Waiting)
            {
                run.State = ClipState.Playing;
                run.Behaviour?.OnClipStart(time);
            }

            if (run.State == ClipState.Playing)
            {
                run.Behaviour?.OnClipFrame(time);
            }

            if (run.State == ClipState.Playing && isOver)
            {
                run.State = ClipState.Over;
                run.Behaviour?.OnClipStop(isPaused: false);
            }
        }
        catch (Exception exception)
        {
            run.State = ClipState.Over;
            EngineLog.Exception(exception, this);
        }
    }

    private void Interrupt(bool isPaused)
    {
        var playing = _run?.FindAll(run => run.State == ClipState.Playing) ?? [];
        (IsPlaying, _run) = (false, isPaused ? _run : null);
        foreach (var run in playing)
        {
            run.State = ClipState.Waiting;
            run.Behaviour?.OnClipStop(isPaused);
        }
    }

    private sealed record ClipRun(TimelineClip Clip, ClipBehaviour? Behaviour)
    {
        public ClipState State { get; set; }
    }
}
