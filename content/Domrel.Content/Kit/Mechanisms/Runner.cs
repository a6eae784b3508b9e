using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A mechanism that slides and does not turn.</summary>
public abstract class Runner<TAction> : Mechanism
    where TAction : BaseTriggerSnapActionObject
{
    /// <summary>The hand is followed until it is this near.</summary>
    private protected const float Slack = 0.0005f;

    private protected Runner(Stage stage, SceneObject thing, TAction action, Sound loop)
        : base(stage, thing, action, new RigidBody { UseGravity = false, Drag = 8f, Frozen = FrozenAxes.Rotation }, loop)
    {
        Action = action;
        (action.speed, action.maxSQRDistanceMove, action.snapSpeed, action.speedCurve) = (10f, 0.2f, 0.4f, Curve.Linear());
        if (action is BaseLinearMovementSnapTriggerActionObject linear)
        {
            (linear.offsetInputArea, linear.maxDistanceToStop, linear.snapMinimumSQRMagnitude) = (0f, Slack, 4f * Slack * Slack);
        }
    }

    public TAction Action { get; }

    /// <summary>That of its holder, in which tracks and boards are given.</summary>
    private protected SceneObject Space =>
        Object.Transform.Parent?.SceneObject ?? throw new ContentException($"\"{Object.Name}\" needs a holder to move in");

    /// <summary>The plane that holds the line and faces the stage's eye most squarely.</summary>
    private protected InputAreaGroup PlaneAlong(Vector3 travel) =>
        Plane(Vector3.ProjectOnPlane(Stage.Eye - Object.Transform.Position, Object.Transform.TransformDirection(travel)));

    /// <summary>Points that lie flat in the holder's space give the plane; those on one line leave it to face the eye.</summary>
    private protected InputAreaGroup PlaneThrough(IEnumerable<Vector3> points)
    {
        var world = points.Select(Space.Transform.TransformPoint).ToList();
        var longest = world.Select(point => point - world[0]).MaxBy(span => span.LengthSquared());
        var normal = world.Select(point => Vector3.Cross(longest, point - world[0])).MaxBy(cross => cross.LengthSquared());
        return normal.NormalizedOrZero() == Vector3.Zero ? PlaneAlong(Object.Transform.InverseTransformDirection(longest)) : Plane(normal);
    }
}
