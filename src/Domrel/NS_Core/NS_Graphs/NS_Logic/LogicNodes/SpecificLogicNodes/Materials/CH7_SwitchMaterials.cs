/*
 * Goes through the renderers of the listed objects and swaps each material for the one of the same
 * name in newMaterials.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Replaces the materials of some objects by others of the same names.</summary>
public sealed class CH7_SwitchMaterials : ActionNode
{
    public ObjectIDListForLogicNode sourceRendererID = new();
    public bool childrenToo;
    public List<Material?> newMaterials = [];

    protected override void Act()
    {
        // With children, the search starts from transforms, so a root without a renderer will do,
        // and inactive children count too.
        var renderers = childrenToo
            ? ResolveAll<Transform>(sourceRendererID).SelectMany(root => root.GetComponentsInChildren<Renderer>(includeInactive: true))
            : ResolveAll<Renderer>(sourceRendererID);
        foreach (var renderer in renderers)
        {
            renderer.Materials = renderer.Materials.ConvertAll(Namesake);
        }
    }

    /// <summary>
    /// The first match wins. Without one the old material stays, and an empty slot stays empty.
    /// </summary>
    private Material? Namesake(Material? old) => old is null ? null : newMaterials.Find(other => other?.Name == old.Name) ?? old;
}
