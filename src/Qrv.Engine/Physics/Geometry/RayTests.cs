/*
 * Solves ray hits by formula for boxes, spheres and triangles, without the iterative solver.
 * ConvexPiece calls these with rays in the shape's space, and PlacedShape also uses the box test
 * to rule out a whole shape early. The sphere and triangle tests accept only hits ahead of the
 * origin, while the box test leaves that check to its caller.
 */
namespace Qrv.Engine.Physics;

/// <summary>Exact ray tests for the simple solids, which lie around the origin. Directions are unit vectors.</summary>
internal static class RayTests
{
    /// <summary>From inside, the distance is negative.</summary>
    public static bool Box(Vector3 origin, Vector3 direction, Vector3 extents, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.NegativeInfinity, Vector3.Zero);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to this pair of faces never crosses them, so it either misses
            // altogether or is not limited by them.
            if (direction[axis] == 0f)
            {
                if (MathF.Abs(origin[axis]) > extents[axis])
                {
                    return false;
                }

                continue;
            }

            // The ray is inside the box between the latest entry and the earliest exit over the
            // axes. With extent 1, origin -3 and direction +1, entry is 2, exit is 4 and the
            // normal points to -1.
            var farSide = MathF.CopySign(extents[axis], direction[axis]);
            var entry = (-farSide - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (farSide - origin[axis]) / direction[axis]);
            if (entry > distance)
            {
                (distance, normal) = (entry, Vector3.Zero);
                normal[axis] = -Scalar.Sign(direction[axis]);
            }
        }

        return distance <= exit && exit >= 0f;
    }

    public static bool Sphere(Vector3 origin, Vector3 direction, float radius, out float distance, out Vector3 normal)
    {
        var nearest = -Vector3.Dot(origin, direction);
        // What is left of the squared radius at the ray's nearest point to the centre; negative
        // means a miss. With radius 1, starting 3 away and aimed at the centre, nearest is 3 and
        // the hit is at 2.
        var halfChordSquared = radius * radius - (origin + direction * nearest).LengthSquared();
        distance = nearest - MathF.Sqrt(MathF.Max(0f, halfChordSquared));
        normal = (origin + direction * distance).NormalizedOrZero();
        return halfChordSquared >= 0f && distance > 0f;
    }

    /// <summary>Only from the side from which the corners run clockwise.</summary>
    public static bool Triangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0f, Vector3.Cross(b - a, c - a));
        // Zero for an edge-on ray or a triangle without area, so the return below also prevents
        // division by zero.
        var facing = -Vector3.Dot(direction, normal);
        if (facing <= 0f)
        {
            return false;
        }

        // A little slack, so that no ray slips through the edge between two triangles.
        var slack = facing * 1e-5f;
        var across = Vector3.Cross(origin - a, direction);
        // Both are the usual corner weights times facing, so they are compared with facing instead
        // of 1 and need no division.
        float u = Vector3.Dot(c - a, across), v = -Vector3.Dot(b - a, across);
        distance = Vector3.Dot(origin - a, normal) / facing;
        normal /= normal.Length();
        return u >= -slack && v >= -slack && u + v <= facing + slack && distance > 0f;
    }
}
