namespace Qrv.Engine.Input;

/// <summary>Told at the press that a drag would come to this object.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEvent eventData);
}
