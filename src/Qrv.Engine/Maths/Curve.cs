/*
 * Finds the value of a keyed curve at a given time. Evaluate answers times outside the keys
 * itself, finds the two neighbouring keys by binary search and lets Between blend them. That
 * search relies on ascending times: the constructor sorts, but Keys can be changed freely
 * afterwards, and Check reports a list that breaks the order.
 */
namespace Qrv.Engine.Maths;

/// <summary>A cubic Hermite curve over time, constant outside its keys and 0 without any.</summary>
public sealed class Curve : IContentCheck
{
    /// <summary>In ascending time.</summary>
    public List<Keyframe> Keys = [];

    public Curve()
    {
    }

    public Curve(params IEnumerable<Keyframe> keys) => Keys = [.. keys.OrderBy(key => key.Time)];

    // A key out of order is never found by the search between keys, and one without a number makes every value near it none.
    void IContentCheck.Check(ContentReport report)
    {
        for (var i = 0; i < Keys.Count; i++)
        {
            if (!float.IsFinite(Keys[i].Time) || !float.IsFinite(Keys[i].Value))
            {
                report.Fail($"key {i} of a curve, at {Keys[i].Time} s with the value {Keys[i].Value}, needs a time and a value that are finite numbers");
            }
            else if (i > 0 && Keys[i].Time < Keys[i - 1].Time)
            {
                // Equal times pass, and the later key then wins from that time on.
                report.Fail($"key {i} of a curve, at {Keys[i].Time} s, comes before key {i - 1} at {Keys[i - 1].Time} s: keys go forward in time");
            }
        }
    }

    public float EndTime => Keys.Count == 0 ? 0f : Keys[^1].Time;

    public static Curve Constant(float value) => new(new Keyframe(0f, value), new Keyframe(1f, value));

    public static Curve Linear(float startTime = 0f, float startValue = 0f, float endTime = 1f, float endValue = 1f)
    {
        // Equal times would divide by zero, so the slope is 0 there.
        var slope = endTime == startTime ? 0f : (endValue - startValue) / (endTime - startTime);
        return new Curve(new Keyframe(startTime, startValue, 0f, slope), new Keyframe(endTime, endValue, slope));
    }

    /// <summary>
    /// Both tangents are 0, so the curve starts and ends flat: with the defaults, time 0.25 gives
    /// 0.15625.
    /// </summary>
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

        // Negated so that a time that is not a number also ends here and not in the search.
        if (!(time > Keys[0].Time))
        {
            return Keys[0].Value;
        }

        int low = 0, high = Keys.Count - 1;
        // Throughout, Keys[low].Time <= time < Keys[high].Time, so the span handed to Between is
        // above zero.
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = Keys[middle].Time <= time ? (middle, high) : (low, middle);
        }

        return Between(Keys[low], Keys[high], time);
    }

    private static float Between(Keyframe from, Keyframe to, float time)
    {
        // An infinite slope on either side of the gap holds the earlier value until the next key.
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
        {
            return from.Value;
        }

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1f - t;
        // Slopes are per unit of time, hence the factor span. From 0 to 1 in one second with both
        // slopes 1, t = 0.25 gives 0.15625 + 0.09375 = 0.25, a straight line.
        return from.Value + (to.Value - from.Value) * t * t * (3f - 2f * t)
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }
}
