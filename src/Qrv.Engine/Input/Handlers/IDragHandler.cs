namespace Qrv.Engine.Input;

/// <summary>Takes drags, and is told in every frame in which the pointer moved.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent eventData);
}
