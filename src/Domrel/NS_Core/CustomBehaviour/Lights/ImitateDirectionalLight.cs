namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>Keeps a point light at one offset from the camera, so that it always comes from the same side.</summary>
public sealed class ImitateDirectionalLight : Component
{
    public Vector3 VectorFromPlayer = Vector3.One;

    protected override void OnFrame()
    {
        if (CameraManager.Instance(suppressError: true)?.gameCamera.IfAlive() is { } camera)
        {
            Transform.Position = camera.Transform.Position + VectorFromPlayer;
        }
    }
}
