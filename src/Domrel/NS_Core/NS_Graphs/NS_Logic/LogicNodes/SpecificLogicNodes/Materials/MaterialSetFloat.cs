namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Fades a number of an object's material.</summary>
public sealed class MaterialSetFloat() : RendererMaterialFadeNode("_Float")
{
    public float finalValue;
    public Curve phaseCurve = Curve.Linear();

    /// <summary>The number that the running fade started from.</summary>
    public float StartFloatValue => StartValue.X;

    protected override Vector4 Goal(Vector4 start) => start with { X = finalValue };

    protected override Vector4 Phases(float t) => new(Phase(phaseCurve, t));
}
