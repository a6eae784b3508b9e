namespace Qrv.Engine.Rendering;

/// <summary>
/// The running renderers, with removal that does not search. Those that have stood still for a while are kept apart as resting, so
/// that a frame in which none of them changed need not look at each of them again.
/// </summary>
internal sealed class RendererSet
{
    // Short enough that what was moved rests again soon; long enough that what moves now and then does not go back and forth.
    private const int StillFramesToRest = 30;

    private readonly List<Renderer> _changed = [];

    /// <summary>Those that may change in any frame: their view tests are made anew in each.</summary>
    public List<Renderer> Lively { get; } = [];

    /// <summary>Those whose bounds and switches have not changed since <see cref="RestingVersion"/> last rose.</summary>
    public List<Renderer> Resting { get; } = [];

    /// <summary>Rises whenever a resting renderer comes, goes or changes, so that what was found of them is found anew.</summary>
    public int RestingVersion { get; private set; }

    /// <summary>Every running renderer, resting or not.</summary>
    public int Count => Lively.Count + Resting.Count;

    /// <summary>The calls that all of them would draw at once, as many as each could draw when it came.</summary>
    public int Calls { get; private set; }

    public void Add(Renderer renderer)
    {
        (renderer.WasSeen, renderer.StillFrames, renderer.CountedCalls) = (false, 0, renderer.MostCalls);
        Calls += renderer.CountedCalls;
        Put(Lively, renderer);
    }

    public void Remove(Renderer renderer)
    {
        if (renderer.IsResting)
        {
            Wake(renderer);
        }

        Take(Lively, renderer);
        Calls -= renderer.CountedCalls;
    }

    /// <summary>A resting renderer changed: from now on it is tested in each frame again, until it rests anew.</summary>
    public void Wake(Renderer renderer)
    {
        Take(Resting, renderer);
        renderer.IsResting = false;
        renderer.OnRest(false);
        Put(Lively, renderer);
        RestingVersion++;
    }

    /// <summary>Something that resting renderers show changed, such as a mesh that was written.</summary>
    public void NoteRestingChange() => RestingVersion++;

    /// <summary>
    /// Tells those that came into view or left it since the last call. Those that rest are left alone when every camera saw them
    /// as in the frame before, as none of them can then have come or gone.
    /// </summary>
    public void ReportVisibility(bool restingAsBefore)
    {
        _changed.EnsureCapacity(Count);
        Compare(Lively);
        if (!restingAsBefore)
        {
            Compare(Resting);
        }

        foreach (var renderer in _changed)
        {
            renderer.SetVisible(renderer.WasSeen && renderer.IsRunning);
            renderer.WasSeen = false;
        }

        _changed.Clear();
        LetRest();
    }

    private static void Put(List<Renderer> list, Renderer renderer)
    {
        renderer.Slot = list.Count;
        list.Add(renderer);
    }

    private static void Take(List<Renderer> list, Renderer renderer)
    {
        var last = list[^1];
        (list[renderer.Slot], last.Slot) = (last, renderer.Slot);
        list.RemoveAt(list.Count - 1);
    }

    private void Compare(List<Renderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            if (renderer.WasSeen != renderer.IsVisible)
            {
                _changed.Add(renderer);
            }
            else
            {
                renderer.WasSeen = false;
            }
        }
    }

    private void LetRest()
    {
        for (var i = Lively.Count - 1; i >= 0; i--)
        {
            var renderer = Lively[i];
            if (renderer.CanRest && renderer.IsRunning && ++renderer.StillFrames >= StillFramesToRest)
            {
                Take(Lively, renderer);
                (renderer.IsResting, renderer.WasSeen) = (true, false);
                renderer.OnRest(true);
                Put(Resting, renderer);
                RestingVersion++;
            }
        }
    }
}
