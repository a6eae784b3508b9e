using System.Globalization;
using System.Reflection;
using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>A sliding board's own test of a slide, and its own step, on the chapter's board put in a given layout.</summary>
internal sealed class SlidingBoardRule<TBlock>(SlidingBoardMiniGame<TBlock> board)
    where TBlock : Block
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
    private static readonly MethodInfo Test = typeof(SlidingBoardMiniGame<TBlock>).GetMethod("checkMoveBlock", Hidden)!;
    private static readonly MethodInfo Step = typeof(SlidingBoardMiniGame<TBlock>).GetMethod("Shifted", Hidden)!;
    private static readonly PropertyInfo OnTargets = typeof(SlidingBoardMiniGame<TBlock>).GetProperty("AreAllOnTargets", Hidden)!;

    public bool AllOnTargets => (bool)OnTargets.GetValue(board)!;

    /// <summary>The board's blocks as they lie now.</summary>
    public BoardLayout Now => new(board.tetrisFloorIndex, [.. board.blocks.Select(block => SlidingBoardRule.Cells(block.subBlocks))]);

    public void Set(BoardLayout layout)
    {
        board.tetrisFloorIndex = layout.InPlay;
        foreach (var (k, cells) in layout.Blocks.Index())
        {
            board.blocks[k].subBlocks = SlidingBoardRule.Parse(cells);
        }
    }

    /// <summary>The layout after block k slides that way, or the same one where it may not.</summary>
    public BoardLayout Slide(BoardLayout layout, int k, string way)
    {
        Set(layout);
        var block = board.blocks[k];
        var direction = Enum.Parse<SlidingBoardMiniGame<TBlock>.Direction>(way);
        if (!(bool)Test.Invoke(board, [block, direction])!)
        {
            return layout;
        }

        var blocks = layout.Blocks.ToArray();
        blocks[k] = SlidingBoardRule.Cells((List<SubBlock>)Step.Invoke(null, [block, direction])!);
        return layout with { Blocks = blocks };
    }
}

internal static class SlidingBoardRule
{
    public static readonly string[] Ways = ["UP", "RIGHT", "LEFT", "DOWN"];

    /// <summary>Each block's slide each way, as "k WAY".</summary>
    public static string[] Moves(int blocks) => [.. Enumerable.Range(0, blocks).SelectMany(k => Ways.Select(way => $"{k} {way}"))];

    public static string Opposite(string way) => way switch { "UP" => "DOWN", "DOWN" => "UP", "LEFT" => "RIGHT", _ => "LEFT" };

    public static string Cells(IEnumerable<SubBlock> cells) => string.Join(' ', cells.Select(cell => $"{cell.rowIndex},{cell.columnIndex}"));

    public static List<SubBlock> Parse(string cells) =>
        [.. cells.Split(' ').Select(cell => cell.Split(',')).Select(pair => new SubBlock(int.Parse(pair[0], CultureInfo.InvariantCulture),
            int.Parse(pair[1], CultureInfo.InvariantCulture)))];
}

/// <summary>How many blocks are in play, less one, and the cells of each block.</summary>
internal sealed record BoardLayout(int InPlay, string[] Blocks)
{
    public bool Equals(BoardLayout? other) => other is not null && InPlay == other.InPlay && Blocks.AsSpan().SequenceEqual(other.Blocks);

    public override int GetHashCode() => HashCode.Combine(InPlay, string.Join('|', Blocks));

    public override string ToString() => $"{InPlay + 1} in play: {string.Join(" / ", Blocks)}";
}
