namespace Qrv.General.DesingPatterns;

/// <summary>Marks the components that the scene loader destroys before it activates the next scene.</summary>
public interface Manager
{
    /// <summary>The registered instance of this class, which need not be this component.</summary>
    EngineObject? Instance();
}
