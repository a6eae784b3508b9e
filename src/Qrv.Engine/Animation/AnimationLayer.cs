namespace Qrv.Engine.Animation;

/// <summary>States of which one plays at a time, beginning with the first.</summary>
public sealed class AnimationLayer
{
    public float Weight = 1f;
    public List<AnimationState> States = [];

    /// <summary>Tried before those of the state itself.</summary>
    public List<StateTransition> FromAnyState = [];

    internal AnimationState? Find(int hash)
    {
        foreach (var state in States)
        {
            if (Animator.HashOf(state.Name) == hash)
            {
                return state;
            }
        }

        return null;
    }
}
