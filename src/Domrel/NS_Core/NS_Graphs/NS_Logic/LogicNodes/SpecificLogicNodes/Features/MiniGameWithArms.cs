using Qrv.Domrel.Core.MiniGames;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Starts the player's arms on a puzzle that has been entered. It does not wait for them.</summary>
public sealed class MiniGameWithArms : ActionNode
{
    public ObjectID? aoID;
    public Operation operation;

    public enum Operation { ArmsForward, ArmsBackward, ResetState }

    protected override void Act()
    {
        var puzzle = Resolve<BaseMiniGameWithArms>(aoID);
        switch (operation)
        {
            case Operation.ArmsForward: puzzle?.StartArmsForwardRoutine(); break;
            case Operation.ArmsBackward: puzzle?.StartArmsBackwardRoutine(); break;
            case Operation.ResetState: puzzle?.ResetArmsState(); break;
        }
    }
}
