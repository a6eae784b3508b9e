namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The arms that open a cabinet's doors.</summary>
public sealed class PopeRegalDoorArms : SignallingArmsMiniGame;
