namespace Qrv.Engine.Input;

/// <summary>Takes turns of the mouse wheel over the object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent eventData);
}
