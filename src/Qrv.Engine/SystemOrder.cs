namespace Qrv.Engine;

/// <summary>
/// The place of each engine system in every phase of the frame, lowest first; shutting down goes the other way. One number serves
/// every phase, so that which system comes first never depends on which was needed first in a run.
/// </summary>
public static class SystemOrder
{
    /// <summary>Device reports and the pointer's events, which the rest of the frame acts on.</summary>
    public const int Input = -300;

    /// <summary>In each step, the bodies move before the animators that keep the physics clock, which then see where they came to rest.</summary>
    public const int Physics = -200;

    public const int Animation = -100;

    /// <summary>After the animators, so that what a timeline's tracks set is what is seen.</summary>
    public const int Timelines = 0;

    /// <summary>Once everything they are emitted from stands where it will be seen.</summary>
    public const int Particles = 100;

    public const int Sound = 200;

    public const int Text = 300;

    public const int Drawing = 400;
}
