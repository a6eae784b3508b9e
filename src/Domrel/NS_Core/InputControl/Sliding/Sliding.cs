using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>The geometry that the moving objects share.</summary>
internal static class Sliding
{
    // Closer than this to a boundary, what is left of the gap is rounding.
    private const float Touching = 1e-5f;

    /// <summary>For all the enumerations that run up, right, forward. Any other value gives up.</summary>
    public static Vector3 Axis(int number) => number switch
    {
        1 => Vector3.Right,
        2 => Vector3.Forward,
        _ => Vector3.Up,
    };

    /// <summary>The gap between the surface of the action object at that place and the next move boundary ahead. Never negative.</summary>
    public static float FreeDistance(Vector3 from, Vector3 direction)
    {
        if (!Rays.Cast(new Ray(from, direction), out var boundary, LayerMask.Named(Layers.MOVE_BOUNDARY_LAYER)))
        {
            return float.MaxValue;
        }

        // From a surface that already touches, the ray back starts inside the object and would find one that lies behind it.
        var back = new Ray(boundary.Point, -direction);
        var found = Rays.Cast(back, out var surface, LayerMask.Named(Layers.ACTION_OBJECT_LAYER), maxDistance: boundary.Distance);
        return found && surface.Distance > Touching ? surface.Distance : 0f;
    }

    /// <summary>
    /// A pull that leads the wanted direction by as much as the motion lags behind it, or brakes a motion that goes against it.
    /// </summary>
    public static Vector3 Steer(Vector3 wanted, Vector3 motion, Vector3 axis, float brake) =>
        motion == Vector3.Zero ? wanted
        : Vector3.Dot(wanted, motion) > 0f ? Quaternion.AngleAxis(Vector3.SignedAngle(motion, wanted, axis), axis) * wanted
        : -motion.NormalizedOrZero() * brake;

    /// <summary>
    /// The direction in which something ran into an obstacle: that of its last step or, if it made none, of its velocity.
    /// With no direction at all, no step counts as leading away.
    /// </summary>
    public static Vector3 Heading(Vector3 lastStep, RigidBody body, Vector3 otherwise) =>
        lastStep != Vector3.Zero ? lastStep : body.Velocity != Vector3.Zero ? body.Velocity.NormalizedOrZero() : otherwise;

    /// <summary>The end of the segment that a coasting body has run past, if any.</summary>
    public static Vector3? EndPassed(RigidBody body, Transform? start, Transform? end)
    {
        const int BeforeStart = 1, BeyondEnd = 2;
        if (body.Velocity == Vector3.Zero || !start.IsAlive() || !end.IsAlive())
        {
            return null;
        }

        var onLine =
            MathematicFunctions.ProjectPointOnLine(start.Position, (end.Position - start.Position).NormalizedOrZero(), body.Position);
        return MathematicFunctions.PointOnWhichSideOfLineSegment(start.Position, end.Position, onLine) switch
        {
            BeforeStart => start.Position,
            BeyondEnd => end.Position,
            _ => null,
        };
    }
}
