/*
 * Applies the amount worked out by the base class as a force.
 */
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Pushes a body once.</summary>
public sealed class AddForce : PushNode
{
    protected override void Push(RigidBody body, Vector3 amount) => body.AddForce(amount);
}
