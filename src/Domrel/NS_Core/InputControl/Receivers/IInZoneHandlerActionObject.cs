namespace Qrv.Domrel.Core.InputControl;

/// <summary>Hears when an action object stays in a zone.</summary>
public interface IInZoneHandlerActionObject
{
    void OnInZoneHandlerActionObject(BaseZone zone, BaseActionObject currentAO);
}
