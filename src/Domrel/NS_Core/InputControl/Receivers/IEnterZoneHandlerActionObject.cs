namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when an action object enters a zone.</summary>
public interface IEnterZoneHandlerActionObject
{
    void OnEnterZoneHandlerActionObject(BaseZone zone, BaseActionObject currentAO);
}
