namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The circles cut in stone.</summary>
public sealed class RockMinigame : CirclesMiniGame;
