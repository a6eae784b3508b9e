/*
 * Plays one layer's states and lays their clips into a pose. Advance steps the playheads and the
 * fade, then tries transitions, and last announces a state just entered. TryTransition switches
 * through Play, which clears the fade, and so sets its own fade afterwards. BlendInto only reads
 * what these leave behind.
 */
namespace Qrv.Engine.Animation;

/// <summary>The run-time side of one layer of one animator.</summary>
internal sealed class LayerPlayer(Animator animator, AnimationLayer layer, int index)
{
    private Playhead _fadingOut;
    private (float Elapsed, float Duration) _fade;

    // A state shows the time that it was played at before it moves on, so that one played anew in every frame stands exactly there.
    private bool _isFresh = true;

    public float Weight { get; set; } = layer.Weight;

    public Playhead Current { get; private set; } = new(layer.States.FirstOrDefault(), 0f);

    public bool IsInTransition => _fade.Elapsed < _fade.Duration;

    public AnimationLayer Layer => layer;

    /// <summary>As it was made: at the start of the layer's first state, with the layer's weight, and nothing fading.</summary>
    public void Restart() => (Weight, Current, _fadingOut, _fade, _isFresh) = (
        layer.Weight, new Playhead(layer.States.FirstOrDefault(), 0f), default, default, true);

    /// <summary>
    /// Cuts to the state, ending a fade in progress; an unknown hash changes nothing.
    /// </summary>
    public bool Play(int hash, float normalizedTime)
    {
        if (layer.Find(hash) is not { } state)
        {
            return false;
        }

        (Current, _fade, _isFresh) = (new Playhead(state, normalizedTime), default, true);
        return true;
    }

    public void Advance(float seconds)
    {
        if (!_isFresh)
        {
            var before = Current;
            (Current, _fadingOut) = (Current.After(seconds), _fadingOut.After(seconds));
            _fade.Elapsed += MathF.Abs(seconds);
            SendEvents(before.State?.Clip, before.NormalizedTime, Current.NormalizedTime);
        }

        // While a fade runs, no transition is tried, so a trigger stays on until then.
        if (!IsInTransition && !TryTransition(layer.FromAnyState, mayReenter: false) && Current.State is { } state)
        {
            TryTransition(state.Transitions, mayReenter: true);
        }

        if (_isFresh)
        {
            // Cleared before the behaviours run, so that a Play from one of them is entered on the
            // next step; the copy keeps this step on the state entered here.
            _isFresh = false;
            var entered = Current;
            for (var i = 0; i < entered.State?.Behaviours.Count; i++)
            {
                entered.State.Behaviours[i].OnStateEnter(animator, index);
            }

            // The lower bound is exclusive: the next smaller float lets an event at the very start
            // fire.
            SendEvents(entered.State?.Clip, MathF.BitDecrement(entered.NormalizedTime), entered.NormalizedTime);
        }
    }

    public void BlendInto(Pose pose)
    {
        if (Weight <= 0f)
        {
            return;
        }

        if (IsInTransition && _fadingOut.State?.Clip is { } old)
        {
            pose.Blend(old, _fadingOut.Seconds, Weight);
        }

        if (Current.State?.Clip is { } clip)
        {
            // Laid over the old clip, which has the full weight: at Weight 0.8, with 0.1 of 0.4
            // seconds faded, this is 0.2.
            pose.Blend(clip, Current.Seconds, Weight * (IsInTransition ? _fade.Elapsed / _fade.Duration : 1f));
        }
    }

    private bool TryTransition(List<StateTransition> transitions, bool mayReenter)
    {
        foreach (var transition in transitions)
        {
            var from = Current;
            // TryConsume resets a trigger, so it comes after the tests that may refuse. Without
            // the re-entry test, a switch left on would restart its state over and over.
            if (from.NormalizedTime >= (transition.ExitTime ?? float.MinValue)
                && (mayReenter || !from.IsName(transition.To) || animator.IsTrigger(transition.Parameter))
                && (transition.Parameter == "" || animator.TryConsume(transition.Parameter, transition.Value))
                && Play(Animator.HashOf(transition.To), 0f))
            {
                (_fadingOut, _fade) = (from, (0f, transition.Duration));
                return true;
            }
        }

        return false;
    }

    /// <summary>Those after the one normalised time, up to and with the other.</summary>
    private void SendEvents(AnimationClip? clip, float after, float upTo)
    {
        for (var i = 0; i < clip?.Events.Count; i++)
        {
            var at = clip.Length > 0f ? clip.Events[i].Time / clip.Length : 0f;
            // Moves the event to its latest pass up to upTo: 0.25 with upTo 2.3 becomes 2.25. A
            // step across several passes sends it once.
            at += clip.Loops ? MathF.Floor(upTo - at) : 0f;
            if (at > after && at <= upTo)
            {
                clip.Events[i].Send(animator.SceneObject);
            }
        }
    }
}
