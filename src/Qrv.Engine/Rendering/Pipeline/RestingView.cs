namespace Qrv.Engine.Rendering;

/// <summary>Which resting renderers a camera had in view, and what it was found for: kept for as long as neither has changed.</summary>
internal sealed class RestingView
{
    private readonly List<ConvexVolume> _shadows = [];
    private ConvexVolume _view;
    private LayerMask _mask;
    private int _version = -1;

    public List<Renderer> InView { get; } = [];

    /// <summary>Whether the last cull took the renderers from before rather than testing them.</summary>
    public bool IsReused { get; private set; }

    /// <summary>Makes room for that many renderers in view and shadows cast, so that a first cull makes nothing.</summary>
    public void EnsureCapacity(int renderers, int shadows)
    {
        InView.EnsureCapacity(renderers);
        _shadows.EnsureCapacity(shadows);
    }

    /// <summary>Whether it was found for the renderers as they are now.</summary>
    public bool IsCurrent(RendererSet renderers) => _version == renderers.RestingVersion;

    /// <summary>Answers whether <see cref="InView"/> still holds for this view; if it does not, it is emptied, to be found anew.</summary>
    public bool Reuse(in ConvexVolume view, List<ConvexVolume> shadows, LayerMask mask, int version)
    {
        IsReused = version == _version && mask == _mask && view.IsSameAs(_view) && IsSame(shadows);
        if (!IsReused)
        {
            (_view, _mask, _version) = (view, mask, version);
            _shadows.Clear();
            _shadows.AddRange(shadows);
            InView.Clear();
        }

        return IsReused;
    }

    private bool IsSame(List<ConvexVolume> shadows)
    {
        if (shadows.Count != _shadows.Count)
        {
            return false;
        }

        for (var i = 0; i < shadows.Count; i++)
        {
            if (!shadows[i].IsSameAs(_shadows[i]))
            {
                return false;
            }
        }

        return true;
    }
}
