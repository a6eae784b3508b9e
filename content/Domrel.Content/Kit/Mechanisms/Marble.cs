using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A ball that rolls after the pointer, on whatever is solid.</summary>
public sealed class Marble : Mechanism
{
    // The push that suits a ball of 3 cm; a larger one needs more, by its inertia.
    private const float TorqueOverSquaredRadius = 0.15f / (0.03f * 0.03f);

    internal Marble(Stage stage, SceneObject thing, float radius, SnapTorqueMovingActionObject action)
        : base(stage, thing, action, new RigidBody { Drag = 3f, AngularDrag = 3f }, Sounds.StoneLoop)
    {
        (Action, Grip.IsTrigger) = (action, false);
        (action.speed, action.speedCurve, action.maxAngularVelocity) = (TorqueOverSquaredRadius * radius * radius, Curve.Constant(1f), 20f);
        (action.immediateRotationStop, action.offsetInputArea, action.maxDistanceToStop) = (true, 0f, radius / 2f);
        action.gameArea = Plane(Vector3.Up, followsPress: false);
    }

    public SnapTorqueMovingActionObject Action { get; }
}
