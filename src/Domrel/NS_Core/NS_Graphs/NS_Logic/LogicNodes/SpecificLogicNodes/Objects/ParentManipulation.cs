namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Gives objects another parent. They stay where they are in the world, unless told to keep their local pose.</summary>
public sealed class ParentManipulation : ActionNode
{
    public bool preserveChildsLocalRot;
    public bool preserveChildsLocalPos;
    public ObjectID? parentID;
    public ObjectIDListForLogicNode childIDs = new();

    protected override void Act()
    {
        if (Resolve<Transform>(parentID) is not { } parent)
        {
            return;
        }

        foreach (var child in ResolveAll<Transform>(childIDs))
        {
            var (rotation, position) = (child.LocalRotation, child.LocalPosition);
            child.SetParent(parent);
            if (preserveChildsLocalRot)
            {
                child.LocalRotation = rotation;
            }

            if (preserveChildsLocalPos)
            {
                child.LocalPosition = position;
            }
        }
    }
}
