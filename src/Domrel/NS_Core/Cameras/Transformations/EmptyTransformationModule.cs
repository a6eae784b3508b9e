namespace Qrv.Domrel.Core.Cameras;

/// <summary>Enters with both values at 0.</summary>
public sealed class EmptyTransformationModule : BaseTransformationModule
{
    public override Vector2 TransformValues(Vector2 values) => Vector2.Zero;
}
