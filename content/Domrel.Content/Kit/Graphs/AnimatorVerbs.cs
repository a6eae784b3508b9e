/*
 * Hangs nodes on a chain that play, set or question an animator, which they refer to by its id.
 * Animate and SkipToEnd look the state up through ClipOf while the graph is built, so a misspelt
 * state stops the build there; the other verbs pass their names on unchecked.
 */
using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Engine.Animation;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Driving animators.</summary>
public static class AnimatorVerbs
{
    /// <summary>Plays a state, and waits for the end of its clip unless that loops.</summary>
    public static Chain Animate(this Chain chain, Animator animator, string state, bool waits = true) =>
        chain.Then(new VortaAnimatorPlayState
        {
            vortaAnimatorObjectID = animator.Id(),
            stateName = state,
            animClip = ClipOf(animator, state) is { Loops: false } clip && waits ? clip : null,
        });

    /// <summary>Jumps to the state's last pose, as a load needs it.</summary>
    public static Chain SkipToEnd(this Chain chain, Animator animator, string state)
    {
        // Called only for its exception when the state does not exist; the clip is not needed.
        ClipOf(animator, state);
        return chain.Then(new VortaAnimatorPlayState { vortaAnimatorObjectID = animator.Id(), stateName = state, normalizedTime = 1f });
    }

    public static Chain Trigger(this Chain chain, Animator animator, string trigger) =>
        chain.Then(new VortaAnimatorBoolParam { vortaAnimatorObjectID = animator.Id(), boolParamName = trigger, isTrigger = true });

    public static Chain Set(this Chain chain, Animator animator, string parameter, bool to = true) =>
        chain.Then(new VortaAnimatorBoolParam { vortaAnimatorObjectID = animator.Id(), boolParamName = parameter, boolParamValue = to });

    public static Chain SetSpeed(this Chain chain, Animator animator, float to, float seconds = 0f) =>
        chain.Then(new VortaAnimatorSetSpeed { objectToChange = animator.Id(), endSpeed = to, movementDuration = seconds });

    /// <summary>
    /// Otherwise on the answered chain is the way out for the opposite result.
    /// </summary>
    public static Chain IfIn(this Chain chain, Animator animator, string state) =>
        chain.Then(new VortaAnimatorCheckState { animatorObjID = animator.Id(), checkName = state });

    /// <summary>
    /// Searches the first layer only, so a state in another layer counts as missing. A state
    /// without a clip gives null, and Animate then has no clip to wait for.
    /// </summary>
    private static AnimationClip? ClipOf(Animator animator, string state) =>
        (animator.Machine?.Layers.FirstOrDefault()?.States.Find(candidate => candidate.Name == state)
            ?? throw new ContentException($"{animator} has no state \"{state}\"")).Clip;
}
