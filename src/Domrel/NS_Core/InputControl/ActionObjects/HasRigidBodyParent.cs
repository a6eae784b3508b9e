namespace Qrv.Domrel.Core.InputControl;

/// <summary>The gamepad's note, on a collider, of the action object that it belongs to.</summary>
public sealed class HasRigidBodyParent : Component
{
    public SceneObject? gameObject;
}
