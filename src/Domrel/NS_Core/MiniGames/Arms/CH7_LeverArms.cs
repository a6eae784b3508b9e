namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The arms that pull a lever.</summary>
public sealed class CH7_LeverArms : SignallingArmsMiniGame;
