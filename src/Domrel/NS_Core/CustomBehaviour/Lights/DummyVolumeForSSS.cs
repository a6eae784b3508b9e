/*
 * Packs a sphere into one shader vector for the base class's per-frame writes: x, y and z take the
 * position of DummyHeadSource, or of this object without one, and w the radius.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>The ball that stands in for a translucent body's thickness.</summary>
public sealed class DummyVolumeForSSS : BaseMaterialUpdater
{
    public Transform? DummyHeadSource;
    public float DummyHeadRadius = 0.2f;

    private ShaderId _id;

    protected override void InitMaterialProperties() => _id = "sssDymmyHeadPositionAndRadius";

    protected override void UpdateMaterial(Material m) =>
        m.SetVector(_id, new Vector4((DummyHeadSource.IfAlive() ?? Transform).Position, DummyHeadRadius));
}
