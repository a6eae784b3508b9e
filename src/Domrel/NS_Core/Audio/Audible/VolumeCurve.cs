namespace Qrv.Domrel.Core.Audio;

/// <summary>Turns a speed into a volume.</summary>
public sealed class VolumeCurve(Curve? curve, float max)
{
    public Curve curve = curve ?? Curve.Linear();

    public VolumeCurve()
        : this(1f)
    {
    }

    public VolumeCurve(float max)
        : this(null, max)
    {
    }

    /// <summary>The speed at the curve's 1.</summary>
    [Stored]
    public float max { get; set => field = MathF.Max(value, 0.001f); } = MathF.Max(max, 0.001f);

    public float Evaluate(float speed) => curve.Evaluate(speed / max);
}
