namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when an action object has moved in a physics step.</summary>
public interface IMovingHandlerActionObject
{
    void OnMovingActionObject(bool controlledByUser, BaseActionObject currentAO);
}
