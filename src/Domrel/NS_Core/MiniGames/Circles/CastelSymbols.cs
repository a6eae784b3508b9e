namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The circles that carry signs.</summary>
public sealed class CastelSymbols : CirclesMiniGame;
