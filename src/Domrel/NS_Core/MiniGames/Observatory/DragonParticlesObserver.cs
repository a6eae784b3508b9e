/*
 * Turns the steps of a wheel into fire and, with the mouth open, into progress toward lighting the
 * stairs. updateServeObserver stores the strength of the latest step for the closed or the open
 * mouth and adds up the open-mouth steps in finishPhase. OnFrame turns the strengths into
 * emission, lets them drop when steps stop coming, and lights the marks from finishPhase. A new
 * grip clears that sum. Moving the head is separate: moveDragonHeadAnim runs one routine at a
 * time, which holds a control lock until it ends.
 */
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Animation;
using Qrv.Engine.Input;
using Qrv.Engine.Particles;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A dragon breathes fire as fast as its wheel is turned. With its mouth open and aimed right, enough of that lights the stairs.</summary>
public sealed class DragonParticlesObserver : BaseServeObserver, IInitializePotentialDragHandlerActionObject
{
    private static readonly int During = Animator.HashOf("During");

    public ParticleSystem? DragonClosedMouthParticle;
    public ParticleSystem? DragonOpenedMouthParticle;
    public ValueNode? dragonMouthOpened;
    public ValueNode? dragonCorrectPosition;
    public float maxEmissionRateMouthClosed = 100f;
    public float maxEmissionRateMouthOpened = 100f;
    public Curve modCurveEmissionRateMouthClosed = Curve.Linear();
    public Curve modCurveEmissionRateMouthOpened = Curve.Linear();
    /// <summary>
    /// Seconds without a step after which the fire strength drops to 0.
    /// </summary>
    public float startFalloffAfterSeconds = 0.25f;

    /// <summary>The step of the wheel that gives full fire.</summary>
    public float hookOnMaxDeltaMax = 0.023f;
    /// <summary>
    /// The sum of open-mouth steps that must be exceeded within one grip. Steps count by size, so
    /// turning back and forth adds up too.
    /// </summary>
    public float triggerVal_OnMouthOpened = 0.3f;
    public SceneObject? IReceiveSignalHandler;
    public string litUpSignal = "litUpStairs";

    /// <summary>These turn with the fire, so that their movement sounds follow it.</summary>
    public Transform? audibleObjectFireMuffled, audibleObjectFireClean;
    /// <summary>
    /// Degrees per frame at a factor of 1, not per second.
    /// </summary>
    public float helperRotationSpeed = 45f;
    public Animator? headAnim;
    public Curve curveAnimDragonHead = Curve.Linear();
    public float durationAnimHeadDragon = 1f;
    public SnapNormalRotationActionObject? dragonTurningWheel, wheelToMakeFire;
    public List<float> finishAngles = [];
    public float valDragonBase;

    /// <summary>Lit one after another as the turn toward the stairs winds up, the last one at the full turn; dark again at a new grip.</summary>
    public List<SceneObject> windingMarks = [];

    private IReceiveSignalHandler? receiveSignalHandler;
    private float currentAnimHeadPhase;
    private float valDragonMouthClosed;
    private float valDragonMouthOpened;
    private float finishPhase;
    private float lastPhaseUpdate;
    private Routine? _headMove;
    private ControlLock _held;

    /// <summary>
    /// Steps of either direction feed the fire alike. A step of 0.0115 against a maximum of 0.023
    /// gives a strength of 0.5; larger steps go above 1, as nothing is clamped here.
    /// </summary>
    public override void updateServeObserver(float phase, BaseActionObject ao)
    {
        (lastPhaseUpdate, phase) = (0f, MathF.Abs(phase));
        if (!ValueNode.IsSet(dragonMouthOpened))
        {
            valDragonMouthClosed = phase / hookOnMaxDeltaMax;
            return;
        }

        // Tested before the current step is added, so the signal goes out on the step after the
        // sum passes the limit. With steps of 0.023 and a limit of 0.3, 14 steps make 0.322 and
        // the 15th sends it. Further steps in the same grip send it again.
        if (ValueNode.IsSet(dragonCorrectPosition) && finishPhase > triggerVal_OnMouthOpened)
        {
            receiveSignalHandler?.OnReceiveSignal(this, litUpSignal);
        }

        valDragonMouthOpened = phase / hookOnMaxDeltaMax;
        // Adds up even while the dragon is aimed elsewhere; the aim matters only for the signal.
        finishPhase += phase;
    }

