using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when the player begins to drag an action object.</summary>
public interface IBeginDragHandlerActionObject
{
    void OnBeginDragActionObject(PointerEvent eventData, BaseActionObject current);
}
