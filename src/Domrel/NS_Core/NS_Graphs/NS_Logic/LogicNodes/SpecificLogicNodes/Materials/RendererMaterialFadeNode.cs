using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Fades a material that it finds on an object's renderer.</summary>
public abstract class RendererMaterialFadeNode(string defaultProperty) : MaterialFadeNode(defaultProperty)
{
    public ObjectID? objectIDWithRenderer;
    public int materialIndex;
    public bool useSharedMaterial = true;

    protected sealed override Material? FindMaterial() =>
        MaterialSlot.Of(Resolve<Renderer>(objectIDWithRenderer), materialIndex, useSharedMaterial);
}
