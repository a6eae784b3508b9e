namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when an action object leaves a zone.</summary>
public interface IExitZoneHandlerActionObject
{
    void OnExitZoneHandlerActionObject(BaseZone zone, BaseActionObject currentAO);
}
