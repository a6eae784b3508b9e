using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Sets the heights on screen at which an object changes its level of detail.</summary>
public sealed class LODGroupNode : ActionNode
{
    public ObjectID? aoID;
    public List<float> sizeLodGroups = [];

    protected override void Act()
    {
        if (Resolve<LodGroup>(aoID) is not { Levels: var levels })
        {
            return;
        }

        if (levels.Count != sizeLodGroups.Count)
        {
            Logging.Log_Error("NOT SAME COUNT GROUPS");
            return;
        }

        foreach (var (level, height) in levels.Zip(sizeLodGroups))
        {
            level.ScreenHeight = height;
        }
    }
}
