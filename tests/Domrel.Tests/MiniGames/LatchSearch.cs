/*
 * Finds the shortest list of single steps that brings every upright latch to its last marker,
 * without moving anything in the game. A state holds the main latch's marker at index 0 and the
 * upright latches' after it. States are tried in order of distance from the start, so the first
 * open one found is the nearest, and the stored links back give the way. The result is empty if no
 * way exists.
 */
using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Tests.MiniGames;

/// <summary>
/// A breadth-first search of the latch lock, over the markers at which the latches stand. The fixed obstacles are read from the
/// puzzle's grid as it is built; each tooth's cell follows from the indices.
/// </summary>
internal static class LatchSearch
{
    /// <summary>
    /// The teeth are looked for only within these bounds, so they must cover the puzzle's whole
    /// grid.
    /// </summary>
    private const int Rows = 24;
    private const int Columns = 26;
    private const int Obstacle = 7;

    public static List<(char Latch, int Step)> ShortestWay(SidebridgeMinigame game)
    {
        var teeth = game.verticalLatches.Select(latch => Cells(game, latch.ID)).ToArray();
        var (mainStart, mainLast) = (game.horizontalMainLatch.StartingIndex, game.horizontalMainLatch.Positions.Count - 1);
        var lasts = game.verticalLatches.Select(latch => latch.Positions.Count - 1).ToArray();

        // A step of an upright latch moves its teeth one row on, and a step of the main latch
        // shifts all teeth one column down. With the main latch from 2 to 3 and a latch at 4, a
        // tooth at row 5, column 10 stands at row 9, column 9.
        bool Fits(int[] state) => teeth.Index().All(latch => latch.Item.All(cell =>
        {
            var (row, column) = (cell.Row + state[latch.Index + 1], cell.Column - (state[0] - mainStart));
            return row < Rows && column is >= 0 and < Columns && SidebridgeMinigame.LayoutCell(row, column) != Obstacle;
        }));

        var start = new[] { mainStart }.Concat(game.verticalLatches.Select(latch => latch.StartingIndex)).ToArray();
        var from = new Dictionary<string, (int[] State, char Latch, int Step)?> { [Key(start)] = null };
        var queue = new Queue<int[]>([start]);
        while (queue.TryDequeue(out var state))
        {
            if (state.Skip(1).SequenceEqual(lasts))
            {
                return WayTo(state, from);
            }

            foreach (var (latch, step) in Moves(lasts.Length))
            {
                // Copied because the old array stays in the links and is needed for the way back.
                var next = (int[])state.Clone();
                var index = latch == 'M' ? 0 : latch - '0';
                next[index] += step;
                // The order matters: the range is checked before the grid is read, and only a
                // state that fits is noted as visited.
                if (next[index] >= 0 && next[index] <= (index == 0 ? mainLast : lasts[index - 1]) && Fits(next) && from.TryAdd(Key(next), (state, latch, step)))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return [];
    }

    /// <summary>
    /// Where several ways are equally short, this order decides which one is found, and a test
    /// compares that way with a fixed plan.
    /// </summary>
    private static IEnumerable<(char Latch, int Step)> Moves(int latches) =>
        new[] { ('M', 1), ('M', -1) }.Concat(Enumerable.Range(1, latches).SelectMany(i => new[] { ((char)('0' + i), 1), ((char)('0' + i), -1) }));

    private static List<(int Row, int Column)> Cells(SidebridgeMinigame game, int id) =>
        [.. Enumerable.Range(0, Rows * Columns).Where(cell => SidebridgeMinigame.LayoutCell(cell / Columns, cell % Columns) == id).Select(cell => (cell / Columns, cell % Columns))];

    /// <summary>
    /// Arrays compare by reference, so the markers are joined into text that is equal for equal
    /// states.
    /// </summary>
    private static string Key(int[] state) => string.Join(',', state);

    private static List<(char Latch, int Step)> WayTo(int[] state, Dictionary<string, (int[] State, char Latch, int Step)?> from)
    {
        var way = new List<(char, int)>();
        // Only the start has no link, so the walk back ends there; the steps come out last first
        // and are then reversed.
        while (from[Key(state)] is { } came)
        {
            way.Add((came.Latch, came.Step));
            state = came.State;
        }

        way.Reverse();
        return way;
    }
}
