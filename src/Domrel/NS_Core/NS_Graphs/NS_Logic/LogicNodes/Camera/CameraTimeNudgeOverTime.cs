/*
 * Nudges the camera at intervals for as long as the node runs. Begin resets the clocks and draws
 * the pause; Advance adds up frame time and, when the pause is over, applies one random size to
 * both source and target.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Shakes the camera.</summary>
public sealed class CameraTimeNudgeOverTime : TimedNode
{
    public float _duration = 1f;
    public float _nudgesMinMaxYModifier = 1f;
    public Curve _nudgesMin = Curve.Constant(0f);
    public Curve _nudgesMax = Curve.Constant(1f);
    public Curve _nudgesIntensityOverTime = Curve.Constant(1f);

    /// <summary>The pause is drawn once for each run.</summary>
    public float _pauseBetweenNudgesMin = 0.01f;
    public float _pauseBetweenNudgesMax = 0.1f;

    private float NudgeWaitTime;

    // Since the start, and since the last nudge.
    private float ElapsedTimeTotal;
    private float ElaspedTimeNudge;

    public override float NodeDuration { get => _duration; set => _duration = MathF.Max(value, 0f); }

    protected override bool Begin()
    {
        (ElapsedTimeTotal, ElaspedTimeNudge) = (0f, 0f);
        NudgeWaitTime = Chance.Range(_pauseBetweenNudgesMin, _pauseBetweenNudgesMax);
        return true;
    }

    protected override void Advance(float t)
    {
        ElapsedTimeTotal += FrameSeconds;
        ElaspedTimeNudge += FrameSeconds;
        if (ElaspedTimeNudge < NudgeWaitTime)
        {
            return;
        }

        // Only the pause is taken off, so the surplus counts towards the next nudge: 0.07 elapsed
        // with a pause of 0.05 leaves 0.02. A frame gives one nudge at most.
        ElaspedTimeNudge -= NudgeWaitTime;
        if (CameraManager.Instance() is { GameCamera: not null } camera)
        {
            // With an intensity of 0.5, a draw of 0.4 and a modifier of 2, the size is 0.4.
            var size = _nudgesIntensityOverTime.Evaluate(
                t) * Chance.Range(_nudgesMin.Evaluate(t), _nudgesMax.Evaluate(t)) * _nudgesMinMaxYModifier;
            camera.CameraNudge_SphericalSource(size);
            camera.CameraNudge_SphericalTarget(size);
        }
    }
}
