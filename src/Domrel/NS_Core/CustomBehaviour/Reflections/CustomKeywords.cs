using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>A keyword to switch on one material slot.</summary>
public sealed class CustomKeywords
{
    public Renderer? MRenderer;
    public int SlotIndex;
    public ShaderKeywords KeyWord;
    public bool Enable;
}
