namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Puts objects on another layer.</summary>
public sealed class GameObjectLayerChange : ActionNode
{
    public ObjectIDListForLogicNode objectsToChange = new();

    /// <summary>The active ones.</summary>
    public bool includeChildren = true;

    /// <summary>Its stored number is the layer's number, and not a set of bits.</summary>
    public LayerMask layer;

    protected override void Act()
    {
        foreach (var holder in ResolveAll<Transform>(objectsToChange))
        {
            holder.SceneObject.Layer = layer.Bits;
            if (includeChildren)
            {
                holder.GetComponentsInChildren<Transform>().ForEach(part => part.SceneObject.Layer = layer.Bits);
            }
        }
    }
}
