using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Engine.Animation;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A weight that comes down when its puzzle is entered and goes up when it is left; the next click brings it down again.</summary>
public sealed class InteriorQuessaGameWeight : BaseMiniGame
{
    public const string MovingState = "DuringFirst";

    public Animator? animator;

    /// <summary>Seconds for the whole way.</summary>
    public float durationFillBridgeTank = 3f;

    /// <summary>Where the weight is, in seconds: 0 down, the whole duration up.</summary>
    public float innerValueTime;

    public Curve modificationCurve = Curve.Linear();

    /// <summary>1 while the weight moves; it stays 1 once raised.</summary>
    public ValueNode? deviceInProgress;

    private GlobalInputManager? _subscribed;

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        StopAllRoutines();
        StartRoutine(downMechanism());
    }

    public override void exitMiniGame()
    {
        base.exitMiniGame();
        StopAllRoutines();
        StartRoutine(upMechanism());
        Unsubscribe();
        _subscribed = GlobalInputManager.Instance(suppressError: true);
        _subscribed?.ClickedUp += DialogueManager_ClickedUp;
    }

    public override bool IsMiniGameFinished() => correctStageUsage();

    public void DialogueManager_ClickedUp()
    {
        enterMiniGame();
        Unsubscribe();
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        _subscribed?.ClickedUp -= DialogueManager_ClickedUp;
        _subscribed = null;
    }

    private IEnumerator<Wait> downMechanism()
    {
        deviceInProgress?.Value = 1f;
        while (innerValueTime >= 0f)
        {
            yield return Wait.EndOfFrame;
            innerValueTime -= Time.Delta;
            Show();
        }

        deviceInProgress?.Value = 0f;
        innerValueTime = 0f;
    }

    private IEnumerator<Wait> upMechanism()
    {
        deviceInProgress?.Value = 1f;
        while (innerValueTime <= durationFillBridgeTank)
        {
            yield return Wait.EndOfFrame;
            innerValueTime += Time.Delta;
            Show();
        }

        innerValueTime = durationFillBridgeTank;
    }

    private void Show() =>
        animator.IfAlive()?.Play(MovingState, 0, modificationCurve.Evaluate(Scalar.Clamp01(innerValueTime / durationFillBridgeTank)));
}
