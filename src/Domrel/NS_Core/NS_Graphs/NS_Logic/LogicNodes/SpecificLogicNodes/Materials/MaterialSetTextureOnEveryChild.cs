/*
 * Walks through each renderer on and below the target objects and sets the texture in each of its
 * material slots.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Gives a texture to every material on and below some objects.</summary>
public sealed class MaterialSetTextureOnEveryChild : EachObjectNode<Transform>
{
    public bool useSharedMaterial = true;
    public string propertyName = "_ReflMap";
    public Texture? usedTexture;

    protected override void ActOn(Transform target)
    {
        foreach (var renderer in target.GetComponentsInChildren<Renderer>())
        {
            for (var slot = 0; slot < renderer.Materials.Count; slot++)
            {
                // Empty slots are skipped. When not shared, the renderer's own copy is changed.
                MaterialSlot.Of(renderer, slot, useSharedMaterial)?.SetTexture(propertyName, usedTexture);
            }
        }
    }
}
