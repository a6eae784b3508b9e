/*
 * Plays an animator state by phase and reads the camera's eye and look-at point from two scene
 * objects. Prepare turns the two blending times into phases, which split the move into three
 * parts: a blend from the old view into the animation, the animation alone, and a blend out to the
 * end view. EvaluatePhase picks the part from the phase and poses the animator before it reads the
 * objects.
 */
using Qrv.Domrel.Core.Graphs.Stage;
using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>Follows two animated objects for the length of a clip, blending in from the old view and out to the new one.</summary>
public sealed class AnimationTransitionModule : BaseTransitionModule
{
    public AnimationClip? animClip;
    public ObjectID? animatorID;
    public string stateName = "";
    public ObjectID? sourcePoint;
    public ObjectID? targetPoint;

    /// <summary>The stage whose view ends the move.</summary>
    public ObjectID? blendingStageID;
    public float startBlendingTime;
    public float endBlendingTime;
    public Curve sourceBlendingModification = Curve.EaseInOut();
    public Curve targetBlendingModification = Curve.EaseInOut();
    public Curve endSourceBlendingModification = Curve.EaseInOut();
    public Curve endTargetBlendingModification = Curve.EaseInOut();
    public Curve FOVModification = Curve.EaseInOut();
    public BlendingType blendingType = BlendingType.Straight;

    private float newStartPhase;
    private float newEndPhase;
    private bool wasInitFinishBlending;
    private Animator? _animator;
    private Transform? _source;
    private Transform? _target;
    private CameraView _start;
    private CameraView _end;

    /// <summary>Whether the clip plays on during the blends.</summary>
    public enum BlendingType { SmoothByAnimation, Straight }

    /// <summary>
    /// Falls back to the stored start view as soon as either object is missing or destroyed.
    /// </summary>
    private CameraView Animated =>
        _source.IsAlive() && _target.IsAlive() ? new CameraView(_source.Position, _target.Position, Vector3.Up) : _start;

    public override float GetTransitionDuration() => animClip?.Length ?? 0f;

    public override CameraView EvaluatePhase(float transitionPhase01, out float fov)
    {
        var (phase, playsOn) = (transitionPhase01, blendingType == BlendingType.SmoothByAnimation);
        fov = FovAt(FOVModification, phase);
        // With a clip of 4 seconds and a startBlendingTime of 1, newStartPhase is 0.25, so phase
        // 0.125 is halfway through this blend. A start time of 0 skips the branch, and with it the
        // division by zero.
        if (phase < newStartPhase)
        {
            // Under Straight the clip is held at the pose where the blend ends, so the animation
            // carries on from there without a jump.
            Show(playsOn ? phase : newStartPhase);
            return Blend(Animated, phase / newStartPhase, sourceBlendingModification, targetBlendingModification);
        }

        if (phase <= newEndPhase)
        {
            Show(phase);
            return Animated;
        }

        // While the clip plays on, the blend's origin is taken afresh from the moving objects at
        // each call; otherwise the view at the first call is captured once and kept.
        if (playsOn)
        {
            Show(phase);
            _start = Animated;
        }
        else if (!wasInitFinishBlending)
        {
            (_start, wasInitFinishBlending) = (CameraView.Current, true);
        }

        // Rescales the rest of the move to 0 to 1: with newEndPhase at 0.75, phase 0.875 gives
        // 0.5.
        return Blend(_end, (phase - newEndPhase) / (1f - newEndPhase), endSourceBlendingModification, endTargetBlendingModification);
    }

    protected override void Prepare(CameraView start, CameraView end)
    {
        (newStartPhase, newEndPhase) = (startBlendingTime / GetTransitionDuration(), 1f - endBlendingTime / GetTransitionDuration());
        (_source, _target, _animator) = (sourcePoint.Find<Transform>(), targetPoint.Find<Transform>(), animatorID.Find<Animator>());
        (_start, wasInitFinishBlending) = (CameraView.Current, false);
        // Puts both objects on the current view before the animator has posed them, so that
        // Animated starts out from what the camera shows.
        _source?.Position = _start.Source;
        _target?.Position = _start.Target;
        _end = blendingStageID.Find<StageControl>() is { } stage ? ViewOf(stage.CameraModule) : end;
    }

    private void Show(float phase) => _animator.IfAlive()?.Play(stateName, 0, phase);

    private CameraView Blend(CameraView to, float t, Curve source, Curve target) =>
        _start.Towards(to, t, source, target, source) with { Up = Vector3.Up };
}
