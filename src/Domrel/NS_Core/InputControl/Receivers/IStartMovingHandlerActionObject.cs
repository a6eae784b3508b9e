namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when an action object begins to move.</summary>
public interface IStartMovingHandlerActionObject
{
    void OnStartMovingActionObject(bool controlledByUser, BaseActionObject currentAO);
}
