using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sets which way round an observer drives its dials.</summary>
public sealed class ObserverChangeRotationByPhaseAOHandler : ActionNode
{
    public ObjectID? observerID;
    public bool negativeDelta;

    protected override void Act() => Resolve<ChangeDeltaRotationServeAOObserver>(observerID)?.negativeDelta = negativeDelta;
}
