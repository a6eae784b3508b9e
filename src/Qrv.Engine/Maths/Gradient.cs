namespace Qrv.Engine.Maths;

/// <summary>Colours blended over time, constant outside the keys and white without any.</summary>
public sealed class Gradient
{
    /// <summary>In ascending time.</summary>
    public List<GradientKey> Keys = [];

    public Gradient()
    {
    }

    public Gradient(params IEnumerable<GradientKey> keys) => Keys = [.. keys.OrderBy(key => key.Time)];

    public Color Evaluate(float time)
    {
        for (var i = 0; i < Keys.Count; i++)
        {
            if (time < Keys[i].Time)
            {
                var before = Keys[Math.Max(i - 1, 0)];
                return Color.LerpClamped(before.Color, Keys[i].Color, Scalar.InverseLerp(before.Time, Keys[i].Time, time));
            }
        }

        return Keys.Count == 0 ? Color.White : Keys[^1].Color;
    }
}
