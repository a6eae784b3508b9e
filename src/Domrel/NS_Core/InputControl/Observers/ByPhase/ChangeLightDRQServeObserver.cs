/*
 * Goes through the living lights at each update and sets four properties on each from the same
 * phase. Every property has its own switch, its own ends and its own curve, so one can run ahead
 * of another. The inversion is common to all four.
 */
using Qrv.Domrel.Core.CustomBehaviour;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Blends the colour, intensity, radius and softness of lights, each by a curve of its own.</summary>
public sealed class ChangeLightDRQServeObserver : BaseServeObserver
{
    public List<LightForCore?> allLights = [];

    public bool UseColor;
    public Gradient StartToEndGradient = new();
    public Curve ColorModificationCurve = Curve.Linear();

    public bool UseIntensity;
    public float StartIntensity;
    public float EndIntensity;
    public Curve IntensityModificationCurve = Curve.Linear();

    public bool UseRadius;
    public float StartRadius;
    public float EndRadius;
    public Curve RadiusModificationCurve = Curve.Linear();

    public bool UseSoftness;
    public float StartSoftness;
    public float EndSoftness;
    public Curve SoftnessModificationCurve = Curve.Linear();

    /// <summary>
    /// Applies to the curve's result and not to the phase that goes in: a curve that gives 0.2
    /// counts as 0.8.
    /// </summary>
    public bool InvertSourcePhase;

    public override void updateServeObserver(float phase, BaseActionObject ao)
    {
        foreach (var light in allLights)
        {
            if (light.IsAlive())
            {
                // A property that is switched off gets its present value back, so changes made to
                // it elsewhere stay.
                light.LightColor = UseColor
                    ? StartToEndGradient.Evaluate(Shaped(ColorModificationCurve, phase, InvertSourcePhase))
                    : light.LightColor;
                light.LightIntensity = UseIntensity
                    ? Blend(StartIntensity, EndIntensity, IntensityModificationCurve)
                    : light.LightIntensity;
                light.LightRadius = UseRadius ? Blend(StartRadius, EndRadius, RadiusModificationCurve) : light.LightRadius;
                light.LightSoftness = UseSoftness ? Blend(StartSoftness, EndSoftness, SoftnessModificationCurve) : light.LightSoftness;
            }
        }

        // With ends of 2 and 6, a shaped value of 0.25 gives 3, and one above 1 stays at 6.
        float Blend(float start, float end, Curve curve) => Scalar.LerpClamped(start, end, Shaped(curve, phase, InvertSourcePhase));
    }
}
