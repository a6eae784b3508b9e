using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when the player drags an action object on.</summary>
public interface IDragHandlerActionObject
{
    void OnDragActionObject(PointerEvent eventData, BaseActionObject current);
}
