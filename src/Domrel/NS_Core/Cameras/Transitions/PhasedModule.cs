namespace Qrv.Domrel.Core.Cameras;

/// <summary>Something that runs from phase 0 to 1 during a move, and back when the move is reversed.</summary>
public abstract class PhasedModule : Asset
{
    private float transitionPhase01;

    public float TransitionPhase01 => transitionPhase01;

    protected void Rewind() => transitionPhase01 = 0f;

    protected float Advance(float step, float duration) =>
        transitionPhase01 = duration != 0f ? Scalar.Clamp01(transitionPhase01 + step / duration) : step < 0f ? 0f : 1f;
}
