/*
 * Fades a four-part vector, where each component has its own goal, curve and switch. The base
 * class blends from the start value to Goal by the amounts in Phases.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Fades some components of a vector of an object's material, each along its own curve.</summary>
public sealed class MaterialSetVector4Complex() : RendererMaterialFadeNode("_Vec4")
{
    public float finValX;
    public float finValY;
    public float finValZ;
    public float finValW;
    public Curve phaseCurveX = Curve.Linear();
    public Curve phaseCurveY = Curve.Linear();
    public Curve phaseCurveZ = Curve.Linear();
    public Curve phaseCurveW = Curve.Linear();
    public bool useX = true;
    public bool useY = true;
    public bool useZ = true;
    public bool useW = true;

    /// <summary>What the running fade started from.</summary>
    public float StartFloatValueX => StartValue.X;

    public float StartFloatValueY => StartValue.Y;

    public float StartFloatValueZ => StartValue.Z;

    public float StartFloatValueW => StartValue.W;

    /// <summary>
    /// A component that is switched off has its start as its goal, so it does not move. From (1, 2,
    /// 3, 4) with only X used, finValX 5 and a phase of 0.5, the result is (3, 2, 3, 4).
    /// </summary>
    protected override Vector4 Goal(Vector4 start) =>
        new(useX ? finValX : start.X, useY ? finValY : start.Y, useZ ? finValZ : start.Z, useW ? finValW : start.W);

    protected override Vector4 Phases(float t) =>
        new(Phase(phaseCurveX, t), Phase(phaseCurveY, t), Phase(phaseCurveZ, t), Phase(phaseCurveW, t));
}
