using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Qrv.Engine.Physics;

/// <summary>A joint that turns only about its axis, between two stops if it has limits.</summary>
public sealed class HingeJoint : Joint
{
    // In radians per second; a lid that merely leans on its stop must come to rest.
    private const float LeastBouncingSpeed = 0.5f;

    private float _speedBefore;

    /// <summary>Whether it stops at its limits.</summary>
    [Stored]
    public bool UseLimits { get; set => Reconfigure(ref field, value); }

    /// <summary>In degrees about its axis; keep the range centred on zero.</summary>
    [Stored]
    public HingeLimits Limits { get; set => Reconfigure(ref field, value); }

    private bool HasStops => UseLimits && Limits.Max - Limits.Min < 360f;

    private float Middle => HasStops ? (Limits.Min + Limits.Max) / 2f : 0f;

    private float HalfRange => MathF.Max(0f, Limits.Max - Limits.Min) / 2f;

    private Vector3 WorldAxis => Transform.Rotation * LocalAxis;

    private float Speed => Vector3.Dot((Body?.AngularVelocity ?? default) - (Other?.AngularVelocity ?? default), WorldAxis);

    internal override void BeginStep(World world)
    {
        base.BeginStep(world);
        _speedBefore = Speed;
    }

    internal override void EndStep()
    {
        const float StopTolerance = 0.5f;
        if (Body is not { IsFree: true } body || !HasStops || Limits.Bounciness <= 0f || MathF.Abs(_speedBefore) < LeastBouncingSpeed)
        {
            return;
        }

        var turn = Unturned.Inverted * body.Rotation;
        var angle = 2f * MathF.Atan2(Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), LocalAxis), turn.W) * Scalar.RadiansToDegrees;
        if (Scalar.DeltaAngle(Middle, angle) * Scalar.Sign(_speedBefore) > HalfRange - StopTolerance)
        {
            var change = WorldAxis * (-_speedBefore * Limits.Bounciness - Speed);
            body.AngularVelocity += change;
            body.Velocity += Vector3.Cross(change, body.WorldCenterOfMass - Transform.TransformPoint(Anchor));
        }
    }

    // The solver passes through stops near 180 degrees from where it was set up, so it is set up midway between them.
    private protected override Constraint LimitTurning(World world, SolverBody other, SolverBody own)
    {
        own.Orientation = Unturned * Quaternion.AngleAxis(Middle, LocalAxis);
        var hinge = world.CreateConstraint<HingeAngle>(other, own);
        hinge.Initialize(Unturned * LocalAxis, HasStops ? AngularLimit.FromDegree(-HalfRange, HalfRange) : AngularLimit.Full);
        (hinge.Softness, hinge.LimitSoftness) = (0f, 0f);
        return hinge;
    }
}
