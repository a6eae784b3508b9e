using Qrv.Domrel.Core.Graphs.Logic;
using Qrv.Domrel.Core.Graphs.Value;
using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Content.Kit;

/// <summary>Setting mini games up, and driving them.</summary>
public static class PuzzleVerbs
{
    /// <summary>A puzzle saves nothing itself: show its solved state in <c>OnLoad(solved)</c>.</summary>
    /// <param name="stage">Where it is played. That also gets the puzzle's other signals.</param>
    /// <param name="game">The only mini game on its object.</param>
    /// <param name="solved">Set when it is; usually a checkpoint.</param>
    /// <param name="onlyIf">Read on arrival. After setting it while the player stands there, <see cref="Enter"/> the game.</param>
    public static Puzzle Puzzle(this Stage stage, BaseMiniGame game, ValueNode solved, ValueNode? onlyIf = null) =>
        new(stage, game, solved, onlyIf);

    public static Chain Enter(this Chain chain, BaseMiniGame game) => chain.Then(new MiniGame { aoID = game.Id() });

    public static Chain Exit(this Chain chain, BaseMiniGame game) =>
        chain.Then(new MiniGame { aoID = game.Id(), operation = MiniGame.Operation.Exit });

    /// <summary>The game must have been entered. The chain does not wait for the arms.</summary>
    public static Chain Arms(this Chain chain, BaseMiniGameWithArms game, MiniGameWithArms.Operation operation = default) =>
        chain.Then(new MiniGameWithArms { aoID = game.Id(), operation = operation });
}
