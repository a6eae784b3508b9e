namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when an action object comes to rest.</summary>
public interface IEndMovingHandlerActionObject
{
    void OnEndMovingActionObject(bool controlledByUser, BaseActionObject currentAO);
}
