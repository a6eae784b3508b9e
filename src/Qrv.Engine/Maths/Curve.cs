namespace Qrv.Engine.Maths;

/// <summary>A cubic Hermite curve over time, constant outside its keys and 0 without any.</summary>
public sealed class Curve
{
    /// <summary>In ascending time.</summary>
    public List<Keyframe> Keys = [];

    public Curve()
    {
    }

    public Curve(params IEnumerable<Keyframe> keys) => Keys = [.. keys.OrderBy(key => key.Time)];

    public float EndTime => Keys.Count == 0 ? 0f : Keys[^1].Time;

    public static Curve Constant(float value) => new(new Keyframe(0f, value), new Keyframe(1f, value));

    public static Curve Linear(float startTime = 0f, float startValue = 0f, float endTime = 1f, float endValue = 1f)
    {
        var slope = endTime == startTime ? 0f : (endValue - startValue) / (endTime - startTime);
        return new Curve(new Keyframe(startTime, startValue, 0f, slope), new Keyframe(endTime, endValue, slope));
    }

    public static Curve EaseInOut(float startTime = 0f, float startValue = 0f, float endTime = 1f, float endValue = 1f) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    public float Evaluate(float time)
    {
        if (Keys.Count == 0)
        {
            return 0f;
        }

        if (time >= Keys[^1].Time)
        {
            return Keys[^1].Value;
        }

        if (!(time > Keys[0].Time))
        {
            return Keys[0].Value;
        }

        int low = 0, high = Keys.Count - 1;
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = Keys[middle].Time <= time ? (middle, high) : (low, middle);
        }

        return Between(Keys[low], Keys[high], time);
    }

    private static float Between(Keyframe from, Keyframe to, float time)
    {
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
        {
            return from.Value;
        }

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1f - t;
        return from.Value + (to.Value - from.Value) * t * t * (3f - 2f * t)
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }
}
