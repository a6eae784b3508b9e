/*
 * Finds a puzzle by its object ID and calls its enter or its exit method. When the ID leads to no
 * puzzle, the node does nothing.
 */
using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Enters or leaves a puzzle.</summary>
public sealed class MiniGame : ActionNode
{
    public ObjectID? aoID;
    public Operation operation;

    public enum Operation { Enter, Exit }

    protected override void Act()
    {
        var puzzle = Resolve<BaseMiniGame>(aoID);
        if (operation == Operation.Enter)
        {
            puzzle?.enterMiniGame();
        }
        else
        {
            puzzle?.exitMiniGame();
        }
    }
}
