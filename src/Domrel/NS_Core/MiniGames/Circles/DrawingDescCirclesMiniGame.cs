namespace Qrv.Domrel.Core.MiniGames;

/// <summary>The circles that make up a drawing.</summary>
public sealed class DrawingDescCirclesMiniGame : CirclesMiniGame;
