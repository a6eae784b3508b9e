namespace Qrv.Domrel.Core.MiniGames;

/// <summary>One cell of a sliding board.</summary>
public record struct SubBlock(int rowIndex, int columnIndex);
