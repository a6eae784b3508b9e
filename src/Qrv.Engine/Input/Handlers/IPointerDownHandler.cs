namespace Qrv.Engine.Input;

/// <summary>Takes presses on the object, and on descendants that do not take them themselves.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent eventData);
}
