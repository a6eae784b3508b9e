namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The arms that push a picture aside.</summary>
public sealed class PushStickPicture : SignallingArmsMiniGame;
