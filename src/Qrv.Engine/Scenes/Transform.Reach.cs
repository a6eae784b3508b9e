namespace Qrv.Engine.Scenes;

public partial class Transform : IContentCheck
{
    /// <summary>In metres: far beyond any room, where 32-bit positions are too coarse to draw and the object is lost.</summary>
    public const float Reach = 100_000f;

    /// <summary>A scale beyond this leaves the object too large to see.</summary>
    public const float LargestScale = 10_000f;

    public void Check(ContentReport report)
    {
        if (Vector3.Abs(LocalPosition) is var distance && MathF.Max(distance.X, MathF.Max(distance.Y, distance.Z)) > Reach)
        {
            report.Warn($"stands at {LocalPosition}, beyond the reach of any scene ({Reach} m)");
        }

        if (Vector3.Abs(LocalScale) is var scale && MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) > LargestScale)
        {
            report.Warn($"is scaled by {LocalScale}, which no scene could show (at most {LargestScale})");
        }
    }
}
