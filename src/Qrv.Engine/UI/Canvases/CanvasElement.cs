namespace Qrv.Engine.UI;

/// <summary>Something that has a part in what a canvas shows, and tells the canvas when that part changes.</summary>
public abstract class CanvasElement : RectComponent, ITransformWatcher
{
    /// <summary>The nearest canvas at or above it, while it is enabled.</summary>
    public Canvas? Canvas { get; private set; }

    // Made once: a panel that shows and hides at rest would otherwise make a delegate each time, to add it and to take it away.
    private Action? _rectChanged;

    void ITransformWatcher.OnTransformMoved() => Redraw();

    protected override void OnEnable()
    {
        Transform.Watch(this);
        RectTransform.RectChanged += _rectChanged ??= OnRectChanged;
        FindCanvas();
        OnRectChanged();
    }

    protected override void OnDisable()
    {
        Transform.Unwatch(this);
        RectTransform.RectChanged -= _rectChanged;
        FindCanvas();
    }

    protected override void OnParentChanged() => FindCanvas();

    protected virtual void OnRectChanged() => Redraw();

    protected virtual void Redraw() => Canvas?.Invalidate();

    /// <summary>For a setter whose value shows on the canvas.</summary>
    protected void SetAndRedraw<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Redraw();
        }
    }

    internal void FindCanvas()
    {
        Redraw();
        Canvas = IsRunning ? GetComponentInParent<Canvas>(includeInactive: true) : null;
        Redraw();
    }
}
