namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Puts an object's material into another render queue.</summary>
public sealed class MaterialSetRenderQueue : RendererMaterialNode
{
    public int renderQueue = 2000;

    protected override void Act() => FindMaterial()?.Queue = renderQueue;
}
