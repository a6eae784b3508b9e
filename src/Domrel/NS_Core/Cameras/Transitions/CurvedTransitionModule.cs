namespace Qrv.Domrel.Core.Cameras;

/// <summary>Moves the eye and the look-at point along two curves in the scene.</summary>
public sealed class CurvedTransitionModule : BaseTransitionModule
{
    public float TransitionDuration = 1f;
    public ObjectID? SourceCurveID;
    public ObjectID? TargetCurveID;

    /// <summary>The curve runs from the destination to the origin, so that one serves both ways.</summary>
    public bool SourceInvertedUsage;
    public bool TargetInvertedUsage;
    public Curve SourceModification = Curve.EaseInOut();
    public Curve TargetModification = Curve.EaseInOut();
    public Curve FOVModification = Curve.EaseInOut();

    private SplineLeg _source;
    private SplineLeg _target;

    public override float GetTransitionDuration() => TransitionDuration;

    public override CameraView EvaluatePhase(float transitionPhase01, out float fov)
    {
        fov = FovAt(FOVModification, transitionPhase01);
        return new CameraView(
            _source.At(
                SourceModification.Evaluate(transitionPhase01)), _target.At(TargetModification.Evaluate(transitionPhase01)), Vector3.Up);
    }

    protected override void Prepare(CameraView start, CameraView end)
    {
        _source = new SplineLeg(SourceCurveID, SourceInvertedUsage, start.Source, end.Source);
        _target = new SplineLeg(TargetCurveID, TargetInvertedUsage, start.Target, end.Target);
    }
}
