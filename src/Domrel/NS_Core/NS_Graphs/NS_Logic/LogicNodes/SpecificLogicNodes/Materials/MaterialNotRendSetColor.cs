namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Fades a colour of a material, or only its alpha.</summary>
public sealed class MaterialNotRendSetColor() : AssetMaterialFadeNode("_Color")
{
    public Color finalValue;
    public bool onlyALPHAModification;

    protected override Vector4 Goal(Vector4 start) => onlyALPHAModification ? start with { W = finalValue.A } : finalValue.ToVector();
}
