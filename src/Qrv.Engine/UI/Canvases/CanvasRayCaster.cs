/*
 * Casts a pointer's ray at the canvas's graphics and appends a hit for each one met, front to
 * back. Priority and Raycast share a cached canvas, looked up again once it is no longer alive. A
 * canvas that is hidden or yields no ray adds nothing.
 */
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;

namespace Qrv.Engine.UI;

/// <summary>Lets pointers hit the graphics of the canvas on its object.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public sealed class CanvasRayCaster : RayCaster
{
    // Far enough apart for any sort order: overlays, then canvases in the world, then the scene.
    private const int PriorityBand = 1 << 20;

    /// <summary>
    /// With sort order 3, an overlay gets 2 * 1048576 + 3 = 2097155 and a world canvas 1048579.
    /// </summary>
    public override int Priority => Canvas is { } canvas ? (canvas.IsOverlay ? 2 : 1) * PriorityBand + canvas.SortOrder : 0;

    private Canvas? Canvas => field = field.IfAlive() ?? GetComponent<Canvas>();

    public override void Raycast(PointerEvent eventData, List<PointerHit> resultAppendList)
    {
        if (Canvas is not { IsShown: true } canvas || canvas.RayThrough(eventData.Position) is not { } ray)
        {
            return;
        }

        var entries = canvas.Entries;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (graphic, _, takesHits, clip) = entries[i];
            if (!takesHits || !graphic.RaycastTarget || !canvas.TryMeet(ray, graphic.Transform, out var point))
            {
                continue;
            }

            // The clip is tested in the canvas's space, not the graphic's; with no clip the result
            // is null, which passes.
            if (graphic.RectTransform.Rect.Contains(graphic.Transform.InverseTransformPoint(point).XY)
                && clip?.Contains(Transform.InverseTransformPoint(point).XY) != false)
            {
                var distance = Vector3.Distance(ray.Origin, point);
                resultAppendList.Add(new PointerHit(graphic.SceneObject, this, distance, point, -Transform.Forward, eventData.Position));
            }
        }
    }
}
