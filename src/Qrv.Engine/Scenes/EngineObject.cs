namespace Qrv.Engine.Scenes;

/// <summary>Anything that content can refer to: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    /// <summary>Ask through <see cref="Liveness.IsAlive"/>, which also covers a missing reference.</summary>
    internal bool IsDestroyed { get; set; }

    /// <summary>
    /// Whether, though not destroyed, it counts as absent to <see cref="Liveness.IsAlive"/>: one that is put away to be used again
    /// is nobody's until it is handed out anew.
    /// </summary>
    protected internal virtual bool IsPutAway => false;

    /// <summary>The <c>$id</c> that its file gave it, by which a fault names an asset that has no name.</summary>
    public string ContentId { get; internal set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
