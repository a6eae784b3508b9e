namespace Qrv.Engine.Rendering;

/// <summary>The running renderers, with removal that does not search.</summary>
internal sealed class RendererSet
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Renderer> _changed = [];

    public List<Renderer>.Enumerator GetEnumerator() => _renderers.GetEnumerator();

    public void Add(Renderer renderer)
    {
        (renderer.Slot, renderer.WasSeen) = (_renderers.Count, false);
        _renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        (_renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    /// <summary>Tells those that came into view or left it since the last call.</summary>
    public void ReportVisibility()
    {
        foreach (var renderer in _renderers)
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

        foreach (var renderer in _changed)
        {
            renderer.SetVisible(renderer.WasSeen && renderer.IsRunning);
            renderer.WasSeen = false;
        }

        _changed.Clear();
    }
}
