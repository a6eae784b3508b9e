namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when an action object leaves a named trigger range.</summary>
public interface IExitTriggerZoneHandleActionObject
{
    void OnExitTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO);
}
