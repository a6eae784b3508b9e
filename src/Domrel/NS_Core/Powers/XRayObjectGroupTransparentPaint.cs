using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Powers;

/// <summary>Paint that can be seen only while the power is on.</summary>
public sealed class XRayObjectGroupTransparentPaint : XRayGlow
{
    private static readonly ShaderId XRayOpacityParam = "_Opacity";

    public List<RendererWithMaterialIndex> groupMeshRenderers = [];
    public Curve BoostCurve = Curve.Constant(1f);
    public float BoostCurvePeriod = 1f;

    protected override (Curve Curve, float Period) Pulse => (BoostCurve, BoostCurvePeriod);

    // The group's own materials, gathered at the start like those of every glow.
    private List<Material> allXrayObjetMaterials => AllXrayObjetMaterials;

    public override void PowerChanged(bool powerActive) =>
        allXrayObjetMaterials.ForEach(material => material.SetFloat(XRayOpacityParam, powerActive ? 1f : 0f));

    protected override void OnStart() =>
        FollowPower(groupMeshRenderers.Select(slot => slot.renderer?.Materials.ElementAtOrDefault(slot.index)));

    /// <summary>One material slot of a renderer.</summary>
    public sealed class RendererWithMaterialIndex
    {
        public Renderer? renderer;
        public int index;
    }
}