    public void OnInitializePotentialDragActionObject(PointerEvent eventData, BaseActionObject current) => finishPhase = 0f;

    public void moveDragonHeadAnim(float finishAnimPhase)
    {
        if (currentAnimHeadPhase != finishAnimPhase)
        {
            // A stopped routine does not reach its own release, so its lock is given back here
            // before the next move takes one.
            StopRoutine(_headMove);
            _held.Release();
            _headMove = StartRoutine(MoveHead(finishAnimPhase));
        }
    }

    /// <summary>
    /// Looked up once. Without a receiver the signal is dropped silently.
    /// </summary>
    protected override void OnCreate() => receiveSignalHandler = IReceiveSignalHandler.IfAlive()?.GetComponent<IReceiveSignalHandler>();

    protected override void OnStart()
    {
        DragonClosedMouthParticle.IfAlive()?.EmissionRate = 0f;
        DragonOpenedMouthParticle.IfAlive()?.EmissionRate = 0f;
    }

    protected override void OnFrame()
    {
        lastPhaseUpdate += Time.Delta;
        if (lastPhaseUpdate > startFalloffAfterSeconds)
        {
            // The wheel reports steps, not rest, so stillness has to be inferred from the time
            // since the last one.
            valDragonMouthClosed = valDragonMouthOpened = 0f;
        }

        var (closed, open) = (modCurveEmissionRateMouthClosed.Evaluate(valDragonMouthClosed), modCurveEmissionRateMouthOpened.Evaluate(valDragonMouthOpened));
        Breathe(DragonClosedMouthParticle, maxEmissionRateMouthClosed, audibleObjectFireMuffled, closed);
        Breathe(DragonOpenedMouthParticle, maxEmissionRateMouthOpened, audibleObjectFireClean, open);
        // Counted, not enumerated: this runs every frame, and a frame at rest allocates nothing.
        for (var k = 0; k < windingMarks.Count; k++)
        {
            var mark = windingMarks[k];
            // Four marks and a limit of 0.3 light at 0.075, 0.15, 0.225 and 0.3. With a positive
            // limit they are all dark at a sum of 0.
            var lit = finishPhase >= triggerVal_OnMouthOpened * (k + 1) / windingMarks.Count;
            if (mark.IsAlive() && mark.ActiveSelf != lit)
            {
                mark.SetActive(lit);
            }
        }
    }

    /// <summary>
    /// Keeps the controls from staying locked if the object is disabled in the middle of a head
    /// move.
    /// </summary>
    protected override void OnDisable() => _held.Release();

    private void Breathe(ParticleSystem? fire, float fullRate, Transform? audible, float factor)
    {
        fire.IfAlive()?.EmissionRate = factor * fullRate;
        if (factor != 0f)
        {
            audible.IfAlive()?.RotateLocally(Quaternion.Euler(Vector3.Right * factor * helperRotationSpeed));
        }
    }

    private IEnumerator<Wait> MoveHead(float goal)
    {
        _held = ControlLock.Take(LogicControllerManager.Everything);
        for (var elapsed = 0f; elapsed < durationAnimHeadDragon;)
        {
            // Added before the pose is set, so the last pass reaches or exceeds the duration and
            // evaluates the curve at its end, 1.
            elapsed += Time.Delta;
            var eased = curveAnimDragonHead.Evaluate(Scalar.Clamp01(elapsed / durationAnimHeadDragon));
            headAnim.IfAlive()?.Play(During, 0, Scalar.LerpClamped(currentAnimHeadPhase, goal, eased));
            yield return Wait.EndOfFrame;
        }

        // Updated after the loop because every pass interpolates from the old value; changing it
        // earlier would shift the starting point.
        currentAnimHeadPhase = goal;
        _held.Release();
    }
}
