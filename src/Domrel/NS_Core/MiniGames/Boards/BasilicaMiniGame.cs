/*
 * Runs a sliding board in three parts, the blocks coming into play one by one. The base class
 * handles dragging and keeps the cells; the lever's trigger zone calls back here to test the
 * placement, send the part's signal and bring in the next block. Blocks placed earlier stay in
 * play, so they must still be on targets when a later part is tested.
 */
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>Three blocks are brought, one after another, onto the middle of a floor plan. A lever tests each placement.</summary>
public sealed class BasilicaMiniGame() : SlidingBoardMiniGame<Block>(Cells, lastBlockInPlay: 0), IEnterTriggerZoneHandleActionObject
{
    public const float movePosition = 0.0125415f;

    /// <summary>
    /// The gaps in the border lead nowhere, as the base class treats a cell outside the field as a
    /// wall.
    /// </summary>
    public static readonly string[] Cells =
    [
        "#####.#####",
        "###.....###",
        "##.......##",
        "#..ooooo..#",
        "#..ooo#o..#",
        "...o##oo...",
        "#..o#oo#..#",
        "#..ooooo..#",
        "#.........#",
        "###.....###",
        "#####.#####",
    ];

    private static readonly string[] PartSignals = ["firstPartDone", "secondPartDone", "thirdPartDone"];

    public SnapNormalRotationActionObject? mainLever;

    /// <summary>
    /// Each step must show on the model what the direction does to the cells: RIGHT adds one
    /// column, which here is one movePosition along the parent's down axis.
    /// </summary>
    protected override IReadOnlyList<(Direction Direction, Vector3 Drag, Vector3 Step)> Directions { get; } =
    [
        (Direction.RIGHT, Vector3.Right, Vector3.Down * movePosition),
        (Direction.LEFT, Vector3.Left, Vector3.Up * movePosition),
        (Direction.UP, Vector3.Down, Vector3.Left * movePosition),
        (Direction.DOWN, Vector3.Up, Vector3.Right * movePosition),
    ];

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        mainLever.IfAlive()?.enabledAllRigidBodyColliders(true);
    }

    public override void exitMiniGame()
    {
        base.exitMiniGame();
        mainLever.IfAlive()?.enabledAllRigidBodyColliders(false);
        mainLever.IfAlive()?.releaseObject(false);
        mainLever.IfAlive()?.stopObject(false);
    }

    /// <summary>It reports each part by a signal of its own instead.</summary>
    public override bool IsMiniGameFinished() => false;

    public void OnEnterTriggerZoneHandlerActionObject(string triggerZone, BaseActionObject currentAO)
    {
        // The index picks the signal, 0 for "firstPartDone" and 2 for "thirdPartDone"; an index
        // beyond the list is ignored.
        if (!AreAllOnTargets || PartSignals.ElementAtOrDefault(tetrisFloorIndex) is not { } signal)
        {
            return;
        }

        sendCustomSignal(signal);
        if (tetrisFloorIndex < PartSignals.Length - 1)
        {
            tetrisFloorIndex++;
            // Entering the puzzle enabled only the blocks then in play, so the new one needs its
            // colliders turned on now.
            enableTetrisFloor(true);
        }
    }
}
