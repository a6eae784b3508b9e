namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The arms at the crane. Its signals are left to the content.</summary>
public sealed class CraneHandsMinigame : SignallingArmsMiniGame
{
    public CraneHandsMinigame() => armsForwardFinishedSignal = armsBackwardFinishedSignal = "";
}
