namespace Qrv.Domrel.Core.Powers;

/// <summary>A colour that repeats with time.</summary>
public sealed class IndependColor
{
    public Gradient gradient = new();
    public float periodSeconds = 1f;

    public Color ValueAt(float time) => gradient.Evaluate(IndependFloat.PhaseOf(time, periodSeconds));
}
