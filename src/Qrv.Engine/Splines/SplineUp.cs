namespace Qrv.Engine.Splines;

/// <summary>What stays up while something is turned along a spline.</summary>
public enum SplineUp
{
    World = 0,

    /// <summary>The up of the target's parent; the world's if it has none.</summary>
    TargetParent = 4,
}
