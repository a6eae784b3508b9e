/*
 * Gives the box colliders on a target the same centre and size, so several on one object end up
 * coinciding.
 */
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Resizes all box colliders of some objects.</summary>
public sealed class BoxColliderSettings : EachObjectNode<Transform>
{
    public Vector3 center;
    public Vector3 size = Vector3.One;

    protected override void ActOn(Transform target) =>
        target.GetComponents<BoxCollider>().ForEach(box => (box.Center, box.Size) = (center, size));
}
