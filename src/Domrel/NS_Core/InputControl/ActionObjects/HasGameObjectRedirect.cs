namespace Qrv.Domrel.Core.InputControl;

/// <summary>Makes the gamepad's pointer take another object as the one hit.</summary>
public sealed class HasGameObjectRedirect : Component
{
    public SceneObject? gameObject;
}
