namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when an action object stays in a named trigger range.</summary>
public interface IInZoneTriggerHandleActionObject
{
    void OnInTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO);
}
