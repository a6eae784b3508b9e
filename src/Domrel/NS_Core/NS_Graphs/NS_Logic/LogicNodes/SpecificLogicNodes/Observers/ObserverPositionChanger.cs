/*
 * Rewires a position observer: the object it moves and its two ends are replaced independently of
 * each other.
 */
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Gives a position observer another object or other ends. What is not named stays.</summary>
public sealed class ObserverPositionChanger : ActionNode
{
    public ObjectID? observerID;
    public ObjectID? objectToMoveID;
    public ObjectID? startPositionID;
    public ObjectID? endPositionID;

    protected override void Act()
    {
        if (Resolve<ChangePositionServeObserver>(observerID) is { } observer)
        {
            // An ID that resolves to nothing falls back to the observer's present value, so this
            // node can't clear a reference. The two ends below work alike.
            observer.objectToMove = Resolve<Transform>(objectToMoveID) ?? observer.objectToMove;
            observer.startPosition = Resolve<Transform>(startPositionID) ?? observer.startPosition;
            observer.endPosition = Resolve<Transform>(endPositionID) ?? observer.endPosition;
        }
    }
}
