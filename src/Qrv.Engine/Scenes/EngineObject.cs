namespace Qrv.Engine.Scenes;

/// <summary>Anything that content can refer to: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    /// <summary>Ask through <see cref="Liveness.IsAlive"/>, which also covers a missing reference.</summary>
    internal bool IsDestroyed { get; set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
