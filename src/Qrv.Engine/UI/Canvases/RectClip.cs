namespace Qrv.Engine.UI;

/// <summary>Cuts off what its branch draws, and takes hits, outside its rectangle.</summary>
public sealed class RectClip : CanvasElement
{
    /// <summary>Upright on the canvas, even if the object is turned.</summary>
    internal Rect BoundsOn(in Matrix4x4 worldToCanvas)
    {
        var rect = RectTransform.Rect;
        var bounds = new Bounds(rect.Center.WithZ(0f), Vector3.Abs(rect.Size.WithZ(0f)))
            .Transformed(Transform.LocalToWorld * worldToCanvas);
        return Rect.FromCorners(bounds.Min.XY, bounds.Max.XY);
    }
}
