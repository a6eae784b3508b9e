namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>What a graph editor needs of a node.</summary>
public abstract class AbstractLogicNode : Asset
{
    public abstract BaseLogicNode MakeCopyOfLogicNode(Type? type = null);

    public abstract string GetHelpString();
}
