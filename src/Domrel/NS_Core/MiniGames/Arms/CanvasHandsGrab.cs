namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The arms that grab a canvas. They report to whichever stage is current.</summary>
public sealed class CanvasHandsGrab : SignallingArmsMiniGame
{
    protected override void Report(string signal) => sendCustomSignalToCurrentStage(signal);
}
