namespace Qrv.Engine.Physics;

/// <summary>How a force or a torque is meant.</summary>
public enum ForceKind
{
    /// <summary>It acts for the length of one step.</summary>
    Continuous,

    /// <summary>It is the whole change of momentum.</summary>
    Impulse,
}
