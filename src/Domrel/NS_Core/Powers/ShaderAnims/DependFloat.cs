namespace Qrv.Domrel.Core.Powers;

/// <summary>A number that follows the teleport. Its curves may overshoot.</summary>
public sealed class DependFloat : DependValue<float>
{
    protected override float Blend(float from, float to, float part) => Scalar.LerpUnclamped(from, to, part);
}
