/*
 * Derives a body's centre of mass and inertia from its colliders, mass and frozen axes.
 * MeasureMass stores the centre and the squared gyration radii, which hold no mass, so the
 * properties pick up a new Mass at each read. BeginStep measures a free body before it reads them,
 * and AddForceAt does so before it takes the lever arm.
 */
namespace Qrv.Engine.Physics;

public sealed partial class RigidBody
{
    private const float LeastMass = 1e-3f;
    private const float LeastGyrationSquared = 1e-5f;

    // Both are along the body's axes, in metres. They outlast the colliders, so that a body keeps its feel while those are off.
    private Vector3 _shapeCenter;
    private Vector3 _gyrationSquared = Vector3.One;

    internal List<Collider> Colliders { get; } = [];

    internal Vector3 WorldCenterOfMass => Position + Rotation * CenterOffset;

    private float UsableMass => MathF.Max(Mass, LeastMass);

    private Vector3 Inertia => MomentOfInertia > 0f ? new Vector3(MomentOfInertia) : UsableMass * _gyrationSquared;

    private Vector3 CenterOffset => CenterOfMass is { } center
        ? center * Transform.WorldScale
        : FreePosition == Vector3.Zero ? Vector3.Zero : _shapeCenter;

    private Vector3 FreePosition => new(Free(FrozenAxes.PositionX), Free(FrozenAxes.PositionY), Free(FrozenAxes.PositionZ));

    private Vector3 FreeRotation => new(Free(FrozenAxes.RotationX), Free(FrozenAxes.RotationY), Free(FrozenAxes.RotationZ));

    /// <summary>
    /// A factor: 0 wipes out a frozen axis in a product, and makes its inverse inertia 0 in
    /// BeginStep.
    /// </summary>
    private float Free(FrozenAxes axis) => (Frozen & axis) == 0 ? 1f : 0f;

    /// <summary>Every collider but a sphere counts as the box around it. Triggers count only on a body that has nothing else.</summary>
    private void MeasureMass()
    {
        const float LeastSide = 1e-3f;
        var hasSolid = Colliders.Exists(static collider => !collider.IsTrigger);
        var (volume, moment, spread) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger && hasSolid)
            {
                continue;
            }

            var box = collider.Shape.BoundsIn(Position, Rotation);
            // A flat collider would otherwise have no volume, and so no weight.
            var size = Vector3.Max(box.Size, new Vector3(LeastSide));
            // Share of the box filled, and variance along an axis per squared side: a ball of
            // diameter d has d²/20, a box d²/12.
            var (fill, variance) = collider is SphereCollider ? (MathF.PI / 6f, 1f / 20f) : (1f, 1f / 12f);
            var weight = size.X * size.Y * size.Z * fill;
            volume += weight;
            moment += weight * box.Center;
            spread += weight * (size * size * variance + box.Center * box.Center);
        }

        if (volume > 0f)
        {
            _shapeCenter = moment / volume;
            // Moves the spread from the pivot to the centre of mass. Unit cubes at x = -1 and 1
            // give 13/12 - 0 along X.
            spread = spread / volume - _shapeCenter * _shapeCenter;
            var gyration = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
            _gyrationSquared = Vector3.Max(gyration, new Vector3(LeastGyrationSquared));
        }
    }
}
