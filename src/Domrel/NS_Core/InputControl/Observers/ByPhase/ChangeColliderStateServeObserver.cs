using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Keeps colliders on while the curve's value is above 0.</summary>
public sealed class ChangeColliderStateServeObserver : BaseServeObserver
{
    public List<Collider?> collidersToEnable = [];
    public Curve modificationCurve = Curve.Linear();
    public bool invertSourcePhase;

    /// <summary>They are off then, and on otherwise.</summary>
    public bool negativeCollidersValue;

    public override void updateServeObserver(float phase, BaseActionObject ao)
    {
        var isOn = Shaped(modificationCurve, phase, invertSourcePhase) > 0f != negativeCollidersValue;
        foreach (var collider in collidersToEnable)
        {
            collider.IfAlive()?.Enabled = isOn;
        }
    }
}
