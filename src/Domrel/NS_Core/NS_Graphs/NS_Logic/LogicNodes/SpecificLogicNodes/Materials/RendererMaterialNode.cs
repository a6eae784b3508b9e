using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Changes, at once, a material that it finds on an object's renderer.</summary>
public abstract class RendererMaterialNode : ActionNode
{
    public ObjectID? objectIDWithRenderer;
    public int materialIndex;
    public bool useSharedMaterial = true;

    protected Material? FindMaterial() => MaterialSlot.Of(Resolve<Renderer>(objectIDWithRenderer), materialIndex, useSharedMaterial);
}
