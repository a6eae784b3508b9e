using Qrv.Engine.Rendering;

namespace Qrv.Engine.UI;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : CanvasElement
{
    private readonly List<Patch> _patches = [];
    private bool _patchesAreStale = true;

    /// <summary>At alpha 0 nothing is drawn, but it still takes hits.</summary>
    [Stored]
    public Color Color { get; set => SetAndRedraw(ref field, value); } = Color.White;

    /// <summary>A widget's say in the colour, by which that is multiplied.</summary>
    public Color Tint { get; set => SetAndRedraw(ref field, value); } = Color.White;

    /// <summary>Shared with all who name it. None for plain blending.</summary>
    [Stored]
    public Material? Material { get; set => SetAndRedraw(ref field, value); }

    /// <summary>Whether pointers hit it, while it is enabled.</summary>
    [Stored]
    public bool RaycastTarget { get; set; } = true;

    internal virtual Material? MaterialInUse => Material.IfAlive();

    /// <param name="pixelsPerUnit">How large it is about to be seen.</param>
    internal List<Patch> GetPatches(float pixelsPerUnit)
    {
        if (NeedsNewPatchesAt(pixelsPerUnit) || _patchesAreStale)
        {
            _patches.Clear();
            BuildPatches(_patches, pixelsPerUnit);
            _patchesAreStale = false;
        }

        return _patches;
    }

    protected override void OnRectChanged() => Reshape();

    private protected abstract void BuildPatches(List<Patch> patches, float pixelsPerUnit);

    private protected virtual bool NeedsNewPatchesAt(float pixelsPerUnit) => false;

    /// <summary>For a setter whose value changes the patches. True if it is a new value.</summary>
    private protected bool SetAndReshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return false;
        }

        setting = value;
        Reshape();
        return true;
    }

    private void Reshape()
    {
        _patchesAreStale = true;
        Redraw();
    }
}
