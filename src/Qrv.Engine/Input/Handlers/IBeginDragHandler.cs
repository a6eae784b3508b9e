namespace Qrv.Engine.Input;

/// <summary>Told when the pressed pointer has moved far enough to count as a drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent eventData);
}
