namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The arms that push a statue.</summary>
public sealed class StatuePush : SignallingArmsMiniGame;
