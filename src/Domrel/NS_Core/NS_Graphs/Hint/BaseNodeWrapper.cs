namespace Qrv.Domrel.Core.Graphs.Hint;

/// <summary>One condition of a hint step.</summary>
public abstract class BaseNodeWrapper : Asset
{
    public abstract bool IsFinished { get; }
}
