namespace Qrv.Domrel.Core.Graphs.Hint;

/// <summary>Something that a hint step can wait for.</summary>
public interface IWrappable
{
    BaseNodeWrapper Wrap();
}
