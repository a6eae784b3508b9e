namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Keeps a light in front of the camera, behind the item in view.</summary>
public sealed class LightInventorySetAsBacklight : Component
{
    public float BacklightDistanceFromCamera = 1f;
    public float UoDownOffset;

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (CameraManager.Instance(suppressError: true)?.gameCamera.IfAlive()?.Transform is { } eye)
        {
            Transform.Position = eye.Position + eye.Forward * BacklightDistanceFromCamera + eye.Up * UoDownOffset;
        }
    }
}
