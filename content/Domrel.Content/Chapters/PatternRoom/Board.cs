using Qrv.Domrel.Core.InputControl;
using Qrv.Domrel.Core.MiniGames;
using Qrv.Engine.Physics;

namespace Qrv.Domrel.Content.Chapters.PatternRoom;

/// <summary>Sets a sliding board up, lying in its frame with row 0 away from the viewer.</summary>
internal sealed class Board<TBlock>
    where TBlock : Block, new()
{
    private readonly Stage _stage;
    private readonly SceneObject _frame;
    private readonly SceneObject _grid;
    private readonly float _cell;

    /// <param name="stage">Where it is played.</param>
    /// <param name="frame">The middle of the board's floor.</param>
    /// <param name="game">Its step is fixed, so its blocks lie in a scaled space.</param>
    /// <param name="cell">How wide a cell is to be, and how wide the game takes it to be.</param>
    /// <param name="up">Where, on the board, the game wants the up of its steps and of its drags.</param>
    public Board(Stage stage, SceneObject frame, SlidingBoardMiniGame<TBlock> game, (float Width, float Step) cell, (Vector3 Steps, Vector3 Drags) up)
    {
        (_stage, _frame, _cell, Game) = (stage, frame, cell.Width, frame.Add(game));
        _grid = frame.Child("Grid", turned: Quaternion.LookRotation(Vector3.Up, up.Steps).EulerAngles);
        _grid.Transform.LocalScale = new Vector3(cell.Width / cell.Step);
        var plane = frame.Child("Plane");
        game.gameArea = plane.Add(new InputAreaGroup { AllInputAreas = [plane.Add(new InfiniteInputArea())] });
        plane.Transform.LocalPosition = Vector3.Up * PatternShapes.BlockHeight;
        game.tmpObjectToDot = frame.Child("Axes", turned: Quaternion.LookRotation(Vector3.Up, up.Drags).EulerAngles);
        (game.distanceToMoveObject, game.durationMove, game.moveCurve) = (cell.Width * 0.58f, 0.16f, Curve.EaseInOut());
    }

    public SlidingBoardMiniGame<TBlock> Game { get; }

    public Vector3 PlaceOf(SubBlock cell) => new Vector3(cell.columnIndex - Game.MAX_INDEX / 2f, 0f, Game.MAX_INDEX / 2f - cell.rowIndex) * _cell;

    /// <summary>A block of one piece on each of the cells.</summary>
    public (TBlock Block, SceneObject Object) Add(string name, Shape piece, params SubBlock[] cells)
    {
        var offsets = Array.ConvertAll(cells, cell => PlaceOf(cell) - PlaceOf(cells[0]));
        var thing = _frame.Moving(name, Shape.Join(offsets.Select(piece.At)), PlaceOf(cells[0]));
        thing.Transform.SetParent(_grid.Transform);
        thing.Layer = GameLayers.Of(Layers.CUSTOM_MINIGAME_LAYER);
        var size = new Vector3(_cell, PatternShapes.BlockHeight, _cell);
        var block = new TBlock
        {
            blockName = name,
            mainPivot = thing.Transform,
            subBlocks = [.. cells],
            tetrisBlock = [.. offsets.Select(at => thing.Add(new BoxCollider { Enabled = false, IsTrigger = true, Center = at + Vector3.Up * size.Y / 2f, Size = size }))],
        };

        // The gamepad's cursor delivers only to the very object that it hits.
        thing.Add(new SendClickDownToGameObject { IReceiveSignalHandler = _frame });
        thing.Add(new SendDragToGameObject { IReceiveSignalHandler = _frame });
        thing.Add(new SendClickUpToGameObject { IReceiveSignalHandler = _frame });
        thing.Audible(Sounds.SlideLoop);
        _stage.Owns(thing);
        Game.blocks.Add(block);
        return (block, thing);
    }

    /// <summary>
    /// The board's walls take a press and knock, so that dragging one shows that it is fixed rather than turning the view.
    /// </summary>
    public void Walls(string[] rows)
    {
        var signal = $"{_frame.Name} wall";
        var size = new Vector3(_cell, PatternShapes.BlockHeight * 1.15f, _cell);
        foreach (var (row, column) in rows.SelectMany((line, r) => line.Select((kind, c) => (kind, r, c))).Where(cell => cell.kind == '#').Select(cell => (cell.r, cell.c)))
        {
            var wall = _frame.Child($"Wall {row},{column}", PlaceOf(new SubBlock(row, column)));
            wall.Layer = GameLayers.Of(Layers.CUSTOM_MINIGAME_LAYER);
            wall.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * size.Y / 2f, Size = size });
            wall.Add(new SendSignalOnClick { eventName = signal });
            wall.Add(new ShowRefusalOnClick());
            _stage.Owns(wall);
        }

        _stage.When(signal).Play(Sounds.Knock, _frame);
    }

    /// <summary>Shows the blocks with their first cells on these, as a solved board has them.</summary>
    public void Arrange(Chain chain, params SubBlock[] cells)
    {
        foreach (var (block, cell) in Game.blocks.Zip(cells))
        {
            if (block.mainPivot is { } pivot)
            {
                chain.MoveTo(pivot, _frame.Child("Solved", PlaceOf(cell)), turns: false);
            }
        }
    }
}
