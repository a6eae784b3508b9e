namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when an action object enters a named trigger range.</summary>
public interface IEnterTriggerZoneHandleActionObject
{
    void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO);
}
