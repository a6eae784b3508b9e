namespace Qrv.Domrel.Core.Cameras;

/// <summary>Maps each value through a curve; by default it keeps them.</summary>
public sealed class CurvedTransformationModule : BaseTransformationModule
{
    public Curve HorizontalTransformation = Curve.Linear();
    public Curve VerticalTransformation = Curve.Linear();

    public override Vector2 TransformValues(Vector2 values) =>
        new(HorizontalTransformation.Evaluate(values.X), VerticalTransformation.Evaluate(values.Y));
}
