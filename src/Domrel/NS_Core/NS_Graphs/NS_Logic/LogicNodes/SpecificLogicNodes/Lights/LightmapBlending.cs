/*
 * Blends to stored lighting through the lightmap manager: Begin opens the blend, Advance sets its
 * phase from the curve, and End closes it.
 */
using Qrv.Domrel.Tools;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Blends the scene over to other baked lighting.</summary>
public sealed class LightmapBlending : TimedNode
{
    public StoredLightmapDataWrapperSO? storedLightmapDataWrapperSO;
    public Curve phaseCurve = Curve.EaseInOut();
    public bool loadLightProbes = true;

    private LightmapManager? _manager;

    protected override bool TargetsAreAlive => _manager.IsAlive();

    protected override bool Begin()
    {
        // Without stored data the manager is left null, so no blend is opened and Begin reports
        // false.
        _manager = storedLightmapDataWrapperSO is null ? null : LightmapManager.Instance();
        _manager?.StartBlendingTo(storedLightmapDataWrapperSO, loadLightProbes);
        return _manager is not null;
    }

    protected override void Advance(float t) => _manager?.SetBlendPhase(phaseCurve.Evaluate(t));

    protected override void End() => _manager?.EndBlending();
}
