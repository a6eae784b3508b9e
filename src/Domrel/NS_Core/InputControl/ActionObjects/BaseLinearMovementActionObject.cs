namespace Qrv.Domrel.Core.InputControl;

/// <summary>An action object that heads for the pointer and has no snaps.</summary>
public abstract class BaseLinearMovementActionObject : BaseZoneActionObject
{
    /// <summary>It aims this far above the input area, on the pointer's side.</summary>
    public float offsetInputArea = 0.5f;

    /// <summary>It does not follow a pointer that is nearer than this.</summary>
    public float maxDistanceToStop = 0.5f;

    protected Vector3 Aim => PointerPoint + rayCastResultOnInputArea.WorldNormal * offsetInputArea;
}
