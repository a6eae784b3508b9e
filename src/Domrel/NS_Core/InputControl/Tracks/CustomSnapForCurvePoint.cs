namespace Qrv.Domrel.Core.InputControl;

/// <summary>A rest position for the curve sliders. It goes on the spline, below the spline's object.</summary>
public sealed class CustomSnapForCurvePoint : Component
{
    /// <summary>The distance to this point sets the catch radius.</summary>
    public Transform? endCalculationSnapPoint;

    /// <summary>The share of that distance, from 0 to 1.</summary>
    public float snapRadius = 0.5f;

    /// <summary>Added to the catch radius.</summary>
    public float treshHoldDistance = 0.01f;

    /// <summary>Where it stood at the last test. That is where a snap goes.</summary>
    private Vector3 startCalculationSnapPoint;

    public Vector3 StartCalculationSnapPoint => startCalculationSnapPoint;

    public bool inSnapRadius(Vector3 position)
    {
        var start = startCalculationSnapPoint = Transform.Position;
        var newEndPosition = Vector3.LerpClamped(start, endCalculationSnapPoint.IfAlive()?.Position ?? start, snapRadius);
        return Vector3.Distance(start, position) <= Vector3.Distance(start, newEndPosition) + treshHoldDistance;
    }
}
