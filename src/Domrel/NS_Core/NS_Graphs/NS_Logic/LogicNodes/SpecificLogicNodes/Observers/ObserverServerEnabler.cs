/*
 * Writes one on or off value to the enabledObserver flag of serve observers found on an object.
 */
using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Switches an object's first serve observer, or all of them.</summary>
public sealed class ObserverServerEnabler : ActionNode
{
    public ObjectID? observerID;
    public bool enableServeObserver;
    public bool findAllObservers;

    protected override void Act()
    {
        // When all are wanted, the resolved observer is the way to its neighbours; without it
        // nothing is switched.
        if (Resolve<BaseServeObserver>(observerID) is { } first)
        {
            (findAllObservers ? first.GetComponents<BaseServeObserver>() : [first])
                .ForEach(observer => observer.enabledObserver = enableServeObserver);
        }
    }
}
