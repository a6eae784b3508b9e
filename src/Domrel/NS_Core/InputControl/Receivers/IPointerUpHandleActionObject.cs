using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when the player lets go of an action object.</summary>
public interface IPointerUpHandleActionObject
{
    void OnPointerUpActionObject(PointerEvent eventData, BaseActionObject current);
}
