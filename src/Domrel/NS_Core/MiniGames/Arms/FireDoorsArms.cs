namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The arms that open a furnace.</summary>
public sealed class FireDoorsArms : SignallingArmsMiniGame;
