/*
 * Fades up to six parameters of one light from the values it has at the start to the goals set
 * here. Begin finds the light and records the start values, Advance blends each one along its own
 * curve, and End may write the exact goals. Advance and End both go through Write, which leaves
 * out the parameters that are not included.
 */
using Qrv.Domrel.Core.CustomBehaviour;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Fades some parameters of a light, each along its own curve.</summary>
public sealed class LightDRQAnimateParams : TimedNode
{
    public ObjectID? lightDRQObjectID;
    public bool includeColor;
    public Color lightColor = Color.White;
    public Curve colorPhaseCurve = Curve.Linear();
    public bool includeIntensity;
    public float lightIntensity = 1f;
    public Curve intensityPhaseCurve = Curve.Linear();
    public bool includeRadius;
    public float lightRadius = 5f;
    public Curve radiusPhaseCurve = Curve.Linear();
    public bool includeSoftness;
    public float lightSoftness = 5f;
    public Curve softnessPhaseCurve = Curve.Linear();
    public bool includeSpecularPower;
    public float specularPower = 5f;
    public Curve specularPowerPhaseCurve = Curve.Linear();
    public bool includeSpecularColor;
    public Color specularColor = Color.White;
    public Curve specularColorPhaseCurve = Curve.Linear();
    /// <summary>
    /// When off, the light stays at what the last Advance wrote, which is short of the goal if a
    /// curve does not end at 1.
    /// </summary>
    public bool atEndSetFinalValues = true;

    private LightForCore? lightRef;
    /// <summary>
    /// The start values are taken anew in each Begin, so a repeated fade sets out from the light's
    /// present state.
    /// </summary>
    private Color startColor;
    private float startIntensity;
    private float startRadius;
    private float startSoftness;
    private Color startSpecColor;
    private float startSpecPower;

    protected override bool TargetsAreAlive => lightRef.IsAlive();

    protected override bool Begin()
    {
        // With no light there is nothing to fade, and false reports that to the base class.
        if ((lightRef = Resolve<LightForCore>(lightDRQObjectID)) is not { } light)
        {
            return false;
        }

        (startColor, startIntensity, startRadius) = (light.LightColor, light.LightIntensity, light.LightRadius);
        (startSoftness, startSpecColor, startSpecPower) = (light.LightSoftness, light.SpecularColor, light.SpecularPower);
        return true;
    }

    /// <summary>
    /// With a start intensity of 1, a goal of 3 and a curve value of 0.5, the light gets 2. The
    /// blend is clamped, so a curve value of 1.2 gives 3 and not 3.4: a curve cannot overshoot the
    /// goal.
    /// </summary>
    protected override void Advance(float t) => Write(
        Color.LerpClamped(startColor, lightColor, colorPhaseCurve.Evaluate(t)),
        Scalar.LerpClamped(startIntensity, lightIntensity, intensityPhaseCurve.Evaluate(t)),
        Scalar.LerpClamped(startRadius, lightRadius, radiusPhaseCurve.Evaluate(t)),
        Scalar.LerpClamped(startSoftness, lightSoftness, softnessPhaseCurve.Evaluate(t)),
        Scalar.LerpClamped(startSpecPower, specularPower, specularPowerPhaseCurve.Evaluate(t)),
        Color.LerpClamped(startSpecColor, specularColor, specularColorPhaseCurve.Evaluate(t)));

    protected override void End()
    {
        if (atEndSetFinalValues)
        {
            Write(lightColor, lightIntensity, lightRadius, lightSoftness, specularPower, specularColor);
        }
    }

    /// <summary>
    /// The arguments must come in this order, with power before the specular colour: four
    /// neighbouring floats can be swapped without a compile error.
    /// </summary>
    private void Write(Color color, float intensity, float radius, float softness, float power, Color specular)
    {
        if (lightRef is { } light)
        {
            // A parameter that is left out gets its own present value back, not its start value,
            // so changes made to it elsewhere during the fade survive.
            light.LightColor = includeColor ? color : light.LightColor;
            light.LightIntensity = includeIntensity ? intensity : light.LightIntensity;
            light.LightRadius = includeRadius ? radius : light.LightRadius;
            light.LightSoftness = includeSoftness ? softness : light.LightSoftness;
            light.SpecularPower = includeSpecularPower ? power : light.SpecularPower;
            light.SpecularColor = includeSpecularColor ? specular : light.SpecularColor;
        }
    }
}
