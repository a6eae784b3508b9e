namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Hides its object once that has been created and started.</summary>
public sealed class DeactivateAfterStart : Component
{
    protected override void OnStart() => SceneObject.SetActive(false);
}
