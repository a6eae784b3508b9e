namespace Qrv.Engine.Animation;

/// <summary>A clip with the ways on from it. A state without a clip lasts a second and moves nothing.</summary>
public sealed class AnimationState
{
    public string Name = "";
    public AnimationClip? Clip;

    /// <summary>At 0 it holds the pose that it was played at.</summary>
    public float Speed = 1f;

    public List<StateTransition> Transitions = [];
    public List<StateBehaviour> Behaviours = [];

    internal float Length => Clip is { Length: > 0f } clip ? clip.Length : 1f;
}
