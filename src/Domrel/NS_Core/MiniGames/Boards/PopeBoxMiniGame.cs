/*
 * Runs a sliding board whose pillars give hints about their surroundings. The base class moves the
 * blocks; after each slide and each release the pillars are counted again and switch their
 * indicators. The solution is tested only on release, so a block that passes over the last target
 * does not end the puzzle. Which block covers which target makes no difference.
 */
using Qrv.Engine.Input;
using Qrv.Engine.Particles;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Five blocks are to cover five targets. Each pillar shows how many cells around it are taken.</summary>
public sealed class PopeBoxMiniGame() : SlidingBoardMiniGame<Block>(Cells, lastBlockInPlay: 4)
{
    public const float movePosition = 0.0511589f;

    public static readonly string[] Cells =
    [
        "o#o.",
        "o#.#",
        "...#",
        "o#o.",
    ];

    public List<PillonXRAY> pillonsXRAY = [];

    /// <summary>
    /// Both vectors are the same in each row, unlike the order of the cells: RIGHT, the next
    /// column, lies along the left axis.
    /// </summary>
    protected override IReadOnlyList<(Direction Direction, Vector3 Drag, Vector3 Step)> Directions { get; } =
    [
        (Direction.RIGHT, Vector3.Left, Vector3.Left * movePosition),
        (Direction.LEFT, Vector3.Right, Vector3.Right * movePosition),
        (Direction.UP, Vector3.Up, Vector3.Up * movePosition),
        (Direction.DOWN, Vector3.Down, Vector3.Down * movePosition),
    ];

    public override bool IsMiniGameFinished() => correctStageUsage() && AreAllOnTargets;

    public override void OnPointerUp(PointerEvent eventData)
    {
        base.OnPointerUp(eventData);
        // A slide still under way already counts as done, because the base class changes the cells
        // before the block starts to move.
        recalculateXRAYPillons();
        CheckEndMiniGame();
    }

    public void recalculateXRAYPillons()
    {
        foreach (var pillar in pillonsXRAY)
        {
            // A distance of exactly 1 on the larger axis means the eight surrounding cells; the
            // pillar's own cell, at 0, is left out. For a pillar at (1, 1), (0, 2) counts and (1,
            // 3) does not.
            var taken = blocks.SelectMany(block => block.subBlocks).Distinct().Count(cell =>
                Math.Max(Math.Abs(cell.rowIndex - pillar.rowIndexPillar), Math.Abs(cell.columnIndex - pillar.columnIndexPillar)) == 1);
            // Counts beyond the list use the last indicator: with four of them, 6 taken cells show
            // index 3. An indicator that is already on, or missing, leaves the pillar as it is.
            if (pillar.xrays.ElementAtOrDefault(Math.Min(taken, pillar.xrays.Count - 1))?.SceneObject is not { ActiveSelf: false } indicator)
            {
                continue;
            }

            // Hiding one is enough, since OnCreate starts with all of them off and one at most is
            // on afterwards.
            pillar.xrays.Find(shown => shown?.SceneObject.ActiveSelf == true)?.SceneObject.SetActive(false);
            indicator.SetActive(true);
            if (PowersManager.Instance(suppressError: true)?.PowerActive == true)
            {
                indicator.GetComponentInChildren<ParticleSystem>()?.Play();
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // All go off first, so that an indicator left on in the scene cannot stay lit beside the
        // right one.
        pillonsXRAY.ForEach(pillar => pillar.xrays.ForEach(indicator => indicator?.SceneObject.SetActive(false)));
        recalculateXRAYPillons();
    }

    protected override void AfterSlide() => recalculateXRAYPillons();

    /// <summary>A pillar, with one indicator for each count from 0 up.</summary>
    public sealed class PillonXRAY
    {
        public List<Transform?> xrays = [];
        public int rowIndexPillar;
        public int columnIndexPillar;
    }
}
