namespace Qrv.Engine.Animation;

/// <summary>The states that an <see cref="Animator"/> can be in. Its parameters need no declaring: each starts as 0, or off.</summary>
public sealed class StateMachine : Asset
{
    /// <summary>Each is laid over those before it, by its weight.</summary>
    public List<AnimationLayer> Layers = [];
}
