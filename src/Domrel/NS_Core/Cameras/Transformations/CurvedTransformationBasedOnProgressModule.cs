using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>
/// Maps the values through the curves of the first part whose progress value is not set; with none, enters in the middle.
/// </summary>
public sealed class CurvedTransformationBasedOnProgressModule : BaseTransformationModule
{
    public List<TransformationByProgress> parts = [];

    public override Vector2 TransformValues(Vector2 values) => parts.Find(static part => !ValueNode.IsSet(part.progressNode)) is { } due
        ? new Vector2(due.HorizontalTransformation.Evaluate(values.X), due.VerticalTransformation.Evaluate(values.Y))
        : new Vector2(0.5f);

    /// <summary>The curves that hold until a value is set.</summary>
    public sealed class TransformationByProgress
    {
        public Curve HorizontalTransformation = Curve.Linear();
        public Curve VerticalTransformation = Curve.Linear();
        public ValueNode? progressNode;
    }
}
