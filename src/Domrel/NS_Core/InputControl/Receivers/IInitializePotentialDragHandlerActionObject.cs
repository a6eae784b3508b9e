using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when the player presses an action object.</summary>
public interface IInitializePotentialDragHandlerActionObject
{
    void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current);
}
