/*
 * Collects the materials that a subclass passes to FollowPower, subscribes to the power's changes,
 * and writes a repeating curve value to those materials in each frame while the power is on.
 * Subclasses give the curve through Pulse and switch their looks in PowerChanged.
 */
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Powers;

/// <summary>Something that only the power shows, and that pulses while it is on.</summary>
public abstract class XRayGlow : Component
{
    protected static readonly ShaderId XRayBoostParameter = "_XRayBoost";

    protected readonly List<Material> AllXrayObjetMaterials = [];

    private float BoostParamElapsedTime;
    private PowersManager? _powers;

    protected abstract (Curve Curve, float Period) Pulse { get; }

    public abstract void PowerChanged(bool powerActive);

    protected void FollowPower(IEnumerable<Material?> materials)
    {
        // Empty slots drop out, and a shared material is kept once.
        AllXrayObjetMaterials.AddRange(materials.OfType<Material>().Distinct());
        _powers = PowersManager.Instance(suppressError: true);
        _powers?.PowerChanged += PowerChanged;
        // Sets the off state at once, so whatever PowerChanged touches must be ready before
        // FollowPower is called.
        PowerChanged(false);
    }

    protected override void OnFrame()
    {
        if (_powers?.PowerActive != true || Pulse is not (var curve, > 0f and var period))
        {
            return;
        }

        BoostParamElapsedTime += Time.Delta;
        // Keeps the surplus, so the pulse does not jump: with period 6, 6.1 becomes 0.1.
        BoostParamElapsedTime -= BoostParamElapsedTime > period ? period : 0f;
        foreach (var material in AllXrayObjetMaterials)
        {
            material.SetFloat(XRayBoostParameter, curve.Evaluate(BoostParamElapsedTime / period));
        }
    }

    protected override void OnDestroy() => _powers?.PowerChanged -= PowerChanged;
}
