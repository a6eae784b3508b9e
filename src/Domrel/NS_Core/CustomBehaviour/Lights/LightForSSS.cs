/*
 * Packs a light's position and, in w, its radius into one shader vector for the base class's
 * per-frame writes. Without a LightSource, this object's own position is used.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>The light that shines through translucent stuff.</summary>
public sealed class LightForSSS : BaseMaterialUpdater
{
    public Transform? LightSource;
    public float LightRadius = 5f;

    private ShaderId _id;

    protected override void InitMaterialProperties() => _id = "_SSSLightPositionAndRadius";

    protected override void UpdateMaterial(Material m) => m.SetVector(_id, new Vector4((LightSource.IfAlive() ?? Transform).Position, LightRadius));
}
