/*
 * Blends the look on the camera into that of the stage being entered. InitTransition has to run
 * first: it stores the camera's values, finds the focal points of both stages and switches what
 * can't be blended. After that UpdateTransition in the base class advances the time and calls
 * EvaluatePhase, which computes from the stored state and hands the values back to its caller.
 */
namespace Qrv.Domrel.Core.Cameras;

/// <summary>Blends from what the camera shows now, each value along a curve of its own.</summary>
public sealed class BasicTransitionPostProcessModule : BaseTransitionPostProcessModule
{
    public float overridePPEDuration;
    public Curve DOFStrength = Curve.Linear();
    public Curve DOFSpread = Curve.Linear();
    public Curve DOFFocalPointPosition = Curve.Linear();
    public Curve BLOOMStrength = Curve.Linear();
    public Curve CCStrength = Curve.Linear();
    public Curve FOGStrength = Curve.Linear();
    public Curve FOGMinDistance = Curve.Linear();
    public Curve FOGMaxDistance = Curve.Linear();
    public Curve FOGColor = Curve.Linear();

    private StagePostProcessModule? end;
    private Transform? startFocalPoint;
    private Transform? endFocalPoint;

    // What the camera showed when the transition began.
    private float start_DOFStrength;
    private float start_DOFSpread;
    private float start_BLOOMStrength;
    private float start_CCStrength;
    private float start_FOGStrength;
    private float start_FOGMinDistance;
    private float start_FOGMaxDistance;
    private Color start_FOGColor;

    /// <summary>
    /// These arguments go by position and nearly all are floats, so the compiler wouldn't notice
    /// two swapped. Spread comes before strength here, the reverse of the fields above.
    /// </summary>
    private PostProcessValues Start => new(start_DOFSpread, start_DOFStrength, start_BLOOMStrength, start_CCStrength, start_FOGStrength,
        start_FOGMinDistance, start_FOGMaxDistance, start_FOGColor);

    public override float GetTransitionDurationOVERRIDE() => overridePPEDuration;

    public override void InitTransition(float dur, StagePostProcessModule? startingStageModule, StagePostProcessModule? endingStageModule)
    {
        // The base rewinds the phase and stores the duration that UpdateTransition needs.
        base.InitTransition(dur, startingStageModule, endingStageModule);
        var view = CameraManager.Instance(suppressError: true);
        // Read from the camera, not from the starting stage, so a transition that cuts into
        // another goes on from the look on screen. Without a camera manager the blend starts from
        // zeros.
        var start = view?.PostProcess ?? default;
        (start_DOFSpread, start_DOFStrength, start_BLOOMStrength, start_CCStrength) =
            (start.DofSpread, start.DofStrength, start.BloomStrength, start.CcStrength);
        (start_FOGStrength, start_FOGMinDistance, start_FOGMaxDistance, start_FOGColor) =
            (start.FogStrength, start.FogMinDistance, start.FogMaxDistance, start.FogColor);
        end = endingStageModule;
        (startFocalPoint, endFocalPoint) = (startingStageModule?.DOFFocalPoint.Find<Transform>(), end?.DOFFocalPoint.Find<Transform>());
        if (end is not null)
        {
            // A texture and a type have no values in between, so they change at once, when the
            // transition starts.
            view?.SetCCLookUpTexture(end.CCLookUpTexture);
            view?.SetDOFType(end.DOFType);
        }
    }

    public override PostProcessValues EvaluatePhase(float transitionPhase01, out Vector3 focalPoint)
    {
        var (phase, from) = (transitionPhase01, Start);
        // Without an ending stage both ends are equal, and the blended values stay where they
        // began.
        var to = end?.Values ?? from;
        var (first, last) = (startFocalPoint.IfAlive()?.Position, endFocalPoint.IfAlive()?.Position);
        // If just one stage has a live focal point, it serves as both ends and the focus stays on
        // it. The positions are read on each call, so moving objects are followed.
        focalPoint = Vector3.LerpClamped(first ?? last ?? default, last ?? first ?? default, DOFFocalPointPosition.Evaluate(phase));
        return new PostProcessValues(
            Blend(from.DofSpread, to.DofSpread, DOFSpread),
            first is null && last is null ? 0f : Blend(from.DofStrength, to.DofStrength, DOFStrength),
            Blend(from.BloomStrength, to.BloomStrength, BLOOMStrength),
            Blend(from.CcStrength, to.CcStrength, CCStrength),
            Blend(from.FogStrength, to.FogStrength, FOGStrength),
            Blend(from.FogMinDistance, to.FogMinDistance, FOGMinDistance),
            Blend(from.FogMaxDistance, to.FogMaxDistance, FOGMaxDistance),
            Color.LerpClamped(from.FogColor, to.FogColor, FOGColor.Evaluate(phase)));

        // From 2 to 6, a curve value of 0.25 gives 3. The lerp is clamped, so a curve that goes
        // above 1 stops at b.
        float Blend(float a, float b, Curve shape) => Scalar.LerpClamped(a, b, shape.Evaluate(phase));
    }
}
