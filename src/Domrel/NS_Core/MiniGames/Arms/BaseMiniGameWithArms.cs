using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A puzzle that steps a clip of the player's arms forward or back, so that a run can turn round anywhere.</summary>
public abstract class BaseMiniGameWithArms : BaseMiniGame
{
    private const GameControlingFlagsEnum LockedDuringRun =
        GameControlingFlagsEnum.UseInventory | GameControlingFlagsEnum.UsePowers | GameControlingFlagsEnum.UseDiary;

    public AnimationClip? armsClip;
    public Animator? armsAnimator;
    public string armsAnimationState = "state";

    private float armsElapsedTime;
    private Routine? armsCoroutine;
    private ControlLock _held;

    public float StatePhase { get; private set; }

    /// <summary>1 since a forward run began, -1 since a backward one; 0 before the first.</summary>
    public float Direction { get; private set; }

    public void StartArmsForwardRoutine() => StartRun(1f);

    public void StartArmsBackwardRoutine() => StartRun(-1f);

    public void ResetArmsState() => armsElapsedTime = 0f;

    protected abstract void ArmsForwardFinished();

    protected abstract void ArmsBackwardFinished();

    // A routine ends with its object's deactivation, and would take the lock along.
    protected override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            _held.Release();
        }
    }

    protected override void OnDestroy() => _held.Release();

    private void StartRun(float direction)
    {
        if (!inMiniGame)
        {
            return;
        }

        StopRoutine(armsCoroutine);
        _held.Release();

        // A run that ends in its first step may have started the next one through its signal.
        if (StartRoutine(Run(direction)) is { IsRunning: true } run)
        {
            armsCoroutine = run;
        }
    }

    private IEnumerator<Wait> Run(float direction)
    {
        var (isForward, length) = (direction > 0f, armsClip?.Length ?? 0f);
        armsAnimator.IfAlive()?.Speed = 0f;
        Direction = direction;
        _held = ControlLock.Take(LockedDuringRun);
        while (isForward ? armsElapsedTime < length : armsElapsedTime > 0f)
        {
            armsElapsedTime += direction * Time.Delta;
            Show(Scalar.Clamp01(armsElapsedTime / length));
            yield return Wait.NextFrame;
        }

        Show(isForward ? 1f : 0f);
        armsAnimator.IfAlive()?.Speed = 1f;
        armsCoroutine = null;
        _held.Release();
        if (isForward)
        {
            ArmsForwardFinished();
        }
        else
        {
            ArmsBackwardFinished();
        }
    }

    private void Show(float phase)
    {
        StatePhase = phase;
        armsAnimator.IfAlive()?.Play(armsAnimationState, 0, phase);
    }
}
