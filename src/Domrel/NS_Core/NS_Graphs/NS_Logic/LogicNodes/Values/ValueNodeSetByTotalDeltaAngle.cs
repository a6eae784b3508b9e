using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sets values to the angle by which a dial is turned.</summary>
public sealed class ValueNodeSetByTotalDeltaAngle : ActionObjectNode<SnapNormalRotationActionObject>
{
    public ValueNodeListForLogicNode valueNodeList = new();

    public void SetValueForValueNodes(float value) => valueNodeList.SetAll(value);

    protected override void ActOn(SnapNormalRotationActionObject target) => SetValueForValueNodes(target.signedTotalDeltaAngle);
}
