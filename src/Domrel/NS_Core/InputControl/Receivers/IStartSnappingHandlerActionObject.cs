namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when an action object begins to snap.</summary>
public interface IStartSnappingHandlerActionObject
{
    void OnStartSnappingActionObject(bool controledByUser, BaseActionObject currentAO);
}
