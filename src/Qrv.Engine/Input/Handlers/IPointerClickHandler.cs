namespace Qrv.Engine.Input;

/// <summary>Told when a press is released over the object that took it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent eventData);
}
