namespace Qrv.Domrel.Core.MiniGames;

/// <summary>An arms puzzle that is never solved by itself: it reports the end of each run, and the graphs do the rest.</summary>
public abstract class SignallingArmsMiniGame : BaseMiniGameWithArms
{
    public string armsForwardFinishedSignal = "armsContinue";
    public string armsBackwardFinishedSignal = "armsBacked";

    public override bool IsMiniGameFinished() => false;

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        ResetArmsState();
    }

    protected override void ArmsForwardFinished() => Report(armsForwardFinishedSignal);

    protected override void ArmsBackwardFinished() => Report(armsBackwardFinishedSignal);

    protected virtual void Report(string signal) => sendCustomSignal(signal);
}
