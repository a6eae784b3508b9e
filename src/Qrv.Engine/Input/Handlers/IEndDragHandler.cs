namespace Qrv.Engine.Input;

/// <summary>Told last of all when a drag is released.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent eventData);
}
