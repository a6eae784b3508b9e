/*
 * Runs one push of the crane's base as a coroutine. It works in phase, the share of the rail
 * covered from 0 to 1, and UpdateVisualCraneState turns each new phase into a position and wheel
 * angles. The cruise reads stopCraneAt afresh each frame, so a halt or regrip can change it until
 * the braking fixes the target.
 */
namespace Qrv.Domrel.Core.MiniGames;

public sealed partial class PushingCraneV2
{
    private const GameControlingFlagsEnum PushLock =
        GameControlingFlagsEnum.UseInventory | GameControlingFlagsEnum.MoveBetweenStages | GameControlingFlagsEnum.UseDiary;

    /// <summary>Speeds up for its whole time, cruises to within the threshold of the stop, brakes onto it and reports.</summary>
    public IEnumerator<Wait> PushingCoroutine(int direction)
    {
        var held = ControlLock.Take(PushLock);
        try
        {
            // A duration of zero skips the loop, so the division by it is never reached.
            for (var elapsed = 0f; elapsed < accelerationDuration;)
            {
                elapsed += Time.Delta;
                var speed = accelerationCurve.Evaluate(Scalar.Clamp01(elapsed / accelerationDuration));
                // On a 10 unit rail with a craneSpeed of 1, full speed is 0.1 of phase a second.
                Advance(speed * craneSpeedInPhaseTerms * direction * Time.Delta);
                yield return Wait.NextFrame;
            }

            // It also ends once the stop is passed, so a stop moved behind the crane does not send it to the end of the rail.
            while (DistanceToStop() > positionTreshold && !HasPassed(direction))
            {
                Advance(craneSpeedInPhaseTerms * direction * Time.Delta);
                yield return Wait.NextFrame;
            }

            var from = currentCranePhase;
            var to = PhaseOf(stopCraneAt);
            // From here Aim changes nothing, so the stop snapped to below is the one the phase was
            // worked out for.
            deaacelertionPhase = true;
            for (var elapsed = 0f; elapsed < deccelerationDuration;)
            {
                elapsed += Time.Delta;
                currentCranePhase = Scalar.LerpClamped(from, to, deAccelerationCurve.Evaluate(Scalar.Clamp01(elapsed / deccelerationDuration)));
                UpdateVisualCraneState();
                yield return Wait.NextFrame;
            }

            deaacelertionPhase = false;
            if (crane.IfAlive() is { } moving && stopCraneAt.IfAlive() is { } stop)
            {
                moving.Position = stop.Position;
            }

            currentCranePhase = GetCurrentCranePhase();
            UpdateVisualCraneState();
            SetCranePositionIdxByCranePosition();
        }
        finally
        {
            // A push that fails while braking would otherwise leave the flag set, and the next one
            // would ignore halts.
            deaacelertionPhase = false;
            held.Release();
        }

        // Sent after the index is set and the controls are given back, so the receiver finds both
        // settled.
        SendDoneSignal(direction > 0 ? receiveSignalHandlerForForward : receiveSignalHandlerForBackward, movingDoneSignal);
    }

    private void Advance(float phase)
    {
        currentCranePhase = Scalar.Clamp01(currentCranePhase + phase);
        UpdateVisualCraneState();
    }

    private float DistanceToStop() => crane.IfAlive() is { } moving && stopCraneAt.IfAlive() is { } stop
        ? Vector3.Distance(moving.Position, stop.Position)
        : 0f;

    private bool HasPassed(int direction) => direction > 0 ? currentCranePhase >= PhaseOf(stopCraneAt) : currentCranePhase <= PhaseOf(stopCraneAt);

    /// <summary>
    /// With nothing to measure, the present phase is returned, so HasPassed is true and the braking
    /// stays in place.
    /// </summary>
    private float PhaseOf(Transform? stop) => stop.IfAlive() is { } at && cranePos0.IfAlive() is { } first && craneMaxRange > 0f
        ? Scalar.Clamp01(Vector3.Distance(at.Position, first.Position) / craneMaxRange)
        : currentCranePhase;
}
