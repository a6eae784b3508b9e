using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// A part of a latch that runs from a start to an end point by itself, as far as an obstacle driven by the handle's phase lets it.
/// </summary>
public sealed class ZapadkaMovingPart : BaseServeObserver
{
    public bool awakeInEndposition;

    /// <summary>Seconds from start to end.</summary>
    public float duration = 1f;

    /// <summary>Seconds travelled.</summary>
    public float t;

    /// <summary>Seconds travelled when the obstacle last stopped it; 0 when it never did.</summary>
    public float x;

    public Transform? objectToMove;
    public Transform? startPosition;
    public Transform? endPosition;

    /// <summary>The shape of the move on from the point where it was stopped.</summary>
    public Curve transitionCurve = Curve.Linear();

    /// <summary>Repetitions of the obstacle per unit of phase.</summary>
    public float frequency = 1f;
    public float period;

    /// <summary>How far the part may go, as a fraction of its path, over one period of the phase.</summary>
    public Curve obstacleCurve = Curve.Linear();
    public float obstacleValue = 1f;

    public float Tn => t / duration;

    public float Xn => x / duration;

    public float ObstacleValueToT => obstacleValue * duration;

    public override void updateServeObserver(float phase, BaseActionObject ao)
    {
        if (enabledObserver)
        {
            obstacleValue = obstacleCurve.Evaluate(phase % period / period);
        }
    }

    /// <summary>Takes the time from where the object stands now, so that a part moved by other means runs on from there.</summary>
    public void UpdateInternalState()
    {
        if (objectToMove.IsAlive() && startPosition.IsAlive() && endPosition.IsAlive())
        {
            var path = endPosition.Position - startPosition.Position;
            var along = path.LengthSquared() > 0f ? Vector3.Dot(objectToMove.Position - startPosition.Position, path) / path.LengthSquared() : 0f;
            t = x = duration * along;
        }
    }

    protected override void OnCreate() => Init(awakeInEndposition);

    protected override void OnFrame()
    {
        if (!enabledObserver)
        {
            return;
        }

        if (t < duration)
        {
            t += Time.Delta;
        }

        // The obstacle stops a running part, and pushes back one that has arrived.
        if (obstacleValue < t / duration)
        {
            t = x = duration * obstacleValue;
        }

        UpdatePosition();
    }

    private void Init(bool AwakeInEndPosition)
    {
        period = 1f / frequency;
        (obstacleValue, x) = (1f, 0f);
        t = AwakeInEndPosition ? duration : 0f;
        UpdatePosition();
    }

    private void UpdatePosition()
    {
        if (!objectToMove.IsAlive() || !startPosition.IsAlive() || !endPosition.IsAlive())
        {
            return;
        }

        var (start, end) = (startPosition.Position, endPosition.Position);
        var stop = start + ((end - start) * Scalar.Clamp01(x / duration));
        var onward = duration == x ? 1f : (t - x) / (duration - x);
        objectToMove.Position = stop + ((end - stop) * Scalar.Clamp01(transitionCurve.Evaluate(onward)));
    }
}
