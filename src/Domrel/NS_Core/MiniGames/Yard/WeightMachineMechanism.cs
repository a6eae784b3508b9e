using Qrv.Domrel.Core.Audio;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A scale whose pointer is an animation, scrubbed to the weight held in a progress value.</summary>
public sealed class WeightMachineMechanism : Component
{
    // Near either end of the scale the pointer settles along the edge curve.
    private const float EdgeOfScale = 0.1f;

    public Animator? weightMachineAnimator;
    public string weightingStateName = "";
    public float measuringDuration = 2f;
    public Curve measuringCurve = Curve.Linear();
    public Curve measuringCurveEdge = Curve.Linear();
    public float minScale;
    public float maxScale = 100f;
    public ValueNode? bowlContentWeight;
    public AudioItemID? measurementAudioItemID;

    /// <summary>The heavier, the nearer to the start of the animation.</summary>
    public float EndPhase => 1f - Scalar.InverseLerp(minScale, maxScale, bowlContentWeight?.Value ?? 0f);

    public void NewMeasurement() => StartRoutine(MeasuringCoroutine(instant: false));

    public void NewMeasurementInstant() => StartRoutine(MeasuringCoroutine(instant: true));

    private IEnumerator<Wait> MeasuringCoroutine(bool instant)
    {
        if (!weightMachineAnimator.IsAlive())
        {
            yield break;
        }

        var end = EndPhase;
        var start = weightMachineAnimator.CurrentState().NormalizedTime;
        if (instant)
        {
            weightMachineAnimator.Play(weightingStateName, 0, end);
            yield break;
        }

        AudioManager.Instance(suppressError: true)?.PlayAudioSound(measurementAudioItemID);
        var curve = end is < EdgeOfScale or > 1f - EdgeOfScale ? measuringCurveEdge : measuringCurve;
        for (var elapsed = 0f; elapsed < measuringDuration;)
        {
            elapsed += Time.Delta;
            var t = Scalar.Clamp01(elapsed / measuringDuration);
            weightMachineAnimator.IfAlive()?.Play(weightingStateName, 0, start + (curve.Evaluate(t) * (end - start)));
            yield return Wait.NextFrame;
        }
    }
}
