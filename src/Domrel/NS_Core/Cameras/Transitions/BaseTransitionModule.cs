/*
 * Runs a camera move between two stages as a phase from 0 to 1. InitTransition must come first: it
 * rewinds the phase, notes the fields of view, starts any custom sound silently and hands both
 * stages' views to Prepare. UpdateTransition then advances the phase by a time step, asks
 * EvaluatePhase for the view and sets the sound's volume. Subclasses supply the duration, the
 * preparation and the evaluation.
 */
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Engine.Audio;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>Carries the camera from one stage to another.</summary>
public abstract class BaseTransitionModule : PhasedModule
{
    /// <summary>Keeps the horizon level, whatever the module works out.</summary>
    public bool UseDefaultVectorUp = true;
    public TraversingSoundType traversingSound;

    /// <summary>The custom sound, with its volume over the phase.</summary>
    public AudioClip? TransitionAudioClip;
    public Curve TransitionSoundCurve = new(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f));
    public float TransitionVolumeMod = 1f;

    /// <summary>
    /// Taken from the camera as it is when the move begins, and from the start node only when there
    /// is no camera manager.
    /// </summary>
    private float _startFov;
    private float _endFov;

    public TraversingSoundType TraversingSound => traversingSound;

    private AudioSource? CustomSound => traversingSound == TraversingSoundType.Custom && TransitionAudioClip is not null
        ? CameraManager.Instance(suppressError: true)?.CameraMovementAudioSource
        : null;

    public abstract float GetTransitionDuration();

    public abstract CameraView EvaluatePhase(float transitionPhase01, out float fov);

    public virtual void InitTransition(
        BaseCameraModule? startingStageModule, BaseCameraModule? endingStageModule, StageNode startStageNode, StageNode endStageNode)
    {
        Rewind();
        (_startFov, _endFov) = (CameraManager.Instance(suppressError: true)?.FieldOfView ?? startStageNode.StageFOV, endStageNode.StageFOV);
        if (CustomSound is { } sound)
        {
            (sound.Clip, sound.Volume) = (TransitionAudioClip, 0f);
            sound.Play();
        }

        Prepare(ViewOf(startingStageModule), ViewOf(endingStageModule));
    }

    /// <summary>The step is negative while the move runs backwards.</summary>
    public CameraView UpdateTransition(float timeDeltaTime, out float fov)
    {
        // A step of 0.5 in a duration of 2 adds 0.25 to the phase. A duration of 0 jumps straight
        // to 1, or to 0 for a negative step.
        var phase = Advance(timeDeltaTime, GetTransitionDuration());
        var view = EvaluatePhase(phase, out fov);
        if (CustomSound is { } sound)
        {
            sound.Volume = PauseManager.IsPaused ? 0f : TransitionSoundCurve.Evaluate(phase) * TransitionVolumeMod;
            // The exact comparison works because Advance clamps to these two values; testing both
            // also ends the sound of a move that ran back to its beginning.
            if (phase is 0f or 1f)
            {
                sound.Stop();
            }
        }

        return UseDefaultVectorUp ? view with { Up = Vector3.Up } : view;
    }

    /// <summary>
    /// Without a module, or without positions from it, the camera's current view stands in.
    /// </summary>
    protected static CameraView ViewOf(BaseCameraModule? module) => module?.GetCameraPositionsBasedOnCurrentValues() ?? CameraView.Current;

    /// <summary>With the views of the two stages.</summary>
    protected abstract void Prepare(CameraView start, CameraView end);

    /// <summary>
    /// Unclamped, so a curve value above 1 or below 0 carries the field of view past its end
    /// values.
    /// </summary>
    protected float FovAt(Curve shape, float phase) => Scalar.LerpUnclamped(_startFov, _endFov, shape.Evaluate(phase));
}
