namespace Qrv.Engine.Input;

/// <summary>Told when the press that the object took ends, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent eventData);
}
