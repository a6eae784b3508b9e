using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sets what a delta observer has added up. Its threshold is not tested until it next moves.</summary>
public sealed class ObserverDeltaCurentValue : ActionNode
{
    public ObjectID? observerID;
    public float value;

    protected override void Act() => Resolve<BaseServeDeltaObserver>(observerID)?.currentValue = value;
}
