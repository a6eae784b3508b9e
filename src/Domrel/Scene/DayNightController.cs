using Qrv.Engine.Rendering;

/// <summary>Moves and dims a sun and a moon by the time of day, which is its value: 0 is midnight and 0.5 noon.</summary>
public sealed class DayNightController : BlendableValue
{
    // A light rises or sets within a fiftieth of the day.
    private const float Twilight = 50f;

    public Light? sun;
    public Light? moon;
    public Gradient gradient = new();
    public float maxSunIntensity;
    public float maxMoonIntensity;
    public float secondsInFullDay = 120f;
    public float timeMultiplier = 1f;

    protected override void OnFrame()
    {
        if (!sun.IsAlive() || !moon.IsAlive())
        {
            return;
        }

        var t = Value;
        sun.Transform.LocalRotation = Quaternion.Euler(t * 360f - 90f, t * 180f - 90f, 0f);
        moon.Transform.LocalRotation = Quaternion.Euler(-(t * 360f - 90f), 0f, 0f);

        var (sunIsDown, moonIsDown) = (t is <= 0.23f or >= 0.75f, t is >= 0.22f and <= 0.74f);
        moon.HasSoftShadows |= sunIsDown;
        sun.HasSoftShadows |= moonIsDown;
        sun.Intensity = maxSunIntensity * Scalar.Clamp01(sunIsDown ? 0f : t <= 0.25f ? (t - 0.23f) * Twilight : 1f - (t - 0.73f) * Twilight);
        moon.Intensity = maxMoonIntensity * Scalar.Clamp01(moonIsDown ? 0f : t > 0.5f ? (t - 0.75f) * Twilight : 1f - (t - 0.23f) * Twilight);
        sun.Color = gradient.Evaluate(t);
    }
}
