/*
 * Writes a point light into one of three numbered property sets, so that three components can
 * light one material without overwriting each other.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>One of the three point lights of the item view.</summary>
public sealed class LightForInventoryCore : BaseMaterialUpdater
{
    public LightInvDRQType LightType;
    public Color LightColor = Color.White;
    public float LightIntensity = 1f;
    public float LightRadius = 5f;

    private PointLightIds[] _ids = [];

    protected override void InitMaterialProperties() => _ids = [new("_PointLight1"), new("_PointLight2"), new("_PointLight3")];

    protected override void UpdateMaterial(Material m)
    {
        // The cast turns a negative value into a huge one, so a single comparison rejects both
        // ends.
        if ((uint)LightType < _ids.Length)
        {
            _ids[(int)LightType].Write(m, Transform.Position, LightColor, LightIntensity, LightRadius);
        }
    }
}
