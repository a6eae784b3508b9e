namespace Qrv.Domrel;

/// <summary>
/// The order in which the game's classes get their hooks, lowest first. One number serves every kind of hook;
/// a class that is not named here runs at 0.
/// </summary>
public static class GameHookOrder
{
    /// <summary>Whatever is created later may look these up.</summary>
    public const int Identities = -900;

    /// <summary>Labels and panels must be listening before anything reaches the settings or the profile manager.</summary>
    public const int EventRegistration = -800;

    /// <summary>Input is polled before the graphs advance.</summary>
    public const int Input = -700;

    /// <summary>A stage's handler resolves identities when it is created.</summary>
    public const int LogicHandlers = -600;

    /// <summary>The probes are assigned before an X-ray group reads them.</summary>
    public const int ReflectionProbes = -500;

    /// <summary>The graphs' answer to the load signal may use the powers.</summary>
    public const int Powers = -300;

    public const int StartLoad = -200;

    /// <summary>
    /// After <see cref="StartLoad"/>, or entering a stage would overwrite the saved one before it is read.
    /// In each frame, before the camera.
    /// </summary>
    public const int Stages = -100;

    /// <summary>
    /// The camera is placed in its late hook, after the stages, and before every other late hook of the game: those pin icons and
    /// turn objects by where it now stands.
    /// </summary>
    public const int Camera = -50;

    public const int EndLoad = 900;

    /// <summary>Everything else in the scene has been created by then.</summary>
    public const int DeactivationRelay = 1000;
}
