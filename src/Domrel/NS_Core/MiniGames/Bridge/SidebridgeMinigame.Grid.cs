namespace Qrv.Domrel.Core.MiniGames;

// Where the teeth are. Each upright latch has three teeth, in one column; the fixed obstacles are 7.
public partial class SidebridgeMinigame
{
    public const int HEIGHT = 24;
    public const int WIDTH = 26;
    private const int Empty = 0;
    private const char EmptyRow = '0';

    // Row by row from the top, a digit per column; the rows below these are empty.
    private static readonly string[] Layout =
    [
        "00200000030000004000000500", "00000000000000000000000000", "00000000000000000000000000", "00000000000000000000000000",
        "00200000030000004000000500", "00000000000000000000000000", "00000000000000000000000000", "00000000000000000000000000",
        "70200777030777704007700500", "00770777770777777707770707", "07770777000077700007770700", "00700777077777707077700770",
        "70777770000777007007707700", "00007777770777777707700707", "07777777000777770007777700",
    ];

    private readonly int[,] pF = new int[HEIGHT, WIDTH];

    /// <summary>The cell of that row and column as the grid is built, which the scene's plate must show: 0 is empty.</summary>
    public static int LayoutCell(int row, int column) => row < Layout.Length ? Layout[row][column] - EmptyRow : Empty;

    private void BuildGrid()
    {
        for (var row = 0; row < HEIGHT; row++)
        {
            for (var column = 0; column < WIDTH; column++)
            {
                pF[row, column] = LayoutCell(row, column);
            }
        }
    }

    private bool CanMovePointsToLeft(int id) => CanMove(id, 0, -1);

    private bool CanMovePointsToRight(int id) => CanMove(id, 0, 1);

    private bool CanMovePointsToUp(int id) => CanMove(id, -1, 0);

    private bool CanMovePointsToDown(int id) => CanMove(id, 1, 0);

    private void MovePointsLeft(int id) => Move(id, 0, -1);

    private void MovePointsRight(int id) => Move(id, 0, 1);

    private void MovePointsUp(int id) => Move(id, -1, 0);

    private void MovePointsDown(int id) => Move(id, 1, 0);

    // A tooth behind another of the same latch is blocked by it too.
    private bool CanMove(int id, int down, int across)
    {
        for (var row = 0; row < HEIGHT; row++)
        {
            for (var column = 0; column < WIDTH; column++)
            {
                if (pF[row, column] != id)
                {
                    continue;
                }

                var (toRow, toColumn) = (row + down, column + across);
                if (toRow is < 0 or >= HEIGHT || toColumn is < 0 or >= WIDTH || pF[toRow, toColumn] != Empty)
                {
                    return false;
                }
            }
        }

        return true;
    }

    // Cells are visited from the side they move towards, so that no tooth is moved twice.
    private void Move(int id, int down, int across)
    {
        for (var r = 0; r < HEIGHT; r++)
        {
            var row = down > 0 ? HEIGHT - 1 - r : r;
            for (var c = 0; c < WIDTH; c++)
            {
                var column = across > 0 ? WIDTH - 1 - c : c;
                if (pF[row, column] == id)
                {
                    pF[row, column] = Empty;
                    pF[row + down, column + across] = id;
                }
            }
        }
    }
}
