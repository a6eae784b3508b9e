namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The arms that set a weather vane.</summary>
public sealed class VaneAdjustment : SignallingArmsMiniGame;
