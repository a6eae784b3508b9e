/*
 * Writes one material into one slot of a renderer's material list, and does nothing when the
 * material, the renderer or the slot is missing.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Replaces the material in one of an object's slots.</summary>
public sealed class SetSharedMaterials : ActionNode
{
    public ObjectID? sourceRendererID;
    /// <summary>
    /// Counts from zero: with three slots, 0 to 2 are taken and 3 is ignored.
    /// </summary>
    public int sourceMaterialIndex;
    public Material? materialToSet;

    protected override void Act()
    {
        if (materialToSet is not null && Resolve<Renderer>(sourceRendererID) is { Materials: var slots }
            && sourceMaterialIndex >= 0 && sourceMaterialIndex < slots.Count)
        {
            slots[sourceMaterialIndex] = materialToSet;
        }
    }
}
