namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The arms that push a great wheel.</summary>
public sealed class PainWheelPush : SignallingArmsMiniGame;
