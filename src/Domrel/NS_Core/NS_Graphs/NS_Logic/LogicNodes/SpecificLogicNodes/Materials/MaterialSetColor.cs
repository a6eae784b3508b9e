namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Fades a colour of an object's material.</summary>
public sealed class MaterialSetColor() : RendererMaterialFadeNode("_Color")
{
    public Color finalValue;
    public Curve phaseCurve = Curve.Linear();

    /// <summary>The colour that the running fade started from.</summary>
    public Color StartColorValue => Color.FromVector(StartValue);

    protected override Vector4 Goal(Vector4 start) => finalValue.ToVector();

    protected override Vector4 Phases(float t) => new(Phase(phaseCurve, t));
}
