/*
 * Sets one texture property on the material that the base class finds by object ID and slot.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Gives an object's material another texture.</summary>
public sealed class MaterialSetTexture : RendererMaterialNode
{
    public Texture? usedTexture;
    public string propertyName = "_MainTex";

    protected override void Act() => FindMaterial()?.SetTexture(propertyName, usedTexture);
}
