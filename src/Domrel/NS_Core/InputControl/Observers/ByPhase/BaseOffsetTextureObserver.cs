using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Scrolls a texture on a renderer's own material.</summary>
public abstract class BaseOffsetTextureObserver : BaseServeObserver
{
    public Renderer? rend;

    /// <summary>The material slot.</summary>
    public int index;

    /// <summary>A property of four numbers, of which the last two are the offset.</summary>
    public string propertyName = "";

    public ShiftingType shiftingType;

    public enum ShiftingType { Horizontal, Vertical }

    protected void Shift(float offset)
    {
        if (MaterialOf(rend, index, shared: false) is { } material)
        {
            var tiling = material.GetVector(propertyName);
            material.SetVector(
                propertyName, shiftingType == ShiftingType.Horizontal ? tiling with { Z = offset } : tiling with { W = offset });
        }
    }
}
