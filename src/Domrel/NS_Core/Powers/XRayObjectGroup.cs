using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Engine.Particles;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Powers;

/// <summary>Objects that appear while the power is on, as far as the game's progress allows.</summary>
public sealed class XRayObjectGroup : XRayGlow
{
    public List<Renderer?> GroupMeshRenderers = [];
    public List<Renderer?> MeshRenderersToTmpHide = [];

    /// <summary>Copied once for each of the group's renderers, to emit from its surface.</summary>
    public ParticleSystem? XrayObjectParticleTemplate;
    public float ParticleStartSizeDefault = 0.1f;
    public float ParticleEmissionRateOverTimeDefault = 10f;
    public Material? ParticleMaterialDefault;
    public ParticleSpace ParticleSimSpaceDefault;
    public List<XrayParticleOverride> XrayParticleOverrides = [];
    public Curve BoostCurveNew =
        new(new(0f, 1.3f), new(0.3076425f, 0.8060168f), new(0.5084213f, 1.131642f), new(0.7948207f, 0.8631648f), new(1f, 1.3f));
    public float BoostCurvePeriodNew = 6f;

    /// <summary>The first point that is not reached decides whether the group shows; after the last, this does.</summary>
    public bool FinalEnabledValue = true;
    public List<ProgressPointForXRAYGroup> GameProgressPoints = [];

    private readonly List<ParticleSystem> GroupParticleSystems = [];

    protected override (Curve Curve, float Period) Pulse => (BoostCurveNew, BoostCurvePeriodNew);

    public bool EvaluateGameProgress() =>
        GameProgressPoints.Find(static point => !ValueNode.IsSet(point.ValNode))?.EnabledValue ?? FinalEnabledValue;

    public void AddProgressPoint(ValueNode? valueNode)
    {
        if (valueNode is not null)
        {
            GameProgressPoints.Add(new ProgressPointForXRAYGroup { ValNode = valueNode });
        }
    }

    public XrayParticleOverride? FindOverride(Renderer renderer) => XrayParticleOverrides.Find(entry => entry.forRenderer == renderer);

    /// <summary>Progress is read only here, so a change shows when the power is next switched.</summary>
    public override void PowerChanged(bool powerActive)
    {
        var visible = powerActive && EvaluateGameProgress();
        GroupMeshRenderers.ForEach(renderer => renderer.IfAlive()?.Enabled = visible);
        MeshRenderersToTmpHide.ForEach(renderer => renderer.IfAlive()?.Enabled = !visible);
        GroupParticleSystems.ForEach(visible ? static sparks => sparks.Play() : static sparks => sparks.StopAndClear());
    }

    protected override void OnCreate()
    {
        foreach (var renderer in GroupMeshRenderers.OfType<Renderer>())
        {
            if (XrayObjectParticleTemplate?.SceneObject.Instantiate(renderer.Transform).GetComponent<ParticleSystem>() is { } sparks)
            {
                (sparks.Shape.Kind, sparks.Shape.Surface) = (EmitterKind.Surface, renderer);
                (sparks.Material, sparks.Size, sparks.Space, sparks.EmissionRate) = FindOverride(renderer) is { } own
                    ? (own.Material, own.StartSize, own.ParticleSimSpaceDefault, own.EmissionRateOverTime)
                    : (ParticleMaterialDefault, ParticleStartSizeDefault, ParticleSimSpaceDefault, ParticleEmissionRateOverTimeDefault);
                GroupParticleSystems.Add(sparks);
            }
        }

        FollowPower(GroupMeshRenderers.Select(renderer => renderer?.Material));
    }

    /// <summary>The particles of one renderer, where they differ from the group's.</summary>
    public sealed class XrayParticleOverride
    {
        public Renderer? forRenderer;
        public float StartSize = 0.1f;
        public float EmissionRateOverTime = 10f;
        public Material? Material;
        public ParticleSpace ParticleSimSpaceDefault;
    }

    /// <summary>Whether the group shows until that value is set.</summary>
    public sealed class ProgressPointForXRAYGroup
    {
        public ValueNode? ValNode;
        public bool EnabledValue;
    }
}
