namespace Qrv.Engine.Splines;

/// <summary>How a point shapes the spline around it.</summary>
public enum SplineHandles
{
    /// <summary>A corner.</summary>
    Absent = 0,

    /// <summary>The outgoing handle is the opposite of the incoming one.</summary>
    Symmetric = 1,

    Independent = 2,
}
