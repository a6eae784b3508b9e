using Qrv.Domrel.Core.InputControl;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Moves an action object's centre of mass to where another object is.</summary>
public sealed class ActionObjectSetCenterOfMass : ActionObjectNode<BaseActionObject>
{
    public ObjectID? centerOfMassTransformID;

    protected override void ActOn(BaseActionObject target)
    {
        if (Resolve<Transform>(centerOfMassTransformID) is { } centre)
        {
            target.setCenterOfMass(centre);
        }
    }
}
