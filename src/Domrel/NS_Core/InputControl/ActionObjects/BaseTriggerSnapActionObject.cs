namespace Qrv.Domrel.Core.InputControl;

/// <summary>An action object that snaps into place.</summary>
public abstract class BaseTriggerSnapActionObject : BaseZoneActionObject
{
    [Flags]
    public enum SnapEvents { IStartSnappingHandlerActionObject = 1, IEndSnappingHandlerActionObject = 2 }
}
