/*
 * Blends an object's local scale from the stored start to the destination's. The base class calls
 * NoteStart first, then Approach, and Arrive at the end if final values are wanted.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Brings an object to another's local scale.</summary>
public sealed class GameObjectLinearScale : TowardsObjectNode
{
    private Vector3 startObjectScale;

    protected override void NoteStart(Transform moving) => startObjectScale = moving.LocalScale;

    protected override void Approach(Transform moving, Transform destination, float t) =>
        moving.LocalScale = Vector3.LerpClamped(startObjectScale, destination.LocalScale, phaseCurve.Evaluate(t));

    protected override void Arrive(Transform moving, Transform destination) => moving.LocalScale = destination.LocalScale;
}
