namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The arms that work a door from within.</summary>
public sealed class InsideDoorAdjustment : SignallingArmsMiniGame;
