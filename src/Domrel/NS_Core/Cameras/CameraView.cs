namespace Qrv.Domrel.Core.Cameras;

/// <summary>A placement of the camera: the eye, the point that it looks at, and which way is up.</summary>
public readonly record struct CameraView(Vector3 Source, Vector3 Target, Vector3 Up)
{
    /// <summary>Where the game camera is now, without zoom and bump.</summary>
    public static CameraView Current => CameraManager.Instance(suppressError: true)?.ActualView ?? Origin;

    public static CameraView Origin => new(Vector3.Zero, Vector3.Forward, Vector3.Up);

    /// <summary>Each of the three along its own curve, never beyond the ends.</summary>
    public CameraView Towards(CameraView end, float t, Curve source, Curve target, Curve up) => new(
        Vector3.LerpClamped(Source, end.Source, source.Evaluate(t)),
        Vector3.LerpClamped(Target, end.Target, target.Evaluate(t)),
        Vector3.LerpClamped(Up, end.Up, up.Evaluate(t)));
}
