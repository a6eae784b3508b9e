namespace Qrv.Domrel.Core.Audio;

/// <summary>How movement becomes volume, for many objects.</summary>
public sealed class AudibleObjectSetting : Asset
{
    public float additionalGetReadyTime;
    public float volumeSmoothTimeX = 0.1f;

    /// <summary>Units a second that must be exceeded.</summary>
    public float minDistanceX = 0.1f;
    public VolumeCurve positionVolumeCurveX = new(0.2f);

    /// <summary>Degrees a second that must be exceeded.</summary>
    public float minAngle = 25f;
    public VolumeCurve rotationVolumeCurve = new(150f);

    public float AdditionalGetReadyTime => additionalGetReadyTime;

    public float VolumeSmoothTime => volumeSmoothTimeX;

    public float MinDistance => minDistanceX;

    public VolumeCurve PositionVolumeCurve => positionVolumeCurveX;

    public float MinAngle => minAngle;

    public VolumeCurve RotationVolumeCurve => rotationVolumeCurve;
}
