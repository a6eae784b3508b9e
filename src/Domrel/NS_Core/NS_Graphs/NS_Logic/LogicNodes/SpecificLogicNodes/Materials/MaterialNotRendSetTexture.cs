/*
 * Sets one texture property directly on the material named here, without going through a renderer.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Gives a material another texture.</summary>
public sealed class MaterialNotRendSetTexture : ActionNode
{
    public Material? mat;
    public Texture? usedTexture;
    public string propertyName = "_MainTex";

    protected override void Act() => mat?.SetTexture(propertyName, usedTexture);
}
