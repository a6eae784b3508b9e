/*
 * Blends an object's position and rotation from where they were at the start to those of a
 * destination, in world or local space. The base class resolves both objects and calls in here:
 * NoteStart stores the starting pose, Approach blends from it, and Arrive writes the destination's
 * exact pose. Reading goes through PositionOf and RotationOf and writing through Put, so that one
 * flag decides the space for both.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Moves an object to another's place, and may turn it like that one.</summary>
public sealed class GameObjectLinearMove : TowardsObjectNode
{
    public bool includeMovement = true;
    /// <summary>
    /// Local values are relative to each object's own parent, so under different parents equal
    /// values are different places.
    /// </summary>
    public bool localPosition;
    public bool localRotation;
    public bool includeRotation;
    public Curve rotationPhaseCurve = Curve.EaseInOut();

    private Vector3 startObjectPosition;
    private Quaternion startObjectRotation;

    protected override void NoteStart(Transform moving) =>
        (startObjectPosition, startObjectRotation) = (PositionOf(moving), RotationOf(moving));

    /// <summary>
    /// Blends from the stored start and not from the current pose, so steps don't add up: from x 2
    /// to 6, a curve value of 0.5 gives 4.
    /// </summary>
    protected override void Approach(Transform moving, Transform destination, float t) => Put(
        moving,
        Vector3.LerpClamped(startObjectPosition, PositionOf(destination), phaseCurve.Evaluate(t)),
        Quaternion.LerpClamped(startObjectRotation, RotationOf(destination), rotationPhaseCurve.Evaluate(t)));

    protected override void Arrive(Transform moving, Transform destination) =>
        Put(moving, PositionOf(destination), RotationOf(destination));

    private Vector3 PositionOf(Transform target) => target.PositionIn(world: !localPosition);

    private Quaternion RotationOf(Transform target) => target.RotationIn(world: !localRotation);

    /// <summary>
    /// Position and rotation are worked out in any case; the include flags decide only here which
    /// of them is written.
    /// </summary>
    private void Put(Transform moving, Vector3 position, Quaternion rotation)
    {
        if (includeMovement)
        {
            moving.SetPositionIn(world: !localPosition, position);
        }

        if (includeRotation)
        {
            moving.SetRotationIn(world: !localRotation, rotation);
        }
    }
}
