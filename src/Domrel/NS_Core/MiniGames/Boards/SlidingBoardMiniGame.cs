using Qrv.Domrel.Core.InputControl;
using Qrv.Engine.Input;

namespace Qrv.Domrel.Core.MiniGames;

/// <summary>A board on which blocks are dragged one cell at a time. The boards differ in their cells, their axes and their goals.</summary>
/// <param name="rows">One text for each row: '.' is free, '#' a wall and 'o' a target.</param>
/// <param name="lastBlockInPlay">To begin with.</param>
public abstract class SlidingBoardMiniGame<TBlock>(string[] rows, int lastBlockInPlay) : BaseMiniGame, IPointerDownHandler, IDragHandler, IPointerUpHandler
    where TBlock : Block
{
    // A drag counts for an axis within about 53 degrees of it.
    private const double LeastAlignment = 0.6;

    public List<TBlock> blocks = [];

    /// <summary>The blocks up to this one are in play.</summary>
    public int tetrisFloorIndex = lastBlockInPlay;

    public float durationMove = 0.5f;
    public Curve moveCurve = Curve.Constant(1f);
    public InputAreaGroup? gameArea;

    /// <summary>Its right and up are the axes that a drag is measured along.</summary>
    public SceneObject? tmpObjectToDot;

    public float distanceToMoveObject = 0.1f;

    private readonly string[] playField = rows;
    private TBlock? currentHoldBlock;
    private Vector3 initPosition;
    private Vector3 initDirection;
    private bool objectIsMoving;

    // Whether the block taken by this press has slid: a drag that slid none is shown as refused.
    private bool slidSincePress;
    private Vector2 pressedOnScreen;
    private ControlLock _moveLock;

    /// <summary>Up is the row before, right the next column.</summary>
    public enum Direction { UP, RIGHT, LEFT, DOWN }

    /// <summary>The last row and the last column.</summary>
    public int MAX_INDEX => playField.Length - 1;

    /// <summary>
    /// In the order in which they are tried: the drag that picks a direction, in the axes of <see cref="tmpObjectToDot"/>, and the step
    /// that it makes in the space of the block's parent.
    /// </summary>
    protected abstract IReadOnlyList<(Direction Direction, Vector3 Drag, Vector3 Step)> Directions { get; }

    protected IEnumerable<TBlock> InPlay => blocks.Take(tetrisFloorIndex + 1);

    protected bool AreAllOnTargets => InPlay.SelectMany(block => block.subBlocks).All(cell => CellAt(cell) == 'o');

    public override void enterMiniGame()
    {
        base.enterMiniGame();
        enableTetrisFloor(true);
    }

    public override void exitMiniGame()
    {
        base.exitMiniGame();
        enableTetrisFloor(false);
    }

    public void initMiniGame() => changeStateInputAreas(true);

    public void deactivateMiniGame() => changeStateInputAreas(false);

    public void enableTetrisFloor(bool enable)
    {
        foreach (var collider in InPlay.SelectMany(block => block.tetrisBlock))
        {
            collider.IfAlive()?.Enabled = enable;
        }
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        changeStateInputAreas(true);
        initPosition = eventData.CurrentHit.WorldPosition;
        (slidSincePress, pressedOnScreen) = (false, eventData.Position);
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (objectIsMoving || (currentHoldBlock ?? Take(eventData.PressHit.Object)) is not { } block || !block.mainPivot.IsAlive()
            || !tmpObjectToDot.IsAlive() || GetRayCastResultFromAreas(eventData.PointerId) is not { } rayCastResultOnInputArea)
        {
            return;
        }

        // Only the lead across the board counts. The press is on the block's face and the area lies behind it, and that depth alone
        // made a lead that, a cell on, flung the block back the way it came.
        var axes = tmpObjectToDot.Transform;
        var lead = rayCastResultOnInputArea.WorldPosition - (block.mainPivot.Position + initDirection);
        lead -= Vector3.Project(lead, axes.Forward);
        var heading = axes.InverseTransformDirection(lead.NormalizedOrZero());
        for (var i = 0; i < Directions.Count && lead.Length() > distanceToMoveObject; i++)
        {
            var (direction, drag, step) = Directions[i];
            if (Vector3.Dot(heading, drag) > LeastAlignment)
            {
                // Half a cell of that way, so that one cell takes the same drag whichever way it is, however the cells are shaped.
                if (lead.Length() > CellInWorld(block.mainPivot, step).Length() / 2f)
                {
                    TrySlide(block, block.mainPivot, direction, step);
                }

                return;
            }
        }
    }

    private static Vector3 CellInWorld(Transform pivot, Vector3 step) => pivot.Parent?.TransformVector(step) ?? step;

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        if (eventData.Dragging && currentHoldBlock is not null && !slidSincePress)
        {
            EventSystem.Current?.ReportUnansweredClick(new PointerEvent
            {
                PointerId = eventData.PointerId,
                Button = eventData.Button,
                Position = pressedOnScreen,
                PressPosition = pressedOnScreen,
            });
        }

        LetGo();
    }

    /// <summary>None while that finger is over no area.</summary>
    public virtual PointerHit? GetRayCastResultFromAreas(int fingerID) =>
        gameArea.IsAlive() && gameArea.GetRayCastResult(fingerID, out var hit) ? hit : null;

    protected override void OnDisable()
    {
        _moveLock.Release();
        objectIsMoving = false;
    }

    protected virtual void AfterSlide()
    {
    }

    protected void LetGo()
    {
        changeStateInputAreas(false);
        currentHoldBlock = null;
    }

    private char CellAt(SubBlock cell) => playField.ElementAtOrDefault(cell.rowIndex)?.ElementAtOrDefault(cell.columnIndex) is > '\0' and var kind ? kind : '#';

    private void changeStateInputAreas(bool state)
    {
        if (gameArea.IsAlive())
        {
            (state ? gameArea.ActivateInputArea : (Action)gameArea.DeactivateInputArea)();
        }
    }

    private TBlock? Take(SceneObject? pressed)
    {
        currentHoldBlock = blocks.Find(block => block.blockName == pressed?.Name);
        initDirection = initPosition - (currentHoldBlock?.mainPivot?.Position ?? default);
        return currentHoldBlock;
    }

    /// <summary>Whether the block may move one cell that way: onto no wall and no other block in play. Its own cells never stop it.</summary>
    protected bool checkMoveBlock(TBlock block, Direction direction) => !Shifted(block, direction)
        .Exists(cell => CellAt(cell) == '#' || InPlay.Any(other => other != block && other.subBlocks.Contains(cell)));

    private static List<SubBlock> Shifted(TBlock block, Direction direction) => block.subBlocks.ConvertAll(cell => direction switch
    {
        Direction.UP => cell with { rowIndex = cell.rowIndex - 1 },
        Direction.DOWN => cell with { rowIndex = cell.rowIndex + 1 },
        Direction.LEFT => cell with { columnIndex = cell.columnIndex - 1 },
        _ => cell with { columnIndex = cell.columnIndex + 1 },
    });

    private void TrySlide(TBlock block, Transform pivot, Direction direction, Vector3 step)
    {
        if (checkMoveBlock(block, direction))
        {
            block.subBlocks = Shifted(block, direction);
            slidSincePress = true;
            StartRoutine(moveSubBlocks(pivot, step));
        }
    }

    private IEnumerator<Wait> moveSubBlocks(Transform pivot, Vector3 step)
    {
        objectIsMoving = true;
        _moveLock = ControlLock.Take(LogicControllerManager.Everything);
        yield return CustomCoroutinesManager.Instance()?.move(pivot, pivot.LocalPosition + step, durationMove, moveCurve, worldPosition: false);
        _moveLock.Release();
        objectIsMoving = false;
        AfterSlide();
    }
}
