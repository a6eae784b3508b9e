namespace Qrv.Domrel.Core.Cameras;

/// <summary>Blends the look of one stage into that of the next.</summary>
public abstract class BaseTransitionPostProcessModule : PhasedModule
{
    private float transitionDuration;

    /// <summary>0 to take as long as the camera's move.</summary>
    public abstract float GetTransitionDurationOVERRIDE();

    public abstract PostProcessValues EvaluatePhase(float transitionPhase01, out Vector3 focalPoint);

    public virtual void InitTransition(float dur, StagePostProcessModule? startingStageModule, StagePostProcessModule? endingStageModule)
    {
        Rewind();
        transitionDuration = dur;
    }

    public PostProcessValues UpdateTransition(float timeDeltaTime, out Vector3 focalPoint) =>
        EvaluatePhase(Advance(timeDeltaTime, transitionDuration), out focalPoint);
}
