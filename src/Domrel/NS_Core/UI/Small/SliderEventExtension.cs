using Qrv.Engine.Input;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Core.UI;

/// <summary>Tells, with the slider's value, when a drag on its object begins and ends.</summary>
public sealed class SliderEventExtension : Component, IBeginDragHandler, IEndDragHandler
{
    public Slider? slider;
    public FloatEvent onBeginDrag = new();
    public FloatEvent onEndDrag = new();

    public void OnBeginDrag(PointerEvent eventData) => OnBeginDrag();

    public void OnEndDrag(PointerEvent eventData) => OnEndDrag();

    public void OnBeginDrag() => onBeginDrag.Invoke(slider.IfAlive()?.Value ?? 0f);

    public void OnEndDrag() => onEndDrag.Invoke(slider.IfAlive()?.Value ?? 0f);
}
