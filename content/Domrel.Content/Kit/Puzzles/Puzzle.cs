using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Content.Kit;

/// <summary>A mini game that is played at a stage: entered when the player arrives, left when the player leaves or has solved it.</summary>
public sealed class Puzzle
{
    // Long enough for the puzzle to end the step in which it found itself solved.
    private const float SettleSeconds = 0.1f;

    private readonly Chain _solved;

    internal Puzzle(Stage stage, BaseMiniGame game, ValueNode solved, ValueNode? onlyIf)
    {
        (Stage, Game) = (stage, game);
        game.IReceiveSignalHandler = stage.Control.SceneObject;
        game.MGFinishedSignal = $"{game.MGFinishedSignal} {solved.Name}";
        (onlyIf is null ? stage.OnArrive : stage.OnArrive.If(onlyIf)).Unless(solved).Enter(game);
        stage.OnLeave.Unless(solved).Exit(game);

        // The signal can come while the puzzle still holds its lock, under which a change of stage would be dropped.
        _solved = stage.When(game.MGFinishedSignal).Once(solved)
            .Wait(SettleSeconds).Locking(GameControlingFlagsEnum.MoveBetweenStages).WhenFreeToMove().Exit(game);
    }

    public Stage Stage { get; }

    public BaseMiniGame Game { get; }

    /// <summary>Once: the value is set, the puzzle left, and the player free to be moved.</summary>
    public Cue Solved() => script =>
    {
        if (script == Stage.Script)
        {
            return _solved;
        }

        _solved.Send(Game.MGFinishedSignal, to: script);
        return script.Signal(Game.MGFinishedSignal);
    };
}
