using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when the drag of an action object ends.</summary>
public interface IEndDragHandlerActionObject
{
    void OnEndDragActionObject(PointerEvent eventData, BaseActionObject current);
}
