using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches an object's first renderer, and sets the weight of its first blend shape.</summary>
public sealed class SkinnedMeshRendererComponent : ActionNode
{
    public ObjectID? rendererID;
    public bool enabled;
    public float blendWeight;

    protected override void Act()
    {
        var renderer = Resolve<Renderer>(rendererID);
        renderer?.Enabled = enabled;
        renderer?.GetComponent<SkinnedMeshRenderer>()?.SetBlendShapeWeight(0, blendWeight);
    }
}
