namespace Qrv.Engine.Splines;

/// <summary>A place on the spline of its object. It can keep a transform there, turned along the spline.</summary>
public sealed class SplineCursor : Component
{
    /// <summary>Of the spline's length.</summary>
    public float Ratio;

    /// <summary>The object that it places on the spline.</summary>
    public Transform? Target;

    /// <summary>Which way is up for the target.</summary>
    public SplineUp Up;

    /// <summary>Euler angles added to the rotation that looks along the spline.</summary>
    public Vector3 OffsetAngles;

    protected override void OnLateFrame()
    {
        if (!Target.IsAlive() || GetComponent<Spline>() is not { } spline)
        {
            return;
        }

        var up = Up == SplineUp.TargetParent && Target.Parent is { } parent ? parent.Up : Vector3.Up;
        var tangent = spline.TangentAt(Ratio);
        var rotation = tangent == Vector3.Zero ? Target.Rotation : Quaternion.LookRotation(tangent, up) * Quaternion.Euler(OffsetAngles);
        Target.SetPose(spline.PositionAt(Ratio), rotation);
    }
}
