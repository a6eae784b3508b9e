using Qrv.Domrel.Core.Graphs.Value;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Where a step stands: 1 it is due, 2 it is done, 3 it is done ahead of what it depends on, 4 it is not due yet.</summary>
public sealed class ValueNodeQueryDepend : FourWayNode
{
    public ValueNode? queryNode;

    public ValueNode? ValueNode => queryNode;

    public override NodeSlotEnum NodeExecutionFinish() => queryNode switch
    {
        { DependenciesAreMet: true, GetValueAsBool: false } => NodeSlotEnum.S1,
        { DependenciesAreMet: true } => NodeSlotEnum.S2,
        { GetValueAsBool: true } => NodeSlotEnum.S3,
        _ => NodeSlotEnum.S4,
    };
}
