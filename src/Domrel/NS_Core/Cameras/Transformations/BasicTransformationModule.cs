/*
 * Ignores the incoming values and returns two stored ones, 0.5 each by default, which
 * SetInternalValues replaces with X as horizontal and Y as vertical.
 */
namespace Qrv.Domrel.Core.Cameras;

/// <summary>Always enters with the same values.</summary>
public sealed class BasicTransformationModule : BaseTransformationModule
{
    public float HorizontalValue = 0.5f;
    public float VerticalValue = 0.5f;

    public override Vector2 TransformValues(Vector2 values) => new(HorizontalValue, VerticalValue);

    public override void SetInternalValues(Vector2 values) => (HorizontalValue, VerticalValue) = (values.X, values.Y);
}
