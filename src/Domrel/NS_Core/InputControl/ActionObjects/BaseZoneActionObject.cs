namespace Qrv.Domrel.Core.InputControl;

/// <summary>An action object that notices zones.</summary>
public abstract class BaseZoneActionObject : BaseActionObject
{
    [Flags]
    public enum ZoneEvents { IEnterZoneHandlerActionObject = 1, IInZoneHandlerActionObject = 2, IExitZoneHandlerActionObject = 4 }
}
