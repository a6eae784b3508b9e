using Qrv.Engine.Animation;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Writes state machines.</summary>
public static class Animations
{
    /// <summary>With one layer, which begins in the first state.</summary>
    public static Animator Animate(this SceneObject root, params AnimationState[] states) =>
        root.Add(new Animator { Machine = new StateMachine { Layers = [new AnimationLayer { States = [.. states] }] } });

    /// <summary>A state that is scrubbed by its normalised time has the speed 0.</summary>
    public static AnimationState As(this AnimationClip? clip, string name, float speed = 1f) => new() { Name = name, Clip = clip, Speed = speed };

    public static AnimationState Idle(string name = "Idle") => new() { Name = name };

    /// <summary>Leaves for another state when the parameter has the value; a switch or a trigger is 1 when on.</summary>
    public static AnimationState On(this AnimationState state, string parameter, string to, int value = 1, float fade = 0f)
    {
        state.Transitions.Add(new StateTransition { Parameter = parameter, Value = value, To = to, Duration = fade });
        return state;
    }

    /// <summary>Leaves for another state at its end.</summary>
    public static AnimationState Then(this AnimationState state, string to, float fade = 0f)
    {
        state.Transitions.Add(new StateTransition { ExitTime = 1f, To = to, Duration = fade });
        return state;
    }

    /// <summary>Keeps a wheel turning about its Z axis; below 0, the other way.</summary>
    public static Animator Spinning(this SceneObject wheel, float secondsPerTurn) =>
        wheel.Animate(Clips.Loop(MathF.Abs(secondsPerTurn)).Spin("", Vector3.UnitZ * 360f * MathF.Sign(secondsPerTurn)).As("Turning"));
}
