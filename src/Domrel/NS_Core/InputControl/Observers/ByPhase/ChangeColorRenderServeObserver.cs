/*
 * Shapes the phase by the curve and writes the blended colour to the renderer's first material, or
 * does nothing if there is none.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Blends a colour of a material.</summary>
public sealed class ChangeColorRenderServeObserver : BaseServeObserver
{
    public Renderer? rendererToSet;
    public string paramName = "_Color";
    public Color minColor = Color.White;
    public Color maxColor = Color.White;
    /// <summary>
    /// When on, whatever else uses that material changes colour too.
    /// </summary>
    public bool useSharedMaterial = true;
    public Curve modificationCurve = Curve.Linear();
    public bool invertShourcePhase;

    public override void updateServeObserver(float phase, BaseActionObject ao) => MaterialOf(rendererToSet, 0, useSharedMaterial)
        ?.SetColor(paramName, Color.LerpClamped(minColor, maxColor, Shaped(modificationCurve, phase, invertShourcePhase)));
}
