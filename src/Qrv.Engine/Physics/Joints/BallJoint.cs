using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Qrv.Engine.Physics;

/// <summary>A joint that turns every way, as between the links of a rope.</summary>
public sealed class BallJoint : Joint
{
    private const float Unlimited = 180f;

    /// <summary>How far the axis may swing from where it started, in degrees.</summary>
    [Stored]
    public float SwingLimit { get; set => Reconfigure(ref field, value); } = Unlimited;

    private protected override Constraint? LimitTurning(World world, SolverBody other, SolverBody own)
    {
        if (SwingLimit >= Unlimited)
        {
            return null;
        }

        own.Orientation = Unturned;
        var cone = world.CreateConstraint<ConeLimit>(other, own);
        cone.Initialize(Unturned * LocalAxis, AngularLimit.FromDegree(0f, MathF.Max(0f, SwingLimit)));
        return cone;
    }
}
