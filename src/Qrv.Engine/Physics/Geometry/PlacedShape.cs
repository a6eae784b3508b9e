/*
 * Holds a collider's pieces together with their pose, and answers closest-point, ray and nearness
 * queries in world space. SetPieces stores the pieces and their joint local box; SetPose then
 * places them and derives the world box. Queries turn their input into the shape's space, ask the
 * pieces one after another and turn the best answer back. Pieces stay unposed, so a move needs
 * only SetPose.
 */
using Jitter2.Collision;

namespace Qrv.Engine.Physics;

/// <summary>The convex pieces of a collider, scaled and posed as they stand in the world.</summary>
internal sealed class PlacedShape
{
    public ConvexPiece[] Pieces { get; private set; } = [];

    public Vector3 Origin { get; private set; }

    public Quaternion Rotation { get; private set; }

    public Bounds LocalBounds { get; private set; }

    public Bounds Bounds { get; private set; }

    /// <summary>
    /// Leaves the world box as it was, so SetPose must follow before Bounds is read.
    /// </summary>
    public void SetPieces(ConvexPiece[] pieces)
    {
        Pieces = pieces;
        LocalBounds = pieces.Length == 0 ? default : pieces.Select(piece => piece.Bounds).Aggregate((a, b) => a.Including(b));
    }

    public void SetPose(Vector3 origin, Quaternion rotation)
    {
        (Origin, Rotation) = (origin, rotation);
        // Turning changes nothing about a lone sphere, so its box is only moved and stays tight,
        // where a turned box would grow.
        Bounds = Pieces is [{ IsSphere: true }]
            ? LocalBounds with { Center = origin }
            : LocalBounds.Transformed(Matrix4x4.CreateFromQuaternion(rotation) with { Translation = origin });
    }

    /// <summary>The box around this shape along the axes of another frame, measured from that frame's origin.</summary>
    public Bounds BoundsIn(Vector3 origin, Quaternion rotation) => Pieces is [{ IsSphere: true }]
        ? LocalBounds with { Center = rotation.Inverted * (Origin - origin) }
        : LocalBounds.Transformed(
            Matrix4x4.CreateFromQuaternion(rotation.Inverted * Rotation) with { Translation = rotation.Inverted * (Origin - origin) });

    /// <summary>
    /// With no pieces the result is the shape's origin, since no candidate replaces the starting
    /// zero.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Origin);
        var (closest, least) = (Vector3.Zero, float.PositiveInfinity);
        foreach (ref readonly var piece in Pieces.AsSpan())
        {
            var candidate = piece.ClosestPoint(local);
            if (Vector3.DistanceSquared(candidate, local) is var distance && distance < least)
            {
                (closest, least) = (candidate, distance);
            }
        }

        // A point inside is returned untouched, without the rounding of a trip through local
        // space.
        return least == 0f ? point : Origin + Rotation * closest;
    }

    public bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        // Widens the box in metres, so that rounding does not make this early test drop a ray that
        // grazes a piece or meets a flat shape.
        const float Padding = 1e-3f;
        (distance, normal) = (float.PositiveInfinity, Vector3.Zero);
        if (ray.Direction == Vector3.Zero
            || !RayTests.Box(ray.Origin - Bounds.Center, ray.Direction, Bounds.Extents + new Vector3(Padding), out _, out _))
        {
            return false;
        }

        var (origin, direction) = (Rotation.Inverted * (ray.Origin - Origin), Rotation.Inverted * ray.Direction);
        foreach (ref readonly var piece in Pieces.AsSpan())
        {
            // Rotation keeps lengths, so distances along the local ray hold in the world too, and
            // only the normal has to be turned back.
            if (piece.Raycast(origin, direction, out var along, out var surface) && along < distance)
            {
                (distance, normal) = (along, Rotation * surface);
            }
        }

        // The distance is still infinite if no piece was hit.
        return float.IsFinite(distance);
    }

    /// <summary>Whether the two overlap, or are no more than the margin apart.</summary>
    public bool IsWithin(PlacedShape other, float margin)
    {
        // Positions are taken relative to this shape, which keeps the numbers small far from the
        // world's origin.
        var offset = (other.Origin - Origin).ToSolver();
        foreach (var (own, others) in new NearPieces(this, other, margin))
        {
            var apart = NarrowPhase.Distance(
                Pieces[own], other.Pieces[others], Rotation, other.Rotation, default, offset, out _, out _, out _, out var gap);
            // Overlapping pieces count whatever the margin. The gap is in solver units, so a
            // margin of 0.01 metres is compared as 0.4.
            if (!apart || gap <= margin * SolverUnits.PerMetre)
            {
                return true;
            }
        }

        return false;
    }
}
