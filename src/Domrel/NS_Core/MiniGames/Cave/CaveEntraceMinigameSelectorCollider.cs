using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Stops the cog wheel when the disc selector runs into something, and lets it go when the contact ends.</summary>
public sealed class CaveEntraceMinigameSelectorCollider : Component, ITriggerListener
{
    public SnapNormalRotationActionObject? cogWheelAO;

    public void OnTriggerEntered(Collider other) => cogWheelAO.IfAlive()?.EnterTriggerOccur(other);

    public void OnTriggerLeft(Collider other) => cogWheelAO.IfAlive()?.ExitTriggerOccur(other);
}
