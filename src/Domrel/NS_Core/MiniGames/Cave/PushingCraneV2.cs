using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>
/// Rolls the crane's base along its rail between four stops, with a smooth start and stop, turning its wheels as it goes. The last
/// stop is open only while the bridge is down.
/// </summary>
public sealed partial class PushingCraneV2 : Component
{
    // The wheels' turn over the whole rail, in degrees.
    private const float WheelTurnOverRail = 2061.6367f;

    public float craneSpeed = 1f;
    public float positionTreshold = 1f;
    public Curve accelerationCurve = new(new Keyframe(0f, 0f), new Keyframe(1f, 1f));
    public float accelerationDuration = 1f;
    public Curve deAccelerationCurve = new(new Keyframe(0f, 0f), new Keyframe(1f, 1f));
    public float deccelerationDuration = 1f;
    public Transform? crane;
    public List<Transform?> craneWheelsRight = [];
    public List<Transform?> craneWheelsLeft = [];
    public Transform? cranePos0;
    public Transform? cranePos1;
    public Transform? cranePos2;
    public Transform? cranePos3;
    public ValueNode? cranePositionIdx;
    public ValueNode? bridgeDown;
    public SceneObject? IReceiveSignalHandlerForForward;
    public SceneObject? IReceiveSignalHandlerForBackward;
    public string movingDoneSignal = "";

    private IReceiveSignalHandler? receiveSignalHandlerForForward;
    private IReceiveSignalHandler? receiveSignalHandlerForBackward;
    private float craneMaxRange;
    private float craneSpeedInPhaseTerms;
    private float currentCranePhase;
    private Transform? stopCraneAt;
    private bool deaacelertionPhase;
    private Routine? push;

    /// <summary>Where the base is along the rail, from 0 at the first stop to 1 at the last.</summary>
    public float CurrentCranePhase => currentCranePhase;

    public bool IsPushing => push is { IsRunning: true };

    /// <summary>A start while a push runs is ignored.</summary>
    public void StartForward() => Start(NextStopForward, 1);

    public void StartBackward() => Start(cranePos0, -1);

    public void HaltForward() => Aim(() => HaltStop(1));

    public void HaltBackward() => Aim(() => HaltStop(-1));

    public void RegripForward() => Aim(() => NextStopForward);

    public void RegripBackward() => Aim(() => cranePos0);

    /// <summary>Reads the phase from where the base stands: needed once a load has put it away from the first stop.</summary>
    public void RefreshCranePositionVisual()
    {
        currentCranePhase = GetCurrentCranePhase();
        UpdateVisualCraneState();
    }

    public float GetCurrentCranePhase() => crane.IfAlive() is { } moving && cranePos0.IfAlive() is { } first && craneMaxRange > 0f
        ? Scalar.Clamp01(Vector3.Distance(first.Position, moving.Position) / craneMaxRange)
        : 0f;

    public void UpdateVisualCraneState()
    {
        var phase = Scalar.Clamp01(currentCranePhase);
        if (crane.IfAlive() is { } moving && cranePos0.IfAlive() is { } first && cranePos3.IfAlive() is { } last)
        {
            moving.Position = Vector3.LerpClamped(first.Position, last.Position, phase);
        }

        var angle = Scalar.LerpClamped(0f, WheelTurnOverRail, phase);
        foreach (var wheel in craneWheelsRight)
        {
            wheel.IfAlive()?.LocalRotation = Quaternion.Euler(0f, 0f, angle);
        }

        foreach (var wheel in craneWheelsLeft)
        {
            wheel.IfAlive()?.LocalRotation = Quaternion.Euler(0f, 0f, -angle);
        }
    }

    /// <summary>The nearest stop's index; a tie goes to the lower one.</summary>
    public void SetCranePositionIdxByCranePosition()
    {
        if (crane.IfAlive() is not { } moving)
        {
            return;
        }

        var (nearest, best) = (0, float.MaxValue);
        for (var i = 0; i < Stops.Length; i++)
        {
            if (Stops[i].IfAlive() is { } stop && Vector3.Distance(moving.Position, stop.Position) is var distance && distance < best)
            {
                (nearest, best) = (i, distance);
            }
        }

        cranePositionIdx?.Value = nearest;
    }

    public void SendDoneSignal(IReceiveSignalHandler? handler, string signal) => handler?.OnReceiveSignal(this, signal, false);

    protected override void OnCreate()
    {
        craneMaxRange = cranePos0.IfAlive() is { } first && cranePos3.IfAlive() is { } last ? Vector3.Distance(first.Position, last.Position) : 0f;
        craneSpeedInPhaseTerms = craneMaxRange > 0f ? 1f / (craneMaxRange / craneSpeed) : 0f;
        receiveSignalHandlerForForward = IReceiveSignalHandlerForForward.IfAlive()?.GetComponent<IReceiveSignalHandler>();
        receiveSignalHandlerForBackward = IReceiveSignalHandlerForBackward.IfAlive()?.GetComponent<IReceiveSignalHandler>();
    }

    private Transform?[] Stops => [cranePos0, cranePos1, cranePos2, cranePos3];

    private Transform? NextStopForward => ValueNode.IsSet(bridgeDown) ? cranePos3 : cranePos2;

    private void Start(Transform? stop, int direction)
    {
        if (IsPushing || stop.IfAlive() is null || crane.IfAlive() is null)
        {
            return;
        }

        stopCraneAt = stop;
        push = StartRoutine(PushingCoroutine(direction));
    }

    // Only the braking is out of reach of a halt or a regrip.
    private void Aim(Func<Transform?> stop)
    {
        if (IsPushing && !deaacelertionPhase)
        {
            stopCraneAt = stop();
        }
    }

    /// <summary>
    /// The nearest stop ahead that the crane has not come within the threshold of, but never past the stop that the push started
    /// for: a halt does not take the crane over a raised bridge.
    /// </summary>
    private Transform? HaltStop(int direction)
    {
        var stops = direction > 0 ? Stops : [cranePos3, cranePos2, cranePos1, cranePos0];
        var limit = direction > 0 ? Array.IndexOf(Stops, NextStopForward) : Stops.Length - 1;
        if (limit < 1 || crane.IfAlive() is not { } moving || stops[0].IfAlive() is not { } from)
        {
            return stopCraneAt;
        }

        var travelled = Vector3.Distance(moving.Position, from.Position);
        for (var i = 1; i < limit; i++)
        {
            if (stops[i].IfAlive() is { } stop && travelled < Vector3.Distance(stop.Position, from.Position) - positionTreshold)
            {
                return stop;
            }
        }

        return stops[limit];
    }
}
