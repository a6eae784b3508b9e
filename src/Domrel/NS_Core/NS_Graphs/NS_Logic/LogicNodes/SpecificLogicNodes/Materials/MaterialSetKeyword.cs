namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches a shader keyword of an object's material.</summary>
public sealed class MaterialSetKeyword : RendererMaterialNode
{
    public bool enableKeyword = true;
    public string keyword = "keyword";

    protected override void Act() => FindMaterial()?.SetKeyword(keyword, enableKeyword);
}
