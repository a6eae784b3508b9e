using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Managers;

/// <summary>Owns the game camera.</summary>
public sealed partial class CameraManager : MonoSingleton<CameraManager>
{
    public Camera? gameCamera;

    /// <summary>The object that marks the eye.</summary>
    public Transform? CameraSourceActualT { get; set; }

    /// <summary>The point that the camera looks at.</summary>
    public Vector3 CameraTargetActualWPosition { get; set; }

    /// <summary>The colour that the screen is fading to.</summary>
    public Color FadeTarget { get; private set; }

    public void StartCameraFading(Color endColor, float duration, Curve curve, int sort, bool useUnscaledDT) => FadeTarget = endColor;

    [NotStored]
    public bool cameraUpdateInScroll;

    /// <summary>Look-around input, in pixels per frame.</summary>
    public void UpdateCameraDelta(Vector2 delta)
    {
    }

    public void stopCameraMove()
    {
    }
}
