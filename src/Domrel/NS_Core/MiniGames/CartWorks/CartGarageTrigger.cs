using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A stretch of rail that turns its turntables in step with the cart on it.</summary>
public sealed class CartGarageTrigger : Component, ITriggerListener
{
    public BoxCollider? col;
    public Transform? start;
    public Transform? end;
    public CartGarageMinigame? minigame;
    public List<Wheel> connectedWheels = [];

    private bool approachFromStart;

    public Vector3 StartPoint => (start.IfAlive() ?? Transform).Position;

    public Vector3 EndPoint => (end.IfAlive() ?? Transform).Position;

    public void ApproachFromStart() => Approach(fromStart: true);

    public void ApproachFromEnd() => Approach(fromStart: false);

    /// <summary>The phase counts from the start, whichever end the cart came in at.</summary>
    public void Refresh(float phase)
    {
        var travelled = approachFromStart ? phase : -Scalar.Clamp01(1f - phase);
        foreach (var coupled in connectedWheels)
        {
            var angle = coupled.startingAngle + ((coupled.invert ? -travelled : travelled) * coupled.turnAngle);
            if (coupled.wheel.IsAlive())
            {
                coupled.wheel.LocalEulerAngles = coupled.wheel.LocalEulerAngles with { Z = angle };
            }
        }
    }

    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        minigame.IfAlive()?.OnCartGarageTriggerEnter(this);
        Approach(Vector3.Distance(other.Transform.Position, StartPoint) < Vector3.Distance(other.Transform.Position, EndPoint));
    }

    void ITriggerListener.OnTriggerLeft(Collider other) => minigame.IfAlive()?.OnCartGarageTriggerExit(this);

    protected override void OnStart() => col.IfAlive()?.IsTrigger = true;

    private void Approach(bool fromStart)
    {
        approachFromStart = fromStart;
        connectedWheels.ForEach(coupled => coupled.startingAngle = coupled.wheel.IfAlive()?.LocalEulerAngles.Z ?? 0f);
    }

    /// <summary>A turntable, and how far one pass from start to end turns it.</summary>
    public sealed class Wheel
    {
        public Transform? wheel;
        public float turnAngle;
        public bool invert;
        public float startingAngle;
    }
}
