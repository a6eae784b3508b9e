using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Cameras;

/// <summary>A curved move whose way depends on the game's progress, as round something that is later taken away.</summary>
public sealed class CurvedTransitionModuleBasedOnProgress : BaseTransitionModule
{
    private static readonly TransitionByProgress Straight = new();

    /// <summary>The first one applies whose value is not set; failing that, the last.</summary>
    public TransitionByProgress[] transitions = [];

    private SplineLeg _source;
    private SplineLeg _target;

    private TransitionByProgress Applicable =>
        Array.Find(transitions, static entry => !ValueNode.IsSet(entry.ProgressNode)) ?? (transitions is [.., var last] ? last : Straight);

    public override float GetTransitionDuration() => Applicable.TransitionDuration;

    public override CameraView EvaluatePhase(float transitionPhase01, out float fov)
    {
        var entry = Applicable;
        fov = FovAt(entry.FOVModification, transitionPhase01);
        return new CameraView(
            _source.At(entry.SourceModification.Evaluate(transitionPhase01)),
            _target.At(entry.TargetModification.Evaluate(transitionPhase01)),
            Vector3.Up);
    }

    protected override void Prepare(CameraView start, CameraView end)
    {
        var entry = Applicable;
        _source = new SplineLeg(entry.SourceCurveID, entry.SourceInvertedUsage, start.Source, end.Source);
        _target = new SplineLeg(entry.TargetCurveID, entry.TargetInvertedUsage, start.Target, end.Target);
    }

    /// <summary>One way, with the settings of a <see cref="CurvedTransitionModule"/>.</summary>
    public sealed class TransitionByProgress
    {
        public ValueNode? ProgressNode;
        public float TransitionDuration = 1f;
        public ObjectID? SourceCurveID;
        public ObjectID? TargetCurveID;
        public Curve SourceModification = Curve.EaseInOut();
        public Curve TargetModification = Curve.EaseInOut();
        public Curve FOVModification = Curve.EaseInOut();
        public bool SourceInvertedUsage;
        public bool TargetInvertedUsage;
    }
}
