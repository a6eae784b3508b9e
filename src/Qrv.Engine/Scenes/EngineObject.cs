namespace Qrv.Engine.Scenes;

/// <summary>Anything that content can refer to: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    /// <summary>Ask through <see cref="Liveness.IsAlive"/>, which also covers a missing reference.</summary>
    internal bool IsDestroyed { get; set; }

    /// <summary>The <c>$id</c> that its file gave it, by which a fault names an asset that has no name.</summary>
    public string ContentId { get; internal set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
