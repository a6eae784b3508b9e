namespace Qrv.Engine.Rendering;

/// <summary>A run of a mesh's indices, three to a triangle.</summary>
public record struct IndexRange(int Start, int Count)
{
    public readonly int End => Start + Count;
}
