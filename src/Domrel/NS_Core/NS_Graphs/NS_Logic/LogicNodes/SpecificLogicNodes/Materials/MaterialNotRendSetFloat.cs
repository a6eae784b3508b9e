namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Fades a number of a material.</summary>
public sealed class MaterialNotRendSetFloat() : AssetMaterialFadeNode("_Float")
{
    public float finalValue;

    /// <summary>The number that the running fade started from.</summary>
    public float startFloatValue => StartValue.X;

    protected override Vector4 Goal(Vector4 start) => start with { X = finalValue };
}
