using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>Shifts a sky's horizon with the camera's height.</summary>
public sealed class SkyModel : Component
{
    private static readonly ShaderId HeightOffset = "_HeightOffset";

    public Material? material;

    /// <summary>From the height in the world to the offset.</summary>
    public Curve tranformation = Curve.Linear();
    public bool debugMode;

    protected override void OnFrame()
    {
        if (CameraManager.Instance(suppressError: true)?.GameCamera?.Transform.Position.Y is not { } height)
        {
            return;
        }

        if (debugMode)
        {
            EngineLog.Info($"worldY {height}");
        }

        material?.SetFloat(HeightOffset, tranformation.Evaluate(height));
    }
}
