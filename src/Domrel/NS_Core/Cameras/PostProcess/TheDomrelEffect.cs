/*
 * Keeps the fog settings and passes them to the shaders as globals: each property setter stores
 * its value and publishes it at once, the numbers after limiting them. OnEnable and OnStart both
 * check the quality settings, which can rule fog out and turn the component off.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>Publishes the fog, which the scene's shaders apply themselves.</summary>
public sealed class TheDomrelEffect : Component
{
    private const string K_USEFOG = "USEFOG";
    /// <summary>
    /// Keeps the far distance above zero: 0 or a negative value is published as 0.001.
    /// </summary>
    private const float LeastMaxDistance = 0.001f;

    private static readonly ShaderId U_FOGStrength = "FOGStrength";
    private static readonly ShaderId U_FOGMinDistance = "FOGMinDistance";
    private static readonly ShaderId U_FOGMaxDistance = "FOGMaxDistance";
    private static readonly ShaderId U_FOGColor = "FOGColor";

    private float fog_Strength;
    private float fog_MinDistance = 5f;
    private float fog_MaxDistance = 10f;
    private Color fog_Color = Color.White;
    private bool EffectSupported;

    public float FOG_Strength
    {
        get => fog_Strength;
        set
        {
            Shader.Globals.SetFloat(U_FOGStrength, fog_Strength = Scalar.Clamp01(value));
            // EffectSupported is false until CheckSupport has run, so a strength set earlier is
            // stored but leaves the keyword off; CheckSupport then sets it again.
            Shader.Globals.SetKeyword(K_USEFOG, EffectSupported && fog_Strength > 0f);
        }
    }

    public float FOG_MinDistance
    {
        get => fog_MinDistance;
        set => Shader.Globals.SetFloat(U_FOGMinDistance, fog_MinDistance = MathF.Max(value, 0f));
    }

    public float FOG_MaxDistance
    {
        get => fog_MaxDistance;
        set => Shader.Globals.SetFloat(U_FOGMaxDistance, fog_MaxDistance = MathF.Max(value, LeastMaxDistance));
    }

    public Color FOG_Color
    {
        get => fog_Color;
        set => Shader.Globals.SetColor(U_FOGColor, fog_Color = value);
    }

    protected override void OnEnable() => CheckSupport();

    protected override void OnStart() => CheckSupport();

    private void CheckSupport()
    {
        // Comparing with false makes a missing settings manager count as support.
        EffectSupported = QualitySettingsManager.Instance(suppressError: true)?.UseFog != false;
        // Can only turn the component off, so one that was disabled elsewhere stays disabled.
        Enabled &= EffectSupported;

        // Globals outlive scenes, so this also takes away the fog of the last one.
        FOG_Strength = fog_Strength;
    }
}
