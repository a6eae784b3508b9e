namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Ten blocks, each of which is to reach cells of its own.</summary>
public sealed class PopeBoxMiniSecondGame() : SlidingBoardMiniGame<PopeBoxMiniSecondGame.GoalBlock>(Cells, lastBlockInPlay: 9)
{
    public const float movePosition = 0.0511371f;

    public static readonly string[] Cells =
    [
        ".#..",
        "....",
        "....",
        "..#.",
    ];

    protected override IReadOnlyList<(Direction Direction, Vector3 Drag, Vector3 Step)> Directions { get; } =
    [
        (Direction.RIGHT, Vector3.Down, Vector3.Down * movePosition),
        (Direction.LEFT, Vector3.Up, Vector3.Up * movePosition),
        (Direction.UP, Vector3.Left, Vector3.Left * movePosition),
        (Direction.DOWN, Vector3.Right, Vector3.Right * movePosition),
    ];

    /// <summary>Once solved, it takes the block out of the player's hand.</summary>
    public override bool IsMiniGameFinished()
    {
        var isSolved = correctStageUsage() && InPlay.All(block => block.subBlocks.TrueForAll(block.finishBlocks.Contains));
        if (isSolved)
        {
            LetGo();
        }

        return isSolved;
    }

    protected override void AfterSlide() => CheckEndMiniGame();

    /// <summary>A block with the cells on which it is done.</summary>
    public sealed class GoalBlock : Block
    {
        public List<SubBlock> finishBlocks = [];
    }
}
