using Qrv.Engine.Rendering;

namespace Qrv.Engine.UI;

/// <summary>Shows cameras the canvas on its object, which adds it.</summary>
internal sealed class WorldCanvasRenderer : Renderer
{
    protected internal override Matrix4x4 Matrix => Matrix4x4.Identity;

    protected override Bounds LocalBounds => GetComponent<Canvas>()?.DrawnBounds ?? default;

    protected internal override void Collect(DrawList list, Camera camera) => GetComponent<Canvas>()?.Collect(list);
}
