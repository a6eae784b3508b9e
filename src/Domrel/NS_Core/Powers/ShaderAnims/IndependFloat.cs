/*
 * Turns running time into a repeating phase that samples a curve; IndependColor uses the same
 * phase for its gradient.
 */
namespace Qrv.Domrel.Core.Powers;

/// <summary>A number that repeats with time.</summary>
public sealed class IndependFloat
{
    public Curve curve = Curve.Linear();
    public float curveYValue;
    public float defaultValue;
    public float periodSeconds = 1f;

    /// <summary>
    /// Time 7 with period 2 gives 1 / 2 = 0.5; a period of zero or less holds phase 0.
    /// </summary>
    public static float PhaseOf(float time, float period) => period > 0f ? Scalar.Repeat(time, period) / period : 0f;

    public float ValueAt(float time) => defaultValue + curve.Evaluate(PhaseOf(time, periodSeconds)) * curveYValue;
}
