namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Fades a colour of a material, or only its alpha.</summary>
public sealed class MaterialNotRendSetColor() : AssetMaterialFadeNode("_Color")
{
    public Color finalValue;
    public bool onlyALPHAModification;

    /// <summary>The colour that the running fade started from.</summary>
    public Color startColorValue => Color.FromVector(StartValue);

    protected override Vector4 Goal(Vector4 start) =>
        onlyALPHAModification ? (startColorValue with { A = finalValue.A }).ToVector() : finalValue.ToVector();
}
