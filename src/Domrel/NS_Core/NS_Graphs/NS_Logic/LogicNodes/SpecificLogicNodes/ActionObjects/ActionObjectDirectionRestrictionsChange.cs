using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Replaces the ranges in which a dial turns one way only.</summary>
public sealed class ActionObjectDirectionRestrictionsChange : ActionObjectNode<SnapNormalRotationActionObject>
{
    public List<SnapNormalRotationActionObject.DirectionInfo> restrictions = [];

    protected override void ActOn(SnapNormalRotationActionObject target) => target.SetNewDirectionRestrictions(restrictions);
}
