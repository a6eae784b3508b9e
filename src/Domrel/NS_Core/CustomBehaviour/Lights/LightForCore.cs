/*
 * Feeds one light into the listed materials, through the refresh that BaseMaterialUpdater runs on
 * start and in each frame. LightType picks which set of shader properties is written, and the
 * other set keeps its values, so a change of type at run time does not clear what the former type
 * wrote. Two of these components that write the same set into one material overwrite each other.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>A light on top of the baked one: a point light with a highlight, or a light from outside.</summary>
public sealed class LightForCore : BaseMaterialUpdater
{
    public LightDRQType LightType;
    public Color LightColor = Color.White;
    public float LightIntensity = 1f;
    public float LightRadius = 5f;
    public float LightSoftness = 1f;
    public float SpecularPower = 10f;
    public Color SpecularColor = Color.White;

    private PointLightIds _point;
    private (ShaderId Power, ShaderId Color) _specular;
    private (ShaderId Vector, ShaderId Tint, ShaderId Intensity, ShaderId Distance, ShaderId Softness) _outside;

    protected override void InitMaterialProperties()
    {
        _point = new PointLightIds("_PointLight");
        _specular = ("_SpecularPower", "_SpecularColor");
        _outside = ("_OL_Vector", "_OL_Tint", "_OL_Intensity", "_OL_Distance", "_OL_Softness");
    }

    protected override void UpdateMaterial(Material m)
    {
        if (LightType == LightDRQType.PointLight)
        {
            _point.Write(m, Transform.Position, LightColor, LightIntensity, LightRadius);
            m.SetFloat(_specular.Power, SpecularPower);
            m.SetColor(_specular.Color, SpecularColor);
        }
        else if (LightType is LightDRQType.OutsideLightPointLight or LightDRQType.OutsideLightDirectionLight)
        {
            // A point light sends its position, a directional one the reverse of its forward axis,
            // which points back towards the light. Both go into one property, and nothing written
            // here tells the shader which it got.
            m.SetVector(_outside.Vector, LightType == LightDRQType.OutsideLightPointLight ? Transform.Position : -Transform.Forward);
            m.SetColor(_outside.Tint, LightColor);
            m.SetFloat(_outside.Intensity, LightIntensity);
            m.SetFloat(_outside.Distance, LightRadius);
            m.SetFloat(_outside.Softness, LightSoftness);
        }
    }
}
