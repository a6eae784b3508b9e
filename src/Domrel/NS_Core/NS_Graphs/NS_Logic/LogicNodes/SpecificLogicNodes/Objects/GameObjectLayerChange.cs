namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Puts objects on another layer.</summary>
public sealed class GameObjectLayerChange : ActionNode
{
    public ObjectIDListForLogicNode objectsToChange = new();
    public bool includeChildren = true;

    /// <summary>Its number is taken as the layer's, and not as a set of bits.</summary>
    public LayerMask layer;

    protected override void Act()
    {
        foreach (var target in ResolveAll<Transform>(objectsToChange))
        {
            target.SceneObject.Layer = layer.Bits;
            if (includeChildren)
            {
                target.GetComponentsInChildren<Transform>().ForEach(child => child.SceneObject.Layer = layer.Bits);
            }
        }
    }
}
