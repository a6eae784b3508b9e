namespace Qrv.Engine.Input;

/// <summary>Told when a pointer is no longer over the object or any of its descendants.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent eventData);
}
