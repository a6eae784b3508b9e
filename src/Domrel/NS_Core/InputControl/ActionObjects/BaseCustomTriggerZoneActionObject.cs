namespace Qrv.Domrel.Core.InputControl;

/// <summary>An action object with named trigger ranges.</summary>
public abstract class BaseCustomTriggerZoneActionObject : BaseTriggerSnapActionObject
{
    [Flags]
    public enum TriggerEvents { IEnterTriggerZone = 1, IInTriggerZone = 2, IExitTriggerZone = 4 }
}
