namespace Qrv.Engine.Animation;

/// <summary>A state and how far it has played; 1 is the end of the first pass.</summary>
public readonly record struct Playhead(AnimationState? State, float NormalizedTime)
{
    internal float Seconds => (State?.Length ?? 0f)
        * (State?.Clip?.Loops == true && NormalizedTime is > 1f or < 0f ? Scalar.Repeat(NormalizedTime, 1f) : Scalar.Clamp01(NormalizedTime));

    public bool IsName(string name) => State?.Name == name;

    internal Playhead After(float seconds) => State is null ? this : this with { NormalizedTime = NormalizedTime + seconds * State.Speed / State.Length };
}
