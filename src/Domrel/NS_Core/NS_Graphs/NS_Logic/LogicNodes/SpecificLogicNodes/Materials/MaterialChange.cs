/*
 * Sets the material of one renderer, found by its object ID.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Replaces the first material of an object.</summary>
public sealed class MaterialChange : ActionNode
{
    public ObjectID? sourceRendererID;
    public Material? materialToSet;

    protected override void Act()
    {
        // An unset material leaves the object as it is, instead of clearing its material.
        if (materialToSet is not null)
        {
            Resolve<Renderer>(sourceRendererID)?.Material = materialToSet;
        }
    }
}
