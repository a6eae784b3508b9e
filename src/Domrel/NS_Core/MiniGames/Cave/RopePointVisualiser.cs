namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Marks a point of a rope while its chain is authored; in play it does nothing.</summary>
public sealed class RopePointVisualiser : Component;
