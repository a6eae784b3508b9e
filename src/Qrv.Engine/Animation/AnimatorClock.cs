namespace Qrv.Engine.Animation;

/// <summary>The time that an <see cref="Animator"/> runs on.</summary>
public enum AnimatorClock
{
    Scaled,

    /// <summary>It goes on in a pause.</summary>
    Unscaled,

    PhysicsStep,
}
