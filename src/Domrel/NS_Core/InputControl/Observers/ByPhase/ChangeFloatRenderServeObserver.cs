/*
 * Shapes the phase by the curve and writes the blended number to the renderer's first material, if
 * there is one.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Blends a number of a material, also beyond its two ends.</summary>
public sealed class ChangeFloatRenderServeObserver : BaseServeObserver
{
    public Renderer? RendererToSet;
    public string ParamName = "_Boost";
    public float minValue;
    public float maxValue = 1f;
    public bool useSharedMaterial = true;
    public Curve modificationCurve = Curve.Linear();
    public bool invertShourcePhase;

    /// <summary>
    /// The blend is not clamped: with ends of 0 and 2, a curve value of 1.5 gives 3.
    /// </summary>
    public override void updateServeObserver(float phase, BaseActionObject ao) => MaterialOf(RendererToSet, 0, useSharedMaterial)
        ?.SetFloat(ParamName, Scalar.LerpUnclamped(minValue, maxValue, Shaped(modificationCurve, phase, invertShourcePhase)));
}
