namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The arms that push a cart.</summary>
public sealed class PushingCar : SignallingArmsMiniGame;
