using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Picks one of a renderer's materials.</summary>
internal static class MaterialSlot
{
    /// <summary>The shared one, or the renderer's own copy. None for a slot that is empty or not there.</summary>
    public static Material? Of(Renderer? renderer, int slot, bool shared) =>
        shared ? renderer?.Materials.ElementAtOrDefault(slot) : renderer?.OwnMaterial(slot);
}
