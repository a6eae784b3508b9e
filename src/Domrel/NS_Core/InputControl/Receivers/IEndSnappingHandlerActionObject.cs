namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when an action object has snapped into place.</summary>
public interface IEndSnappingHandlerActionObject
{
    void OnEndSnappingActionObject(bool controledByUser, BaseActionObject currentAO);
}
