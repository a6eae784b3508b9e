/*
 * Takes pointer events for one leaf and lets a book order the drawing of its two sides separately;
 * derived classes supply the materials and the responses, and a side whose material is null
 * ignores its queue.
 */
using Qrv.Engine.Input;
using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>One leaf of a book, with a material for each of its sides.</summary>
public abstract class BookSheet : Component
{
    protected abstract Material? FrontMaterial { get; }

    protected abstract Material? BackMaterial { get; }

    public void SetRenderQueueFront(int queue) => FrontMaterial?.Queue = queue;

    public void SetRenderQueueBack(int queue) => BackMaterial?.Queue = queue;

    public abstract void OnBeginDrag(PointerEvent eventData);

    public abstract void OnDrag(PointerEvent eventData);

    public abstract void OnEndDrag(PointerEvent eventData);

    public abstract void ServeDoubleClick(PointerEvent eventData);
}
